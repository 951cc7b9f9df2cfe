namespace Bathhouse.Platform;

/// <summary>What the player sees of the scene, and which of it lies under a point.</summary>
public static class ScenePicking
{
    /// <summary>The frontmost camera that shows a scene on the screen.</summary>
    public static Camera? FrontCamera
    {
        get
        {
            Camera? front = null;
            foreach (var camera in Camera.Running)
                if (
                    camera.Target == null
                    && camera.SeenLayers != 0
                    && !Canvas.Uses(camera)
                    && !(camera.Order < front?.Order)
                )
                    front = camera;
            return front;
        }
    }

    public static SceneObject? ObjectAt(Vector2 screenPoint) =>
        FrontCamera is { } camera
        && Colliders.Cast(camera.RayThrough(screenPoint), out var hit, camera.Far - camera.Near, camera.SeenLayers)
            ? hit.Collider.Object
            : null;
}
