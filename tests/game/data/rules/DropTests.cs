/*
 * Checks how a drop group turns into a list of items: sure drops, weighted draws, repeats and the
 * scaling of counts. There is no shared start, so each test first calls StartWith with the rows of
 * its group and then asks getDropItemListByID.
 */
namespace Bathhouse.Tests;

public sealed class DropTests : DataRun
{
    const int Group = 4;

    [Fact]
    public void A_sure_drop_comes_first_and_rows_that_may_not_repeat_run_out()
    {
        // Row 2 has weight 0 and drops for certain, ahead of the draws. Four draws are asked for,
        // but row 1 may come once, so the list ends at two items. The rate 1.5 makes 10 into 15.
        StartWith(Row(1, weight: 5, draws: [4]), Row(2, weight: 0));

        var drops = Data.getDropItemListByID(Group, inCountRate: 1.5)!;

        Assert.Equal([(1, 2, 15), (0, 1, 15)], drops.Select(drop => (drop.ItemIndex, drop.ItemID, drop.ItemCount)));
        Assert.Null(Data.getDropItemListByID(Group + 1, 1));
    }

    [Fact]
    public void Draws_follow_the_weights_and_their_number_includes_both_ends()
    {
        // The number of draws stands in the first row. With weights 1 and 3 the index is 1 in
        // three draws out of four, so its average lies near 0.75; about 2000 drops keep chance
        // well inside the range.
        StartWith(Row(1, weight: 1, draws: [1, 3], repeat: 1), Row(2, weight: 3, repeat: 1));

        var calls = Enumerable.Range(0, 1000).Select(_ => Data.getDropItemListByID(Group, 1)!).ToList();

        Assert.Equal([1, 2, 3], calls.Select(drops => drops.Count).Distinct().Order());
        Assert.InRange(calls.SelectMany(drops => drops).Average(drop => drop.ItemIndex), 0.7, 0.8);
    }

    static DropGroupConfigData Row(int id, int weight, int[]? draws = null, int repeat = 0) =>
        new()
        {
            dropIndex = id,
            dropGroupID = Group,
            drops = [id, 10],
            weight = weight,
            dropCount = draws ?? [],
            allowRepeat = repeat,
        };

    void StartWith(params DropGroupConfigData[] rows) => Start(() => Tables.Use(rows));
}
