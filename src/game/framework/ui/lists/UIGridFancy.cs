/*
 * Fits the recycling list to UIItemDataFancy records: it supplies the cell template and its size
 * along the scrolling axis, and leaves the recycling to the base. UpdateData passes the records
 * on. The selected index and the click callbacks live in the shared Context, where the cells can
 * reach them. Moving to a record also selects it first.
 */
namespace Bathhouse;

/// <summary>A long list, of which only the cells in view exist.</summary>
public class UIGridFancy : RecyclingList<UIItemDataFancy, UIContext>
{
    public SceneObject cellTemplate = null!;

    public int DataCount => Items.Count;

    public float PaddingTop
    {
        get => paddingHead;
        set => ChangeLayout(ref paddingHead, value);
    }

    public float PaddingBottom
    {
        get => paddingTail;
        set => ChangeLayout(ref paddingTail, value);
    }

    public float Spacing
    {
        get => spacing;
        set => ChangeLayout(ref spacing, value);
    }

    protected override SceneObject CellTemplate => cellTemplate;

    protected override float CellSize =>
        Scroller.Vertical ? ((UiRect)cellTemplate).ExtraSize.Y : ((UiRect)cellTemplate).ExtraSize.X;

    /// <summary>
    /// Turns the place in the view into a share of it: 0, 0.5 or 1. A value outside the enum counts
    /// as the middle.
    /// </summary>
    public static float GetAlignment(UIAlignment alignment) =>
        alignment switch
        {
            UIAlignment.Upper => 0,
            UIAlignment.Lower => 1,
            _ => 0.5f,
        };

    public void UpdateData(IList<UIItemDataFancy> items) => ShowItems(items);

    public void OnCellClicked(Action<int> callback) => Context.OnCellClicked = callback;

    public void OnCellClicked_Data(Action<UIItemDataFancy> callback) => Context.OnCellClicked_Data = callback;

    /// <summary>
    /// Selecting the current index again does nothing; any other index is stored before Refresh, so
    /// that the cells see the new one.
    /// </summary>
    public void UpdateSelection(int index)
    {
        if (index == Context.SelectedIndex)
            return;
        Context.SelectedIndex = index;
        Refresh();
    }

    public void ScrollTo(int index, float duration, Ease easing, UIAlignment alignment = UIAlignment.Middle)
    {
        UpdateSelection(index);
        // The float argument picks the base class's overload, so this does not call itself.
        ScrollTo(index, duration, easing, GetAlignment(alignment));
    }

    public void JumpTo(int index, UIAlignment alignment = UIAlignment.Middle)
    {
        UpdateSelection(index);
        JumpTo(index, GetAlignment(alignment));
    }

    protected override void Initialize()
    {
        base.Initialize();
        cellTemplate.SetActive(false);
    }

    void ChangeLayout(ref float setting, float value)
    {
        setting = value;
        // A template sets these before the list has its object or its cell.
        if (DataCount > 0)
            PlaceCells();
    }
}
