namespace Bathhouse.Platform;

/// <summary>
/// The root of a tree of interface rectangles. It covers the screen, one unit to a screen pixel with the origin at the
/// centre, and is scaled to fill an orthographic camera of size 5. Later siblings lie in front of earlier ones.
/// </summary>
public sealed class Canvas : UiComponent
{
    public const float CameraSize = 5;
    public const float WorldUnitsPerUnit = 2 * CameraSize / Screen.Height;

    static readonly List<Canvas> shown = [];

    static Canvas() => Statics.OnReset(shown.Clear);

    /// <summary>The camera that the canvas faces.</summary>
    public Camera? Camera { get; set; }

    /// <summary>A canvas lies in front of those with a lower order, also when one is inside the other.</summary>
    public int SortOrder { get; set; }

    /// <summary>The frontmost object of any canvas that catches a press at the point.</summary>
    public static SceneObject? ObjectAt(Vector2 screenPoint)
    {
        var canvases = BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].HitTest(screenPoint) is { } hit)
                return hit;
        }
        return null;
    }

    internal static bool Uses(Camera camera)
    {
        foreach (var canvas in shown)
            if (canvas.Camera == camera)
                return true;
        return false;
    }

    /// <summary>The frontmost object of this canvas that catches a press at the point.</summary>
    public SceneObject? HitTest(Vector2 screenPoint) => HitTest(Object, screenPoint);

    /// <summary>The point of the canvas's own rectangle under a screen point.</summary>
    public static Vector2 ScreenToLocal(Vector2 screenPoint) => screenPoint - Screen.Size / 2;

    /// <summary>The point of a rectangle on this canvas under a screen point; false when it is scaled to nothing.</summary>
    public bool TryScreenToLocal(SceneObject item, Vector2 screenPoint, out Vector2 local)
    {
        var hasArea = Matrix3x2.Invert(ToScreen(item), out var fromScreen);
        local = Vector2.Transform(screenPoint, fromScreen);
        return hasArea;
    }

    /// <summary>The upright rectangle, in screen pixels, that a rectangle on this canvas covers.</summary>
    public Rect ScreenRectOf(UiRect item) => item.Area.Transformed(ToScreen(item));

    /// <summary>From an object's own units to screen pixels.</summary>
    internal Matrix3x2 ToScreen(SceneObject item)
    {
        ref readonly var world = ref item.WorldMatrix;
        var origin = Object.Position;
        var flat = new Matrix3x2(
            world.M11,
            world.M12,
            world.M21,
            world.M22,
            world.M41 - origin.X,
            world.M42 - origin.Y
        );
        flat *= 1 / WorldUnitsPerUnit;
        flat.Translation += Screen.Size / 2;
        return flat;
    }

    internal static List<Canvas> BackToFront()
    {
        // An insertion sort: stable, and free of work while the order stands.
        for (var i = 1; i < shown.Count; i++)
        for (var j = i; j > 0 && shown[j - 1].SortOrder > shown[j].SortOrder; j--)
            (shown[j - 1], shown[j]) = (shown[j], shown[j - 1]);
        return shown;
    }

    protected internal override void OnCreate()
    {
        Frame.AnchorMin = Frame.AnchorMax = Frame.Pivot = new Vector2(0.5f);
        Frame.ExtraSize = Screen.Size;
        Frame.LocalScale = new Vector3(Object.Parent?.GetAbove<Canvas>() == null ? WorldUnitsPerUnit : 1);
    }

    protected internal override void OnEnabled() => shown.Add(this);

    protected internal override void OnDisabled() => shown.Remove(this);

    SceneObject? HitTest(SceneObject item, Vector2 screenPoint)
    {
        if (!item.IsActive)
            return null;
        var catches = false;
        for (var i = 0; i < item.Components.Count; i++)
        {
            switch (item.Components[i])
            {
                case { Enabled: false }:
                    break;
                case Canvas other when other != this:
                case FadeGroup { Alpha: <= 0 } or FadeGroup { CatchesPointer: false }:
                case ClipArea area when !Covers(area.Frame, screenPoint):
                    return null;
                case Graphic { CatchesPointer: true } or Scroller or Button:
                    catches = true;
                    break;
            }
        }
        for (var i = item.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(item.Children[i], screenPoint) is { } hit)
                return hit;
        }
        return catches && Covers((UiRect)item, screenPoint) ? item : null;
    }

    bool Covers(UiRect item, Vector2 screenPoint) =>
        TryScreenToLocal(item, screenPoint, out var local) && item.Area.Contains(local);
}
