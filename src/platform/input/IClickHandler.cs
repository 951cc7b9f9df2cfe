/*
 * Gesture calls this after OnPointerUp, never for a cancelled press.
 */
namespace Bathhouse.Platform;

public interface IClickHandler
{
    void OnClicked(PointerEvent pointer);
}
