namespace Bathhouse;

/// <summary>A day of the sign-in calendar, counted from 1.</summary>
public sealed class DaySlotData(int day) : UIItemData
{
    public readonly int nID = day;
}
