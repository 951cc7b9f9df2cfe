namespace Bathhouse;

// The one selected row.
public partial class UIItemGrid
{
    public delegate void OnSelect(UIItemSlot? selected);

    public delegate void OnSelectChange(UIItemSlot? selected, UIItemSlot? oldSelected);

    public OnSelect? _OnSelect;
    public OnSelectChange? _OnSelectChange;
    public bool mAutoSelect;
    public int mSelectIndex = -1;

    UIItemSlot? mSelect;

    /// <summary>Setting it switches the markers but raises no callback. A row that cannot be selected is refused.</summary>
    public UIItemSlot? SelectItem
    {
        get => mSelect;
        set
        {
            if (value == mSelect || value?.CanSelect() == false)
                return;
            mSelect?.IsSelected = false;
            mSelect = value;
            mSelect?.IsSelected = true;
            mSelectIndex = value?.nIndex ?? -1;
        }
    }

    /// <summary>Whether the selected index outlasts a refresh. Setting it clears the selection.</summary>
    public bool AutoSelect
    {
        get => mAutoSelect;
        set
        {
            mSelectIndex = -1;
            mAutoSelect = value;
            SelectItem = null;
        }
    }

    /// <summary>Raises the callbacks even when nothing changed, so a tap on the selected row reports it again.</summary>
    public void SelectItemSlot(UIItemSlot? selectItem)
    {
        var old = mSelect;
        SelectItem = selectItem;
        _OnSelectChange?.Invoke(mSelect, old);
        _OnSelect?.Invoke(mSelect);
    }

    public void SelectItemSlot(int itemSlot)
    {
        var rows = Object.GetAllInTree<UIItemSlot>(includeInactive: true);
        if (rows.Find(row => row.Object.IsActive && row.CanSelect() && row.nIndex == itemSlot) is { } found)
            SelectItemSlot(found);
    }

    void KeepSelection(int shownRows)
    {
        if (!mAutoSelect || shownRows <= 0 || mSelectIndex == -1)
            return;
        mSelectIndex = Math.Min(mSelectIndex, shownRows - 1);
        SelectItemSlot(mItemSlotList[mSelectIndex]);
    }
}
