namespace Bathhouse.Platform;

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Follows every press: at the release, or when a drag of another object takes the pointer over.</summary>
    void OnPointerUp(PointerEvent pointer);
}
