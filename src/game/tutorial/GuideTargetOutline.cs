/*
 * Measures a target through the camera that fits its kind: the UI camera for a UiRect, the main
 * camera for anything else. Callers use Of, which picks the way.
 */
namespace Bathhouse;

/// <summary>Where a guide step's target is on the screen, and how large.</summary>
public readonly record struct GuideTargetOutline(Vector2 Centre, float LongerSide)
{
    const float DesignWidth = 1080;

    public static float ScreenScale => Screen.Width / DesignWidth;

    public static GuideTargetOutline Of(SceneObject target) => target is UiRect rect ? OfRect(rect) : InScene(target);

    static GuideTargetOutline OfRect(UiRect rect)
    {
        var pivot = GameMgr.Ins.uiCamera.WorldToScreen(rect.Position).XY();
        // The area's centre is an offset from the pivot: at scale 2, an offset of 50 moves the
        // centre by 100 pixels.
        return new(pivot + rect.Area.Center * ScreenScale, Math.Max(rect.Size.X, rect.Size.Y));
    }

    static GuideTargetOutline InScene(SceneObject target)
    {
        var camera = GameMgr.Ins.mainCamera;
        // A collider's bounds win over the mesh's; with neither, the bounds are empty.
        var bounds = target.Get<Collider>()?.Bounds ?? target.Get<MeshRenderer>()?.Bounds ?? default;
        ToolsMgr.GetBoundsMinMaxPtInScreen(camera, bounds, out var min, out var max);
        var size = Vector2.Abs(max - min);
        return new(camera.WorldToScreen(target.Position).XY(), Math.Max(size.X, size.Y));
    }
}
