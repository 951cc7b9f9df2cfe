namespace Bathhouse.Platform;

/// <summary>The pointer is a finger: it enters and leaves only while it is down.</summary>
public interface IHoverHandler
{
    void OnHoverBegan(PointerEvent pointer);
    void OnHoverEnded(PointerEvent pointer);
}
