/*
 * Shows one tab as selected or not and reports clicks on it. A click goes to the group's
 * SwitchTab, which ignores the current tab and otherwise calls Select on its tabs, so the look
 * changes only through the group.
 */
namespace Bathhouse;

/// <summary>One tab of a <see cref="TabGroup"/>, on an object with a picture and a button.</summary>
public class Tab : SceneComponent
{
    const float MoveSeconds = 0.2f;

    public Picture imgTab = null!;
    public Button btnTab = null!;
    public TabGroup tabGroup = null!;
    public Label? txtTitle;
    public SceneObject? goSelected;
    public Color cSeleted = Color.White;
    public Color cUnSeleted = Color.White;
    public float fUnSeletedPosY;
    public float fSeletedPosY;
    public int nIndex;

    public void Init(TabGroup tabGroup, int nIndex)
    {
        this.tabGroup = tabGroup;
        this.nIndex = nIndex;
        imgTab = Object.Get<Picture>()!;
        btnTab = Object.Get<Button>()!;
        fUnSeletedPosY = Object.LocalPosition.Y;
        // The unselected height is wherever the object stands when Init runs. With the default
        // offset of 10, a tab standing at 50 moves to 60 when selected.
        fSeletedPosY = fUnSeletedPosY + tabGroup.fMovefSeletedPosYOffset;
        btnTab.OnClick += () => tabGroup.SwitchTab(nIndex);
    }

    public void Select(bool bSelect)
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Click, true);
        if (tabGroup.bMoveTab)
            Object.MoveLocalY(bSelect ? fSeletedPosY : fUnSeletedPosY, MoveSeconds);
        if (tabGroup.bChangeSprite)
            imgTab.Sprite = bSelect ? tabGroup.spSeleted : tabGroup.spUnSeleted;
        txtTitle?.Color = bSelect ? cSeleted : cUnSeleted;
        goSelected?.SetActive(bSelect);
    }
}
