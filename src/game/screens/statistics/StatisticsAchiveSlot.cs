/*
 * Fills a grid slot from its StatisticsAchiveSlotData, whose statistics type supplies the title
 * key, the icon name and the counter to read; without a record the slot stays as it was.
 */
namespace Bathhouse;

/// <summary>One all-time counter of the statistics screen.</summary>
public sealed class StatisticsAchiveSlot : UIItemSlot
{
    public Picture imgIcon = null!;
    public Label txtTitle = null!;
    public Label txtVal = null!;

    StatisticsAchiveSlotData? data;

    public override void OnReset()
    {
        data = GetItemData<StatisticsAchiveSlotData>();
        if (data is not { statisticsType: var type })
            return;
        txtTitle.Key = $"str_achive_{type}";
        txtVal.Text = ToolsMgr.CountToKorM(Data.GetStatisticsAll(type));
        imgIcon.ShowIcon($"icon_statistic_{type}");
    }
}
