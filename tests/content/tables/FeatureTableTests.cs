/*
 * Checks the global tuning row and the smaller tables for the shapes and limits that their readers
 * need. Most tests use list patterns, which fix the number of entries and their range in one step.
 * Where a table must be complete, rows with bad values are filtered out first, so that a bad row
 * shows up as a missing one. The last test ties the item table to the tuning row and to the device
 * models.
 */
namespace Bathhouse.Tests;

/// <summary>What the screens and the sweep-up game assume of the tuning row and the small tables.</summary>
public sealed class FeatureTableTests : ShippedTables
{
    [Fact]
    public void The_tuning_lists_have_the_entries_that_their_readers_index()
    {
        var g = Global;
        // These are ranges of exactly two entries, lower end first: [5, 5] passes, while [0, 5]
        // and [5, 3] fail.
        Assert.All(
            [g.pleadAdsReward, g.workerMoodMinus, g.workerMoodAdd, g.ItemPairCount, g.getExpByVideo, g.Match3dDInitID],
            range => Assert.True(range is [> 0 and var least, var most] && least <= most)
        );
        Assert.All([g.jobRefreshTime, g.gameTipTimes, .. g.Match3DMultiply], pair => Assert.True(pair is [> 0, > 0]));
        Assert.All([g.addBase, g.frozenTimes], triple => Assert.True(triple is [> 0, > 0, > 0]));
        Assert.True(g.deviceBrokenParam is [>= 1, > 0 and <= 1]);
        Assert.True(g.sweepupCustomerNum.Length == 6 && g.sweepupCustomerNum.Min() > 0);
        Assert.NotEmpty(g.mapTips);
        Assert.NotEmpty(g.gameTips);
        Assert.NotEmpty(g.getDiamondsByVideo);
        // The third entry decides about the fourth: with -1 the fourth must be positive, with a
        // positive third it may be anything. A third entry of 0 fits neither pattern.
        Assert.All(g.getDiamondsByVideo, offer => Assert.True(offer is [> 0, > 0, -1, > 0] or [> 0, > 0, > 0, _]));
        Assert.True(g.getCoinByDiamonds is [[> 0, > 0], [> 0, > 0], [> 0, > 0]]);
    }

    [Fact]
    public void Every_event_cycles_and_has_its_values()
    {
        var events = All<EventConfigData>();
        // One row per event type is required, in the order of the enum's values.
        Assert.Equal(Enum.GetValues<eEventType>(), events.Select(row => (eEventType)row.type));
        // The counts belong to the events in table order: the first needs one positive value, the
        // second two, and so on.
        Assert.Equal([1, 2, 1, 2], events.Select(row => row.param.Count(value => value > 0)));
        Assert.All(events, row => Assert.True(row is { triggerTimer: > 0, existTime: > 0, cd_ad: > 0, cd_close: > 0 }));
    }

    [Fact]
    public void The_wheel_the_calendar_and_the_sounds_are_complete()
    {
        // Only valid rows are counted, so a seventh valid row fails as well as a missing one.
        Assert.Equal(
            6,
            All<TurnTableConfigData>().Count(row => row is { rewardType: >= 0 and <= 3, rewardCount: > 0 })
        );
        // A day without a reward drops out and leaves a hole in the run from 1 to 7.
        Assert.Equal(UpTo(7), All<SignInConfigData>().Where(day => day.rewardValue > 0).Select(day => day.ID));
        Assert.Equal(UpTo(20), All<SoundConfigData>().Where(row => row.volume is > 0 and <= 1).Select(row => row.ID));
    }

    [Fact]
    public void Units_reach_far_beyond_the_dearest_level()
    {
        var units = All<UnitConfigData>();
        Assert.Equal(UpTo(units.Count), units.Select(row => row.ID));
        Assert.Distinct(units.Select(row => row.unit));
        // Each unit stands for another factor of 1000. If the dearest level cost 1e9, the units
        // would have to pass 1e21, so seven would just miss and eight would do.
        Assert.True(Math.Pow(1000, units.Count) > 1e12 * All<DeviceLvlConfigData>().Max(row => row.lvlupCosts));
    }

    [Fact]
    public void Statistics_cover_every_star_and_axis()
    {
        var row = Config.getStatisticsConfigData(1)!;
        // There are six entries because stars run from 0 to 5.
        Assert.Equal((6, 6), (row.titlePerStar.Length, row.surpassRatePerStar.Length));
        AssertRising(row.surpassRatePerStar.Prepend(0));
        foreach (
            var axis in new[]
            {
                row.rate_ridership,
                row.rate_income,
                row.rate_worker,
                row.rate_microGame,
                row.rate_star,
            }
        )
        {
            Assert.Equal(5, axis.Length);
            AssertRising(axis);
        }
    }

    [Fact]
    public void Every_nature_axis_and_figure_has_a_tip_bubble()
    {
        var natures = Enum.GetNames<eWorkerNatureType>();
        // "Income1" is no enum name and has to be added by hand. "Null" is dropped below because
        // it needs no tip.
        var figures = Enum.GetNames<eRoomPropertyType>().Append("Income1");
        var axes = Enumerable.Range(0, 5).Select(axis => "Statistics" + axis);
        AssertAmong(
            All<IconTipsConfigData>().Select(tip => tip.LocalizationKey),
            natures.Concat(figures).Concat(axes).Where(name => name != "Null").Select(name => "str_Tip_" + name)
        );
        Assert.All(
            All<IconTipsConfigData>()
                .SelectMany(t => new[] { t.IconTipBgSize, t.IconTipBgPos, t.txtTipSize, t.txtTipPos }),
            pair => Assert.Equal(2, pair.Length)
        );
    }

    [Fact]
    public void Every_board_can_be_dealt_from_the_props_that_are_always_there()
    {
        var props = All<ItemConfigData>().FindAll(prop => prop.canShow == 1);
        // Both ends of the range belong to it. Shown props outside it must carry the model name of
        // some device level, as the last check demands.
        var always = props.FindAll(prop =>
            prop.ItemID >= Global.Match3dDInitID[0] && prop.ItemID <= Global.Match3dDInitID[1]
        );
        Assert.True(props.Count >= 24);
        Assert.Contains(always, prop => prop.ItemID == ConstHandler.Int_GuideMatchItemID);
        Assert.True(always.Count(prop => prop.ItemID >= 3) >= 8);
        // With an upper pair count of 20, at least 19 of these props are needed.
        Assert.True(always.Count >= Global.ItemPairCount[1] - 1);

        // Any other prop is earned by owning the device model of its name.
        AssertAmong(
            All<DeviceLvlConfigData>().Select(row => row.prefabName),
            props.Except(always).Select(p => p.ModelName)
        );
    }
}
