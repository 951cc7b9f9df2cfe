namespace Bathhouse.Platform;

/// <summary>
/// A scrolling list of equal rows. Its own rectangle is the view and the cell template is a child of it;
/// it brings its own <see cref="Platform.Scroller"/>.
/// </summary>
public abstract class RecyclingList<TItem, TContext> : CellList<TItem>
    where TContext : ListContext, new()
{
    protected float paddingHead;
    protected float paddingTail;
    protected float spacing;

    public TContext Context { get; } = new();

    public Scroller Scroller => field ??= Object.Get<Scroller>() ?? Object.Add<Scroller>();

    /// <summary>How many records have scrolled past the start. Setting it beyond the end shows the end.</summary>
    public float Position
    {
        get => Scroller.Offset / Pitch;
        set => Scroller.Offset = value * Pitch;
    }

    /// <summary>A cell's length along the scroll axis.</summary>
    protected abstract float CellSize { get; }

    float Pitch => CellSize + spacing;

    protected override void Initialize() => Scroller.Moved += ShowFrom;

    protected override void OnCellMade(ListCell<TItem> cell) =>
        ((RecyclingCell<TItem, TContext>)cell).Context = Context;

    protected internal override void OnAfterFrame()
    {
        if (Context.ViewLength != Scroller.ViewLength)
            PlaceCells();
    }

    protected override void PlaceCells()
    {
        Context.Vertical = Scroller.Vertical;
        Context.ViewLength = Scroller.ViewLength;
        Context.CellSize = CellSize;
        var path = Context.ViewLength + CellSize;
        CellShare = Pitch / path;
        CurrentPlace = (paddingHead + CellSize) / path;
        Scroller.Length = paddingHead + Items.Count * Pitch - spacing + paddingTail;
        if (Scroller.Offset > Scroller.MaxOffset)
            Scroller.Offset = Scroller.MaxOffset;
        ShowFrom(Scroller.Offset);
    }

    /// <param name="alignment">Where in the view the record ends up: 0 at its start, 1 at its end.</param>
    protected void JumpTo(int index, float alignment) => Scroller.Offset = OffsetOf(index, alignment);

    protected void ScrollTo(int index, float seconds, Ease ease, float alignment) =>
        Scroller.ScrollTo(OffsetOf(index, alignment), seconds, ease);

    float OffsetOf(int index, float alignment) =>
        paddingHead + index * Pitch - alignment * (Scroller.ViewLength - CellSize);

    void ShowFrom(float offset) => UpdatePosition(offset / Pitch);
}
