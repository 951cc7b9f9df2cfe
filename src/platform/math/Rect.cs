namespace Bathhouse.Platform;

/// <summary>A rectangle along the axes; y grows upward.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    /// <summary>The point at these fractions of the sides.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>What two rectangles share; a side is negative when they share nothing.</summary>
    public Rect Overlap(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle around this one after it has been moved, scaled and turned.</summary>
    public Rect Transformed(in Matrix3x2 by)
    {
        var center = Vector2.Transform(Center, by);
        var reach = (Vector2.Abs(new(by.M11, by.M12)) * Width + Vector2.Abs(new(by.M21, by.M22)) * Height) / 2;
        return new(center - reach, center + reach);
    }

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;
}
