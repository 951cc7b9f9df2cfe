namespace Bathhouse;

/// <summary>A recycling list that comes to rest on a record, and whose cells are posed by an animation along their way.</summary>
public class UIGridAnimFancy : CellList<UIItemDataFancy>
{
    public Scroller scroller = null!;
    public SceneObject cellTemplate = null!;

    protected override SceneObject CellTemplate => cellTemplate;

    /// <summary>How far the player drags from one record to the next.</summary>
    float Pitch => scroller.ViewLength * CellShare;

    public void UpdateData(IList<UIItemDataFancy> items)
    {
        ShowItems(items);
        scroller.SnapStep = Pitch;
        scroller.Length = scroller.ViewLength + (items.Count - 1) * Pitch;
    }

    protected override void Initialize()
    {
        scroller.Moved += offset => UpdatePosition(offset / Pitch);
        cellTemplate.SetActive(false);
    }
}
