namespace Bathhouse;

// The mini-game's hint and freeze. Each bath keeps its own counts.
public sealed partial class GameDataMgr
{
    const float HintCarryInterval = 0.07f;

    public void GameSkillInit(eGameSkill skill) =>
        CurBathData.mDicSkill.TryAdd(
            skill,
            skill switch
            {
                eGameSkill.gameTip => Tuning.gameTipTimes[0],
                eGameSkill.frozen => Tuning.frozenTimes[0],
                _ => 0,
            }
        );

    public int getSkillCount(eGameSkill skill)
    {
        GameSkillInit(skill);
        return CurBathData.mDicSkill[skill];
    }

    public void addSkillCount(eGameSkill skill, int addCount) =>
        CurBathData.mDicSkill[skill] = getSkillCount(skill) + addCount;

    public void useSkill(eGameSkill skill)
    {
        if (CurBathData.mDicSkill.GetValueOrDefault(skill) <= 0)
            return;
        CurBathData.mDicSkill[skill]--;
        if (skill == eGameSkill.gameTip)
            useSkill_Help();
    }

    /// <summary>Carries the partner of the waiting item to the plate, or else the pair that was dealt first.</summary>
    public void useSkill_Help()
    {
        if (GameMgr.Ins.mGameMatchScene.OrNone() is not { } scene)
            return;
        // A full plate would fling the hinted items back, so the hint waits its turn.
        if (mListGroundItem.Count > 1)
        {
            ToolsMgr.Timer(0, useSkill_Help).TiedTo(scene);
            return;
        }

        var pair = mListGroundItem is [var waiting]
            ? mDicItem[waiting.mItemID]
            : mDicItem.Values.FirstOrDefault(items => !items[0].IsResolving) ?? [];
        foreach (var (k, item) in pair.Index())
            if (item.IsLoose)
                ToolsMgr.Timer(HintCarryInterval * k, () => scene.doSkillHelp(item, 0)).TiedTo(scene);
    }

    /// <summary>Does nothing: the game screen starts the freeze when its effect reaches the clock.</summary>
    public void useSkill_Freze(int time) { }
}
