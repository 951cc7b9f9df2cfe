namespace Bathhouse.Platform;

/// <summary>A row of a <see cref="CellList{TItem}"/>, bound to one record after another as the list scrolls.</summary>
public abstract class ListCell<TItem> : UiComponent
{
    /// <summary>The place of its record in the list; -1 before it has one.</summary>
    public int Index { get; internal set; } = -1;

    /// <summary>Runs once, before the first record.</summary>
    public virtual void Initialize() { }

    public abstract void UpdateContent(TItem itemData);

    /// <summary>The position runs from 0, just before the start of the view, to 1, just past its end.</summary>
    public abstract void UpdatePosition(float position);
}
