/*
 * Gesture sends begin, drags, then one end, even when cancelled.
 */
namespace Bathhouse.Platform;

public interface IDraggable
{
    void OnBeginDrag(PointerEvent pointer);
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer);
}
