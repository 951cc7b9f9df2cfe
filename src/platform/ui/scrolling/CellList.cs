namespace Bathhouse.Platform;

/// <summary>
/// Shows a long list through a ring of cells, only as many as can be seen at once. The cells are copies of a template,
/// beside it, named "Template(0)", "Template(1)" and so on; record 0 is always shown by the first.
/// </summary>
public abstract class CellList<TItem> : UiComponent
{
    readonly List<ListCell<TItem>> ring = [];
    bool isInitialized;
    float position;

    /// <summary>The share of the view from one cell to the next.</summary>
    public float CellShare { get; set; } = 0.2f;

    /// <summary>The place in the view, 0 to 1, of the record that the list is scrolled to.</summary>
    public float CurrentPlace { get; set; } = 0.5f;

    /// <summary>Every cell made so far; those out of view are inactive.</summary>
    public IReadOnlyList<ListCell<TItem>> Cells => ring;

    protected IList<TItem> Items { get; private set; } = [];

    protected abstract SceneObject CellTemplate { get; }

    /// <summary>Runs once, when the list is created or first filled.</summary>
    protected virtual void Initialize() { }

    protected virtual void OnCellMade(ListCell<TItem> cell) { }

    protected internal override void OnCreate() => EnsureInitialized();

    protected void ShowItems(IList<TItem> items)
    {
        Items = items;
        Refresh();
    }

    /// <summary>Binds every visible cell to its record again.</summary>
    protected void Refresh()
    {
        EnsureInitialized();
        foreach (var cell in ring)
            cell.Index = -1;
        PlaceCells();
    }

    protected virtual void PlaceCells() => UpdatePosition(position);

    /// <summary>Scrolls to a position counted in records.</summary>
    protected void UpdatePosition(float position)
    {
        this.position = position;
        var start = position - CurrentPlace / CellShare;
        var first = Math.Max((int)MathF.Ceiling(start), 0);
        GrowRing(Math.Min((int)(1 / CellShare) + 1, Items.Count));
        for (var index = first; index < first + ring.Count; index++)
        {
            var cell = ring[index % ring.Count];
            var place = (index - start) * CellShare;
            var isSeen = index < Items.Count && place <= 1;
            cell.Object.SetActive(isSeen);
            if (!isSeen)
                continue;
            cell.UpdatePosition(place);
            if (cell.Index == index)
                continue;
            cell.Index = index;
            cell.UpdateContent(Items[index]);
        }
    }

    void EnsureInitialized()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        Initialize();
    }

    void GrowRing(int count)
    {
        while (ring.Count < count)
        {
            var copy = CellTemplate.Copy(CellTemplate.Parent);
            copy.Name = $"{CellTemplate.Name}({ring.Count})";
            var cell = copy.Get<ListCell<TItem>>()!;
            ring.Add(cell);
            OnCellMade(cell);
            cell.Initialize();
        }
    }
}
