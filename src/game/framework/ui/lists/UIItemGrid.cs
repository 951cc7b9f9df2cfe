/*
 * Shows one row per record. Setting DataProvider runs RefreshSlots, which measures the cell, grows
 * the pool, then numbers, fills and places the rows, resizes the frame, starts the entrance
 * animations and restores the selection. The order matters: placing and sizing read the cellWidth
 * and cellHeight that measuring stores, and the animations start from the placed positions. Rows
 * beyond the count are only hidden, so a longer list can use them again.
 */
namespace Bathhouse;

/// <summary>A short list with a live row for every record. Rows are copied from a template row, reused and never destroyed.</summary>
public partial class UIItemGrid : UiComponent
{
    const float DefaultLength = 100;

    public UIItemSlot? m_template;
    public Arrangement mArrangement;
    public eSlotShowAnim slotMoveType;
    public int maxPerLine = 1;
    public bool bAllowDiffHeightSlot;
    public int BottomPadding;
    public ScrollView? scrollRect;
    public bool mSlotMove = true;
    public float cellWidth = DefaultLength;
    public float cellHeight = DefaultLength;
    /// <summary>
    /// After a refresh a row's nIndex equals its place in this list, hidden rows included.
    /// </summary>
    public readonly List<UIItemSlot> mItemSlotList = [];

    List<UIItemData>? mDataList;
    GridLayout? layoutGroup;

    /// <summary>
    /// The list is kept by reference, so later changes to it show only after another refresh. Null
    /// hides the rows.
    /// </summary>
    public List<UIItemData>? DataProvider
    {
        get => mDataList;
        set
        {
            mDataList = value;
            RefreshSlots(value?.Count ?? 0);
        }
    }

    bool FillsRows => mArrangement == Arrangement.Horizontal;

    public List<UIItemSlot> getListSlot() => mItemSlotList.FindAll(row => row.Object.IsActiveInTree);

    public void SetSlotMove(bool bMove) => mSlotMove = bMove;

    public virtual void RefreshSlots(int targetCount)
    {
        if (m_template == null)
            return;
        MeasureCell(m_template);
        GrowPool(m_template, targetCount);
        // With no rows pooled yet, the loop below cannot reach the template, so it is hidden here.
        if (mItemSlotList.Count == 0)
            m_template.Object.SetActive(false);

        for (var i = 0; i < mItemSlotList.Count; i++)
        {
            var row = mItemSlotList[i];
            row.nIndex = i;
            row.Object.SetActive(i < targetCount);
            if (i >= targetCount)
                continue;
            // A targetCount above the number of records gives the extra rows null.
            row.SetItemData(mDataList?.ElementAtOrDefault(i));
            row.Dirty(true);
            // PlaceAfterPrevious reads the row before this one, so rows must be placed in
            // ascending order.
            row.Object.LocalPosition = bAllowDiffHeightSlot ? PlaceAfterPrevious(i) : PlaceOnCell(i);
        }
        Resize(ContentSize(targetCount) + new Vector2(0, BottomPadding));
        layoutGroup?.Arrange();

        // Runs after placement, which would otherwise overwrite the X a sliding row starts from.
        for (var i = 0; mSlotMove && i < targetCount; i++)
            mItemSlotList[i].DoAnim(slotMoveType);
        KeepSelection(targetCount);
    }

    protected override void OnCreate()
    {
        // A grid that was filled while its screen was still hidden has its size already.
        if (m_template == null || mDataList != null)
            return;
        MeasureCell(m_template);
        // Reserves one full line until records arrive: three cells of width 200 in a row give 600
        // by 100.
        Resize(FillsRows ? new(cellWidth * maxPerLine, DefaultLength) : new(DefaultLength, cellHeight * maxPerLine));
    }

    /// <summary>Leaves the rows where they were placed, however they are anchored.</summary>
    void Resize(Vector2 size)
    {
        // ToList takes the positions now; a lazy query would read them only after the resize has
        // shifted them.
        var places = Object.Children.Select(child => (child, child.LocalPosition)).ToList();
        Frame.ExtraSize = size;
        foreach (var (child, place) in places)
            child.LocalPosition = place;
    }

    void MeasureCell(UIItemSlot template)
    {
        layoutGroup = Object.Get<GridLayout>();
        // The template's scale counts too: a 200 by 100 cell at scale 0.5 takes up 100 by 50.
        var size = (layoutGroup?.CellSize ?? template.Frame.Size) * template.Object.LocalScale.XY();
        (cellWidth, cellHeight) = (size.X, size.Y);
    }

    void GrowPool(UIItemSlot template, int count)
    {
        var parent = template.Object.Parent!;
        if (mItemSlotList.Count == 0)
        {
            // Several rows already under the parent are adopted as the start of the pool. A lone
            // one is left to the loop below, which makes the template itself row 0 and copies it
            // for the rest.
            var laidOut = parent.Children.Select(child => child.Get<UIItemSlot>()).OfType<UIItemSlot>().ToList();
            if (laidOut.Count > 1)
                mItemSlotList.AddRange(laidOut);
        }
        while (mItemSlotList.Count < count)
        {
            var row = template;
            if (mItemSlotList.Count > 0)
            {
                row = template.Object.Copy(parent).Get<UIItemSlot>()!;
                row.Object.Name = $"{template.Object.Name}({mItemSlotList.Count})";
            }
            row.ResetItem();
            mItemSlotList.Add(row);
        }
    }

    Vector3 PlaceOnCell(int index)
    {
        var (line, place) = Math.DivRem(index, maxPerLine);
        if (!FillsRows)
            return new(cellWidth * line, -cellHeight * place, 0);
        var growsLeftward = Frame.Pivot.X > 0.5f;
        return new(cellWidth * (growsLeftward ? -place : place), -cellHeight * line, 0);
    }

    Vector3 PlaceAfterPrevious(int index)
    {
        // The first row stays where it is and the others follow from its edge, one per line
        // whatever maxPerLine says.
        if (index == 0)
            return mItemSlotList[0].Object.LocalPosition;
        var previous = mItemSlotList[index - 1].Frame;
        return FillsRows
            ? new(0, previous.LocalPosition.Y - previous.Size.Y, 0)
            : new(previous.LocalPosition.X + previous.Size.X, 0, 0);
    }

    Vector2 ContentSize(int shownRows)
    {
        var cell = new Vector2(cellWidth, cellHeight);
        // Rounds up, so that a part-filled line counts: 7 records at three per line make 3 lines.
        var lines = ((mDataList?.Count ?? 0) + maxPerLine - 1) / maxPerLine;
        // Rows of differing size are summed as they stand; only the sum along the list's direction
        // is used below.
        var along = bAllowDiffHeightSlot
            ? mItemSlotList.Take(shownRows).Aggregate(Vector2.Zero, (sum, row) => sum + row.Frame.Size)
            : cell * lines;
        return FillsRows ? new(cellWidth * maxPerLine, along.Y) : new(along.X, cellHeight * maxPerLine);
    }
}
