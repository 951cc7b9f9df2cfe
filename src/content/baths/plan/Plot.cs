namespace Bathhouse.Content;

/// <summary>A rectangle of ground, from its back corner (least x and z) to its front corner.</summary>
public readonly record struct Plot(float X0, float Z0, float X1, float Z1)
{
    public float Width => X1 - X0;
    public float Depth => Z1 - Z0;
    public Vector2 Size => new(Width, Depth);
    public Vector3 Centre => At(0.5f, 0.5f);

    public static Plot Around(float width, float depth, float x = 0, float z = 0) =>
        new(x - width / 2, z - depth / 2, x + width / 2, z + depth / 2);

    /// <summary>The point at these fractions of the width and the depth.</summary>
    public Vector3 At(float alongX, float alongZ) => new(X0 + Width * alongX, 0, Z0 + Depth * alongZ);

    public Plot Inset(float margin) => new(X0 + margin, Z0 + margin, X1 - margin, Z1 - margin);

    /// <summary>How far inside the nearest edge the point lies; negative when it is outside.</summary>
    public float Margin(Vector3 point) =>
        MathF.Min(MathF.Min(point.X - X0, X1 - point.X), MathF.Min(point.Z - Z0, Z1 - point.Z));
}
