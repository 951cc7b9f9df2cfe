namespace Bathhouse.Platform;

/// <summary>Lays its active children on equal cells, row by row, and again whenever they or its size change.</summary>
public sealed class GridLayout : UiComponent
{
    int arrangedFor;

    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; with 0, as many as fit the width.</summary>
    public int Columns { get; set; }

    /// <summary>Where the block of cells sits in the rectangle.</summary>
    public TextAlign Align { get; set; } = TextAlign.TopLeft;

    /// <summary>Gives the rectangle the height of its rows, as the content of a scroll view needs.</summary>
    public bool FitsHeight { get; set; }

    public void Arrange()
    {
        var count = ActiveChildren().Count;
        var pitch = CellSize + Spacing;
        var room = Columns > 0 ? Columns : (int)((Frame.Area.Width + Spacing.X + 0.01f) / pitch.X);
        var columns = Math.Max(Math.Min(room, count), 1);
        var block = Vector2.Max(new Vector2(columns, (count + columns - 1) / columns) * pitch - Spacing, Vector2.Zero);
        if (FitsHeight)
            Frame.ExtraSize += new Vector2(0, block.Y - Frame.Area.Height);

        var anchor = Align.Pivot();
        var firstCell = new Vector2(-block.X * anchor.X, block.Y * (1 - anchor.Y) - CellSize.Y);
        var index = 0;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not UiRect { IsActive: true } cell)
                continue;
            var (row, column) = Math.DivRem(index++, columns);
            cell.AnchorMin = cell.AnchorMax = anchor;
            cell.ExtraSize = CellSize;
            cell.AnchorOffset = firstCell + new Vector2(column, -row) * pitch + CellSize * cell.Pivot;
        }
        arrangedFor = Fingerprint();
    }

    protected internal override void OnAfterFrame()
    {
        if (arrangedFor != Fingerprint())
            Arrange();
    }

    int Fingerprint() => HashCode.Combine(ActiveChildren(), Frame.Area, CellSize, Spacing, Columns, Align);

    (int Count, int Hash) ActiveChildren()
    {
        var (count, hash) = (0, 0);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is UiRect { IsActive: true } cell)
                (count, hash) = (count + 1, HashCode.Combine(hash, cell));
        }
        return (count, hash);
    }
}
