namespace Bathhouse;

/// <summary>The button of the hint or the freeze, with its count and its cool-down.</summary>
public sealed class skillBtn : DirtyNode
{
    public eGameSkill skillType;
    public Label mTxtSkillCount = null!;

    /// <summary>Its fill is the share of the cool-down that is left.</summary>
    public Picture img_Mask = null!;
    public Button btn = null!;
    public SceneObject mObjSkill = null!;
    public SceneObject mObjLock = null!;

    /// <summary>A button that has this mark is selected by a tap instead of being used.</summary>
    public SceneObject? mObjSkillSelect;
    public Label? mTxtLockLvl;
    public bool bSelected;
    public float CD;
    public float CDCount;
    public bool CDing;

    readonly ShownNumber countText = new();

    public void Init()
    {
        bSelected = false;
        if (!CDing)
            img_Mask.Fill = 0;
    }

    public override void OnReset()
    {
        mObjLock.SetActive(false);
        mObjSkill.SetActive(true);
        countText.Show(mTxtSkillCount, Data.getSkillCount(skillType));
        mObjSkillSelect?.SetActive(bSelected);
    }

    public void OnClickSkill()
    {
        if (CDing)
            return;
        if (Data.getSkillCount(skillType) <= 0)
            ToolsMgr.ShowTipsByKey("str_lack_item");
        else if (mObjSkillSelect is not null)
            bSelected = true;
        else
            Use();
        Dirty(true);
    }

    protected override void OnFrame()
    {
        if (!CDing)
            return;
        CD -= GameTime.Delta;
        img_Mask.Fill = CD > 0 ? CD / CDCount : 0;
        if (CD <= 0)
            (CDing, btn.IsUsable) = (false, true);
    }

    void Use()
    {
        Data.useSkill(skillType);
        var (tuning, isFreeze) = (Tuning, skillType == eGameSkill.frozen);
        CD = CDCount = isFreeze ? tuning.frozenTimes[2] : tuning.gameTipTimes[1];
        if (isFreeze)
            MsgMgr.Ins.Publish(GameMsg.DO_GAME_FREEZE);
        (CDing, btn.IsUsable) = (true, false);
    }
}
