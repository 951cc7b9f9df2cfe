namespace Bathhouse.Platform;

/// <summary>
/// Looks along its object's +Z, whatever the object's scale. Viewport points run from 0 to 1 and screen points are
/// pixels, both from the bottom left; the z of either is the distance in front of the camera.
/// </summary>
public sealed class Camera : ListedComponent<Camera>
{
    /// <summary>Half the view's height, when there is no <see cref="FieldOfView"/>.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees; null for an orthographic one.</summary>
    public float? FieldOfView { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;

    /// <summary>Cameras are drawn in rising order.</summary>
    public int Order { get; set; }

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int SeenLayers { get; set; } = ~0;

    /// <summary>What the view is cleared to, hiding every camera before it; null to draw over them.</summary>
    public Color? Background { get; set; }

    /// <summary>Where the picture goes; null for the screen.</summary>
    public CameraTexture? Target { get; set; }

    /// <summary>A material that the finished picture is copied through: its colour tints it, and grey shading drains it.</summary>
    public Material? FullScreenPass { get; set; }

    public float Aspect => Target is { } target ? (float)target.Width / target.Height : Screen.Aspect;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Object.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));

    /// <summary>Depth runs from 0 at <see cref="Near"/> to 1 at <see cref="Far"/>.</summary>
    public Matrix4x4 Projection =>
        FieldOfView is { } angle
            ? Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle * Rotations.Radians, Aspect, Near, Far)
            : Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Object.Rotation).Turn(point - Object.Position);
        return new(seen.XY() / ViewSizeAt(seen.Z) + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var seen = new Vector3((point.XY() - new Vector2(0.5f)) * ViewSizeAt(point.Z), point.Z);
        return Object.Position + Object.Rotation.Turn(seen);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Screen.Size, 1));

    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(new(screenPoint, Near));
        return new(origin, (ScreenToWorld(new(screenPoint, Far)) - origin).Normalized());
    }

    Vector2 ViewSizeAt(float depth)
    {
        var half = FieldOfView is { } angle ? depth * MathF.Tan(angle * Rotations.Radians / 2) : OrthographicSize;
        return new Vector2(Aspect, 1) * 2 * half;
    }
}
