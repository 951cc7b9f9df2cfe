/*
 * Hit-tests the interface for a touch index, a screen point or a point on one given canvas.
 */
namespace Bathhouse;

/// <summary>Whether an interface element lies under a finger or a point.</summary>
public sealed class ClickIsOverUI
{
    public static ClickIsOverUI Instance { get; } = new();

    /// <summary>
    /// An index outside the present touches, such as -1, falls back to the pointer's own state.
    /// </summary>
    public bool IsPointerOverUIObject(int fingerID) =>
        fingerID >= 0 && fingerID < Pointer.Touches.Length
            ? IsPointerOverUIObject(Pointer.Touches[fingerID])
            : Pointer.IsOverUi;

    public bool IsPointerOverUIObject(Vector2 screenPosition) => Canvas.ObjectAt(screenPosition) is not null;

    public bool IsPointerOverUIObject(Canvas canvas, Vector2 screenPosition) =>
        canvas.HitTest(screenPosition) is not null;
}
