namespace Bathhouse;

/// <summary>The record behind a <see cref="StatisticsAchiveSlot"/>.</summary>
public sealed class StatisticsAchiveSlotData(eStatisticsType statisticsType) : UIItemData
{
    public readonly eStatisticsType statisticsType = statisticsType;
}
