/*
 * Shows a SubStatisticsAreaSlotData in a grid slot. The record brings only the area type and the
 * two marks; OnReset reads the name and icon from the current bath's config and the figures from
 * Data, and stops early where there is no area to describe or it is not built.
 */
namespace Bathhouse;

/// <summary>One service area's income and service time, marked when it earns the most or the least.</summary>
public sealed class SubStatisticsAreaSlot : UIItemSlot
{
    public Picture imgIcon = null!;
    public Label txtTitle = null!;
    public Label txtVal_Income = null!;
    public Label txtVal_ServiceSpeed = null!;
    public SceneObject goLockFlag = null!;
    public SceneObject goUnlockFlag = null!;
    public SceneObject goGoodFlag = null!;
    public SceneObject goBadFlag = null!;

    SubStatisticsAreaSlotData? data;

    public override void OnReset()
    {
        data = GetItemData<SubStatisticsAreaSlotData>();
        if (data is null || GameMgr.Ins.CurBath?.GetAreaFromType(data.areaType) is not { config: { } row })
            return;

        var isBuilt = Data.IsAreaUnlock(data.areaType);
        goLockFlag.SetActive(!isBuilt);
        goUnlockFlag.SetActive(isBuilt);
        txtTitle.Key = row.areaName;
        imgIcon.ShowIcon(row.area_Icon);
        if (!isBuilt)
            return;

        txtVal_Income.Format("str_permin", ToolsMgr.CountToKorM(Data.AreaIncomeEachMinute(row.ID)));
        txtVal_ServiceSpeed.Text = $"{Data.AreaServiceTime(row.ID):0.##}";
        goGoodFlag.SetActive(data.bIsIncomeHighest);
        // A lone earning area is both highest and lowest, and then shows only the good mark.
        goBadFlag.SetActive(data.bIsIncomeLowest && !data.bIsIncomeHighest);
    }
}
