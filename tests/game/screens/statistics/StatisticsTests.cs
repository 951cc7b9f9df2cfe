/*
 * Covers the statistics screens: the step of a radar axis, the week's income bars and the marks on
 * the areas in the details. The first is a plain call to GetRate, while the others feed data to a
 * game, open the forms and read their labels, bars and flags.
 */
namespace Bathhouse.Tests;

public sealed class StatisticsTests
{
    /// <summary>
    /// The step is the index of the last threshold reached: 25 passes 20, at index 2. Low, negative
    /// and NaN values get the floor of 0.5.
    /// </summary>
    [Theory]
    [InlineData(25, 2)]
    [InlineData(40, 4)]
    [InlineData(5, 0.5)]
    [InlineData(-1, 0.5)]
    [InlineData(double.NaN, 0.5)]
    public void An_axis_shows_the_last_threshold_reached(double value, float step) =>
        Assert.Equal(step, FormStatistics.GetRate([0, 10, 20, 30, 40], value));

    [Fact]
    public void The_week_is_flat_without_data_and_scales_to_its_best_day()
    {
        using var game = TestGame.InBath();
        game.Data.UnlockFunc(eFuncUnlock.Statistic);
        var form = Open();
        Assert.All(form.rectDailyBars, bar => Assert.Equal(5, bar.Size.Y));
        Assert.All(form.txtDailyVals.Concat(form.txtValScales), label => Assert.Equal("0", label.Text));
        Assert.All(form.radar.listProgress, axis => Assert.Equal(0.125, axis));
        game.Close<FormStatistics>();

        // Eight days for a week of seven: the oldest, 9999, must drop out, or it would set the
        // scale. The labels then run from the newest day to the oldest.
        foreach (var income in new[] { 9999, 800, 0, 100, 200, 300, 500, 400 })
        {
            game.Skip(TimeSpan.FromDays(1));
            game.Data.AddStatistics(eStatisticsType.Income, income);
        }
        Open();
        Assert.Equal(["400", "500", "300", "200", "100", "0", "800"], form.txtDailyVals.Select(label => label.Text));
        Assert.Equal(("100", "800"), (form.txtValScales[0].Text, form.txtValScales[^1].Text));
        // Bars have a base height of 5, so only the part above it is in proportion: 800 stands
        // twice as high as 400.
        Assert.Equal(2 * (form.rectDailyBars[0].Size.Y - 5), form.rectDailyBars[6].Size.Y - 5, 0.01);

        FormStatistics Open()
        {
            game.Click<FormMain>("BtnStats");
            game.Play(1.1);
            return game.Form<FormStatistics>();
        }
    }

    /// <summary>
    /// A single open area is marked as best and never also as worst; with two, each gets one mark.
    /// </summary>
    [Theory]
    [InlineData(new[] { 101 }, "good locked locked locked")]
    [InlineData(new[] { 101, 201, 202 }, "bad good locked locked")]
    public void The_details_mark_the_best_and_the_worst_area(int[] rooms, string marks)
    {
        using var game = TestGame.InBath(arrange: data => data.GiveRooms(rooms));
        game.Open<FormStatistics>();
        game.Click<FormStatistics>("BtnDetail");
        var rows = game.Form<FormSubStatistics>().Object.GetAllInTree<SubStatisticsAreaSlot>();

        Assert.Equal(marks, string.Join(' ', rows.Select(Mark)));

        static string Mark(SubStatisticsAreaSlot row) =>
            (row.goLockFlag.IsActiveInTree ? "locked" : "")
            + (row.goGoodFlag.IsActiveInTree ? "good" : "")
            + (row.goBadFlag.IsActiveInTree ? "bad" : "");
    }
}
