/*
 * Carries one record and its selected look. The grid sets nIndex and the record, marks the row
 * dirty to have it drawn, and may then call DoAnim for its entrance. A click goes up to the grid,
 * which sets IsSelected in return, and that swaps the on and off markers.
 */
namespace Bathhouse;

/// <summary>A row of a <see cref="UIItemGrid"/>. Each row class draws its record in <see cref="OnReset"/>.</summary>
public class UIItemSlot : DirtyNode
{
    const float SlideStartX = 1100;
    const float SlideSeconds = 0.2f;
    const float SlideStagger = 0.05f;
    const float GrowSeconds = 0.18f;
    const float GrowStagger = 0.04f;

    public SceneObject? goBg;
    public SceneObject? m_SelectOnObj;
    public SceneObject? m_SelectOffObj;
    public int nIndex = -1;
    public bool bTopUpTarget;
    public UIItemData? nItemData;
    public bool m_isSelected;

    Tween? tweenShow;

    public UiRect Frame => (UiRect)Object;

    public bool IsSelected
    {
        get => m_isSelected;
        set
        {
            // The hook runs before the field changes, so an override still reads the old
            // m_isSelected.
            if (value)
                OnSelected();
            else
                UnSelected();
            m_isSelected = value;
        }
    }

    public virtual void SetItemData(UIItemData? itemData) => nItemData = itemData;

    /// <summary>
    /// Gives null when there is no record or it is of another type.
    /// </summary>
    public T? GetItemData<T>()
        where T : UIItemData => nItemData as T;

    public virtual void UnSelected() => ShowMarkers(false);

    public virtual void OnSelected() => ShowMarkers(true);

    public virtual bool CanSelect() => true;

    /// <summary>
    /// Looks for the grid on the direct parent only; without one, a click does nothing.
    /// </summary>
    public virtual void OnClickItem() => Object.Parent?.Get<UIItemGrid>()?.SelectItemSlot(this);

    public void ResetItem() => IsSelected = false;

    public override void OnReset()
    {
        // Restores the full size that a Scale entrance takes away. A row without an index then
        // hides itself.
        goBg?.LocalScale = Vector3.One;
        if (nIndex < 0)
            Object.SetActive(false);
    }

    public void DoAnim(eSlotShowAnim slotMoveType)
    {
        if (slotMoveType == eSlotShowAnim.None)
            return;
        // A refresh during an entrance would otherwise leave two tweens moving the same row.
        tweenShow?.Stop();
        if (slotMoveType == eSlotShowAnim.Move)
        {
            Object.LocalPosition = Object.LocalPosition with { X = SlideStartX };
            // Rows follow one another: sibling 3 waits 0.15 s, then slides to X 0.
            tweenShow = Object.MoveLocalX(0, SlideSeconds).Delayed(Object.SiblingIndex * SlideStagger);
        }
        else if (goBg != null)
        {
            goBg.LocalScale = Vector3.Zero;
            tweenShow = goBg.ScaleTo(1, GrowSeconds).Delayed((Object.SiblingIndex + 1) * GrowStagger);
        }
    }

    // A row may have been selected while its screen was still hidden.
    protected override void OnCreate() => ShowMarkers(m_isSelected);

    void ShowMarkers(bool isSelected)
    {
        m_SelectOnObj?.SetActive(isSelected);
        m_SelectOffObj?.SetActive(!isSelected);
    }
}
