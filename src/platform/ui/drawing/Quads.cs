namespace Bathhouse.Platform;

/// <summary>Cuts rectangles into triangles. A texture window's Min belongs to the bottom left corner, its Max to the top right.</summary>
static class Quads
{
    public static void AddQuad(this List<UiVertex> mesh, Rect box, Rect uv, PackedColor color)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return;
        var bottomLeft = new UiVertex(box.Min, uv.Min, color);
        var topRight = new UiVertex(box.Max, uv.Max, color);
        mesh.Add(bottomLeft);
        mesh.Add(new(new(box.Min.X, box.Max.Y), new(uv.Min.X, uv.Max.Y), color));
        mesh.Add(topRight);
        mesh.Add(topRight);
        mesh.Add(new(new(box.Max.X, box.Min.Y), new(uv.Max.X, uv.Min.Y), color));
        mesh.Add(bottomLeft);
    }

    /// <summary>Nine quads whose corners keep their size. Both borders are left, bottom, right, top.</summary>
    public static void AddSliced(
        this List<UiVertex> mesh,
        Rect box,
        Vector4 border,
        Rect uv,
        Vector4 uvBorder,
        PackedColor color
    )
    {
        if (box.Width <= 0 || box.Height <= 0)
            return;
        // Corners that do not fit shrink both ways alike, so that they stay round.
        border *= MathF.Min(1, MathF.Min(box.Width / (border.X + border.Z), box.Height / (border.Y + border.W)));
        ReadOnlySpan<float> x = [box.Min.X, box.Min.X + border.X, box.Max.X - border.Z, box.Max.X];
        ReadOnlySpan<float> y = [box.Min.Y, box.Min.Y + border.Y, box.Max.Y - border.W, box.Max.Y];
        ReadOnlySpan<float> u = [uv.Min.X, uv.Min.X + uvBorder.X, uv.Max.X - uvBorder.Z, uv.Max.X];
        ReadOnlySpan<float> v = [uv.Min.Y, uv.Min.Y + uvBorder.Y, uv.Max.Y - uvBorder.W, uv.Max.Y];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            mesh.AddQuad(
                new Rect(new(x[column], y[row]), new(x[column + 1], y[row + 1])),
                new Rect(new(u[column], v[row]), new(u[column + 1], v[row + 1])),
                color
            );
    }

    /// <summary>The part of a quad that a clock's hand has swept from twelve, after <paramref name="turns"/> of a turn.</summary>
    public static void AddSwept(this List<UiVertex> mesh, Rect box, Rect uv, float turns, PackedColor color)
    {
        const float Octant = 1 / 8f;
        for (var from = 0f; from < turns; from += Octant)
        {
            var (start, end) = (EdgeAt(from), EdgeAt(MathF.Min(from + Octant, turns)));
            mesh.Add(new(box.Center, uv.Center, color));
            mesh.Add(new(box.At(start), uv.At(start), color));
            mesh.Add(new(box.At(end), uv.At(end), color));
        }
    }

    static Vector2 EdgeAt(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) * 0.5f / MathF.Max(MathF.Abs(x), MathF.Abs(y));
    }
}
