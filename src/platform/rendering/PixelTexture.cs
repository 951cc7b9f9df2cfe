namespace Bathhouse.Platform;

/// <summary>A texture in memory: rows from the top, alpha premultiplied.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    public PackedColor[] Pixels { get; } = new PackedColor[width * height];

    /// <summary>How many half-size copies the renderer keeps, so that the picture stays smooth when shown small.</summary>
    public int Halvings { get; init; }

    /// <summary>The rows changed since the renderer last took them.</summary>
    (int First, int End) changed = (0, height);

    public void MarkChanged(int firstRow, int rowCount) =>
        changed = (Math.Min(changed.First, firstRow), Math.Max(changed.End, firstRow + rowCount));

    /// <summary>Hands the changed rows to the renderer, once. There are none when End is not past First.</summary>
    public (int First, int End) TakeChangedRows()
    {
        var rows = changed;
        changed = (Height, 0);
        return rows;
    }
}
