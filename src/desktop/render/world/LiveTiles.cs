namespace Bathhouse.Desktop;

/// <summary>
/// The tiles of one picture that anything was drawn into over its kept scenery. Outside them the picture is the
/// kept one, pixel for pixel. Rows count from the bottom, as the framebuffer's do.
/// </summary>
public sealed class LiveTiles
{
    public const int TileSize = 16;

    /// <summary>The finish reads the picture within about 1.25 pixels of each pixel that it writes; this is more.</summary>
    public const int Margin = 2;

    /// <summary>A corner this close to the camera's plane, or behind it, has no place on the screen.</summary>
    const float NearestW = 1e-5f;

    bool[] marked = [];
    List<(int From, int To, int Bottom)> open = [];
    List<(int From, int To, int Bottom)> next = [];
    int columns;
    int rows;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>True when the whole picture must count as drawn.</summary>
    public bool IsAll { get; private set; }

    public void Begin(int width, int height)
    {
        (Width, Height, IsAll) = (width, height, false);
        (columns, rows) = ((width + TileSize - 1) / TileSize, (height + TileSize - 1) / TileSize);
        if (marked.Length < columns * rows)
            marked = new bool[columns * rows];
        Array.Clear(marked, 0, columns * rows);
    }

    /// <summary>Marks where a box may show.</summary>
    /// <param name="toClip">From the box's space into the clip space of the picture.</param>
    public void Mark(in Bounds box, in Matrix4x4 toClip)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = box.Corner(i);
        Mark(corners, toClip);
    }

    /// <summary>Marks where the hull of some points may show.</summary>
    public void Mark(ReadOnlySpan<Vector3> points, in Matrix4x4 toClip)
    {
        if (IsAll)
            return;
        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var point in points)
        {
            var clip = Vector4.Transform(new Vector4(point, 1), toClip);
            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            if (!(clip.W > NearestW) || !float.IsFinite(onScreen.X) || !float.IsFinite(onScreen.Y))
            {
                MarkAll();
                return;
            }
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }
        var size = new Vector2(Width, Height);
        // Kept beyond the margin round the picture, so that no far corner overflows an integer.
        var (least, most) = (new Vector2(-Margin - 1), size + new Vector2(Margin + 1));
        var (from, to) = (
            Vector2.Clamp((low + Vector2.One) / 2 * size, least, most),
            Vector2.Clamp((high + Vector2.One) / 2 * size, least, most)
        );
        MarkPixels(
            (int)MathF.Floor(from.X),
            (int)MathF.Floor(from.Y),
            (int)MathF.Ceiling(to.X),
            (int)MathF.Ceiling(to.Y)
        );
    }

    /// <summary>Marks the pixels from (left, bottom) up to but not including (right, top), and those round them.</summary>
    public void MarkPixels(int left, int bottom, int right, int top)
    {
        (left, bottom) = (Math.Max(left - Margin, 0), Math.Max(bottom - Margin, 0));
        (right, top) = (Math.Min(right + Margin, Width), Math.Min(top + Margin, Height));
        if (left >= right || bottom >= top)
            return;
        for (var row = bottom / TileSize; row <= (top - 1) / TileSize; row++)
        for (var column = left / TileSize; column <= (right - 1) / TileSize; column++)
            marked[row * columns + column] = true;
    }

    public void MarkAll() => IsAll = true;

    /// <summary>Covers the marked tiles with rectangles of pixels, joining a run of tiles with the same run below.</summary>
    public void ListRectangles(List<Rectangle> into)
    {
        into.Clear();
        if (IsAll)
        {
            into.Add(new(0, 0, Width, Height));
            return;
        }
        open.Clear();
        for (var row = 0; row <= rows; row++)
        {
            next.Clear();
            for (var column = 0; row < rows && column < columns; column++)
            {
                if (!marked[row * columns + column])
                    continue;
                var from = column;
                while (column < columns && marked[row * columns + column])
                    column++;
                var below = open.Count - 1;
                while (below >= 0 && (open[below].From, open[below].To) != (from, column))
                    below--;
                next.Add((from, column, below < 0 ? row : open[below].Bottom));
                if (below >= 0)
                    open.RemoveAt(below);
            }
            foreach (var run in open)
                into.Add(InPixels(run.From, run.To, run.Bottom, row));
            (open, next) = (next, open);
        }
    }

    Rectangle InPixels(int fromColumn, int toColumn, int fromRow, int toRow)
    {
        var (x, y) = (fromColumn * TileSize, fromRow * TileSize);
        return new(x, y, Math.Min(toColumn * TileSize, Width) - x, Math.Min(toRow * TileSize, Height) - y);
    }

    public readonly record struct Rectangle(int X, int Y, int Width, int Height);
}
