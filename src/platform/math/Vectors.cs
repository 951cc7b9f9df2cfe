namespace Bathhouse.Platform;

public static class Vectors
{
    const float Tiny = 1e-6f;

    /// <summary>Length 1, or zero when there is no direction to keep.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is var length and > Tiny ? v / length : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.Length() is var length and > Tiny ? v / length : default;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);
}
