namespace Bathhouse.Platform;

public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
