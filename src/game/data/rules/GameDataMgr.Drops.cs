/*
 * Indexes the drop table by group ID, then draws from that index. InitDropGroupDic has to run
 * first, since until then a group ID reads as an empty group and its draw gives null. Each draw
 * works on a copy of the group's rows, so taking out rows that may not repeat leaves the index
 * whole.
 */
namespace Bathhouse;

// Weighted loot draws over the groups of the drop table.
public sealed partial class GameDataMgr
{
    readonly Dictionary<int, List<DropGroupConfigData>> dictGroupConfigs = [];

    public void InitDropGroupDic()
    {
        // Run this once: a second pass would append every row to its group again.
        foreach (var row in Tables.getAllDropGroupConfigData())
            if (!dictGroupConfigs.TryAdd(row.dropGroupID, [row]))
                dictGroupConfigs[row.dropGroupID].Add(row);
    }

    public List<DropGroupConfigData> GetDropgroupAllDropsInfo(int nDropGroupID) =>
        dictGroupConfigs.GetValueOrDefault(nDropGroupID) ?? [];

    public List<DropResult>? getDropItemListByID(int inID, double inCountRate) =>
        GetDropItemFromDropGroups(GetDropgroupAllDropsInfo(inID), inCountRate);

    /// <summary>Draws as often as the first row says. Null when nothing was drawn.</summary>
    public List<DropResult>? GetDropItemFromDropGroups(List<DropGroupConfigData> listDropGroups, double inCountRate)
    {
        var draws = listDropGroups.FirstOrDefault()?.dropCount switch
        {
            [var exactly] => exactly,
            [var fewest, var most, ..] => Rng.Range(fewest, most + 1),
            _ => 0,
        };
        var candidates = listDropGroups.ToList();
        var results = new List<DropResult>();
        while (results.Count < draws && DrawDrop(candidates) is { } row)
        {
            // ItemIndex is looked up in the full group, because positions in candidates shift as
            // rows leave it.
            results.Add(
                new DropResult
                {
                    ItemIndex = GetDropgroupAllDropsInfo(row.dropGroupID).IndexOf(row),
                    DropGroupID = row.dropGroupID,
                    ItemType = (eItemType)row.dropType,
                    ItemID = (int)row.drops.FirstOrDefault(),
                    ItemCount = row.drops switch
                    {
                        [_, var count] => count * inCountRate,
                        [_, var fewest, var most] => Rng.Range((float)fewest, most + 1f),
                        _ => 0,
                    },
                }
            );
            // Rows that share the dropIndex leave together. A row that stays can be drawn again,
            // and one without weight then takes all the remaining draws.
            if (row.allowRepeat == 0 && row.dropIndex != 0)
                candidates.RemoveAll(other => other.dropIndex == row.dropIndex);
        }
        return results.Count > 0 ? results : null;
    }

    /// <summary>A row without weight is a sure drop, and comes before any roll.</summary>
    static DropGroupConfigData? DrawDrop(List<DropGroupConfigData> rows)
    {
        if (rows.Find(row => row.weight == 0) is { } sure)
            return sure;
        var roll = Rng.Range(0f, rows.Sum(row => row.weight));
        var reached = 0;
        // The running total picks the row: with weights 10, 30 and 60, a roll of 35 passes 10 and
        // stops at 40, the second row. An empty list gives null, which ends the caller's loop.
        return rows.Find(row => (reached += row.weight) >= roll);
    }
}
