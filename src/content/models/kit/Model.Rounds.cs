namespace Bathhouse.Content;

// Shapes that are round about an axis or a line.
public sealed partial class Model
{
    public const int DefaultSides = 10;

    /// <summary>A profile that bends by more than about 50 degrees keeps a sharp edge.</summary>
    const float CreaseCosine = 0.64f;

    /// <summary>
    /// Spins a profile of (radius, height) points about Y. Trace it from the bottom up the outside,
    /// and on down the inside of a vessel; a radius of 0 closes an end.
    /// </summary>
    public void Lathe(
        ReadOnlySpan<Vector2> profile,
        Color color,
        Vector3 at = default,
        int sides = DefaultSides,
        Vector3 turn = default
    )
    {
        using var _ = At(at, turn);
        var lower = 0;
        for (var i = 0; i < profile.Length - 1; i++)
        {
            var normal = ProfileNormal(profile, i);
            if (i == 0 || Vector2.Dot(normal, ProfileNormal(profile, i - 1)) < CreaseCosine)
                lower = Ring(profile[i], normal, color, sides);
            if (i + 2 < profile.Length)
            {
                var next = ProfileNormal(profile, i + 1);
                if (Vector2.Dot(normal, next) >= CreaseCosine)
                    normal += next;
            }
            var upper = Ring(profile[i + 1], normal, color, sides);
            Join(lower, upper, sides);
            lower = upper;
        }
    }

    /// <summary>A closed cylinder, tapered when <paramref name="top"/> gives another radius.</summary>
    public void Cylinder(
        float radius,
        float height,
        Color color,
        Vector3 at = default,
        int sides = DefaultSides,
        float? top = null,
        Vector3 turn = default
    )
    {
        using var _ = At(at, turn);
        Lathe([new(radius, 0), new(top ?? radius, height)], color, sides: sides);
        Disc(top ?? radius, color, new(0, height, 0), sides);
        Disc(radius, color, sides: sides, turn: new(0, 0, 180));
    }

    public void Cone(
        float radius,
        float height,
        Color color,
        Vector3 at = default,
        int sides = DefaultSides,
        Vector3 turn = default
    ) => Cylinder(radius, height, color, at, sides, top: 0, turn);

    public void Ball(float radius, Color color, Vector3 at = default, int sides = DefaultSides) =>
        Ellipsoid(new Vector3(radius), color, at, sides);

    /// <summary>A ball with a radius for each axis: 80 triangles with 10 sides, 24 with 6.</summary>
    public void Ellipsoid(
        Vector3 radii,
        Color color,
        Vector3 at = default,
        int sides = DefaultSides,
        Vector3 turn = default
    )
    {
        using var _ = At(at, turn, radii);
        Zone(-90, Math.Max(2, (sides + 1) / 2), color, sides);
    }

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public void Dome(Vector3 radii, Color color, Vector3 at = default, int sides = DefaultSides, Vector3 turn = default)
    {
        using var _ = At(at, turn, radii);
        Zone(0, Math.Max(2, (sides + 3) / 4), color, sides);
    }

    /// <summary>A ring lying flat. <paramref name="thickness"/> is the radius of its tube.</summary>
    public void Torus(
        float radius,
        float thickness,
        Color color,
        Vector3 at = default,
        int sides = 12,
        int tubeSides = 5,
        Vector3 turn = default
    )
    {
        using var _ = At(at, turn);
        var first = vertices.Count;
        for (var i = 0; i < tubeSides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / tubeSides);
            Ring(new(radius + sin * thickness, cos * thickness), new(sin, cos), color, sides);
        }
        for (var i = 0; i < tubeSides; i++)
            Join(first + i * sides, first + (i + 1) % tubeSides * sides, sides);
    }

    /// <summary>A straight round bar between two points.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        Tube([from, to], radius, color, sides);

    /// <summary>A closed pipe through the points, tapering to <paramref name="endRadius"/>.</summary>
    public void Tube(ReadOnlySpan<Vector3> points, float radius, Color color, int sides = 6, float? endRadius = null)
    {
        var last = points.Length - 1;
        var start = Vector3.Normalize(points[1] - points[0]);
        var across = MathF.Abs(start.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        Span<Vector3> rim = stackalloc Vector3[sides];
        var lower = 0;
        for (var i = 0; i <= last; i++)
        {
            var along = Vector3.Normalize(points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var width = float.Lerp(radius, endRadius ?? radius, (float)i / last);
            var upper = vertices.Count;
            for (var side = 0; side < sides; side++)
            {
                var spoke = Spoke(side, sides);
                var normal = across * spoke.X + Vector3.Cross(along, across) * spoke.Z;
                rim[side] = points[i] + normal * width;
                Vertex(rim[side], normal, color);
            }
            if (i > 0)
                Join(lower, upper, sides);
            if (i == 0 || i == last)
                Polygon(color, i == 0 ? -along : along, rim);
            lower = upper;
        }
    }

    static Vector3 Spoke(int index, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / sides);
        return new(sin, 0, cos);
    }

    static Vector2 ProfileNormal(ReadOnlySpan<Vector2> profile, int segment)
    {
        var along = profile[segment + 1] - profile[segment];
        return Vector2.Normalize(new(along.Y, -along.X));
    }

    /// <summary>The unit sphere from a latitude up to its pole.</summary>
    void Zone(float fromLatitude, int bands, Color color, int sides)
    {
        for (var i = 0; i <= bands; i++)
        {
            var latitude = float.DegreesToRadians(float.Lerp(fromLatitude, 90, (float)i / bands));
            var point = new Vector2(MathF.Cos(latitude), MathF.Sin(latitude));
            if (point.X < 1e-4f)
                point.X = 0;
            var ring = Ring(point, point, color, sides);
            if (i > 0)
                Join(ring - sides, ring, sides);
        }
    }

    int Ring(Vector2 point, Vector2 normal, Color color, int sides)
    {
        var first = vertices.Count;
        for (var i = 0; i < sides; i++)
        {
            var spoke = Spoke(i, sides);
            Vertex(spoke * point.X + Vector3.UnitY * point.Y, spoke * normal.X + Vector3.UnitY * normal.Y, color);
        }
        return first;
    }

    void Join(int lower, int upper, int sides)
    {
        for (var i = 0; i < sides; i++)
            Quad(lower + i, lower + (i + 1) % sides, upper + (i + 1) % sides, upper + i);
    }
}
