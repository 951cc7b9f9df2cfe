/*
 * Keeps amounts by day and type in the current bath's record. Writes go through OpenStatisticsDay,
 * which adds today's entry on first use, while reads add nothing and count a missing day or type
 * as 0. The customer count is a separate field, and setting it publishes a message.
 */
namespace Bathhouse;

// Counters per calendar day, and the count of customers that charges the mini-game.
public sealed partial class GameDataMgr
{
    /// <summary>Customers served since the last mini-game was collected.</summary>
    public int ServiceCustomerCount
    {
        get => CurBathData.nServiceCustomerCount;
        set
        {
            CurBathData.nServiceCustomerCount = value;
            MsgMgr.Ins.Publish(GameMsg.Main_Customer);
        }
    }

    public void AddStatistics(eStatisticsType type, double dbAdd)
    {
        var today = OpenStatisticsDay();
        today[(int)type] = today.GetValueOrDefault((int)type) + dbAdd;
    }

    public double GetStatisticsOfDay(Day day, eStatisticsType type) =>
        CurBathData.dicStatistics.GetValueOrDefault(day)?.GetValueOrDefault((int)type) ?? 0;

    public double GetStatisticsAll(eStatisticsType type) =>
        CurBathData.dicStatistics.Values.Sum(day => day.GetValueOrDefault((int)type));

    /// <summary>
    /// Returns the stored map itself, so what AddStatistics writes into it lands in the record.
    /// </summary>
    Dictionary<int, double> OpenStatisticsDay()
    {
        var today = Now.GetDay();
        if (!CurBathData.dicStatistics.TryGetValue(today, out var counters))
            CurBathData.dicStatistics[today] = counters = [];
        return counters;
    }
}
