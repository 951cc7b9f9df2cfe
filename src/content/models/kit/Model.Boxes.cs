namespace Bathhouse.Content;

// Shapes with flat faces.
public sealed partial class Model
{
    public const float DefaultBevel = 0.06f;

    /// <summary>A box with softly rounded edges: 44 triangles, or 12 when the bevel is 0.</summary>
    public void Box(Vector3 size, Color color, Vector3 at = default, float bevel = DefaultBevel, Vector3 turn = default)
    {
        using var _ = At(at, turn);
        var half = size / 2;
        bevel = MathF.Min(bevel, 0.9f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // Each corner has three vertices, one on each face that meets there. Bits 0 to 2 of a
        // corner's number say on which side of each axis it lies.
        var first = vertices.Count;
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) * 2 - Vector3.One;
            var inner = side * (half - new Vector3(bevel)) + new Vector3(0, half.Y, 0);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero;
                normal[axis] = side[axis];
                Vertex(inner + normal * bevel, normal, color);
            }
        }

        int On(int corner, int axis) => first + corner * 3 + axis;
        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (var c in (ReadOnlySpan<int>)[0, along])
                Quad(On(c, axis), On(c | u, axis), On(c | u | v, axis), On(c | v, axis));
            foreach (var c in (ReadOnlySpan<int>)[0, u, v, u | v])
                Quad(On(c, second), On(c, third), On(c | along, third), On(c | along, second));
        }
        for (var corner = 0; corner < 8; corner++)
            Triangle(On(corner, 0), On(corner, 1), On(corner, 2));
    }

    /// <summary>A sharp-edged box, for thin or small parts: 12 triangles.</summary>
    public void Block(Vector3 size, Color color, Vector3 at = default, Vector3 turn = default) =>
        Box(size, color, at, bevel: 0, turn);

    /// <summary>A one-sided convex polygon that looks along <paramref name="normal"/>.</summary>
    public void Polygon(Color color, Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        var first = vertices.Count;
        foreach (var corner in corners)
            Vertex(corner, normal, color);
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>A rectangle lying flat, placed by its centre.</summary>
    public void Tile(float width, float depth, Color color, Vector3 at = default)
    {
        var (x, z) = (new Vector3(width / 2, 0, 0), new Vector3(0, 0, depth / 2));
        Polygon(color, Vector3.UnitY, at - x - z, at + x - z, at + x + z, at - x + z);
    }

    /// <summary>An upright rectangle that looks along +Z, placed by its centre.</summary>
    public void Panel(float width, float height, Color color, Vector3 at = default)
    {
        var (x, y) = (new Vector3(width / 2, 0, 0), new Vector3(0, height / 2, 0));
        Polygon(color, Vector3.UnitZ, at - x - y, at + x - y, at + x + y, at - x + y);
    }

    /// <summary>A flat regular polygon that looks up, or wherever it is turned.</summary>
    public void Disc(float radius, Color color, Vector3 at = default, int sides = DefaultSides, Vector3 turn = default)
    {
        using var _ = At(at, turn);
        Span<Vector3> corners = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++)
            corners[i] = Spoke(i, sides) * radius;
        Polygon(color, Vector3.UnitY, corners);
    }

    /// <summary>
    /// An outline of (x, z) points raised to a height. Every corner must be visible from the
    /// outline's middle, as a star's or a heart's are.
    /// </summary>
    public void Prism(
        ReadOnlySpan<Vector2> outline,
        float height,
        Color color,
        Vector3 at = default,
        Vector3 turn = default
    )
    {
        using var _ = At(at, turn);
        var middle = Vector3.Zero;
        foreach (var point in outline)
            middle += new Vector3(point.X, 0, point.Y) / outline.Length;
        var up = new Vector3(0, height, 0);
        for (var i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            Vector3 a = new(outline[i].X, 0, outline[i].Y),
                b = new(next.X, 0, next.Y);
            var outward = Vector3.Cross(Vector3.UnitY, b - a);
            if (Vector3.Dot(outward, a - middle) < 0)
                outward = -outward;
            Polygon(color, outward, a, b, b + up, a + up);
            Polygon(color, Vector3.UnitY, middle + up, a + up, b + up);
            Polygon(color, -Vector3.UnitY, middle, a, b);
        }
    }
}
