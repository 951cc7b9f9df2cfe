namespace Bathhouse.Content;

/// <summary>
/// The overlay grows in step with the zoom, fivefold from end to end. This lets an item's body grow by only the
/// square root of that, about its drawn size at the opening zoom: it can be pressed from afar and hides little up close.
/// </summary>
sealed class GentleZoom : SceneComponent
{
    protected override void OnAfterFrame()
    {
        if (GameMgr.Ins.bathSceneCamera.OrNone() is not { } camera)
            return;
        var zoom = BathSceneCamera.fInitOrthographicSize / camera.m_camera.OrthographicSize;
        var scale = MathF.Sqrt(zoom) / camera.fCamSizeRate;
        if (scale != Object.LocalScale.X)
            Object.LocalScale = new(scale);
    }
}
