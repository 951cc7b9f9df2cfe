namespace Bathhouse;

/// <summary>The record behind a <see cref="SubStatisticsAreaSlot"/>.</summary>
public sealed class SubStatisticsAreaSlotData : UIItemData
{
    public eAreaType areaType;
    public bool bIsIncomeHighest;
    public bool bIsIncomeLowest;
}
