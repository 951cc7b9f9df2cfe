/*
 * Checks that a device clock set far ahead and then put back cannot leave the player with waits of
 * centuries. One test plays it through: it jumps to `LastDay`, starts waits there with
 * `StartEveryWait`, jumps back, and reads the countdown texts with `Shown`. The other takes each
 * saved wait by itself, writes a far end time into the data and reads it back through
 * `GameDataMgr`. Both compare with the lengths in the game's tuning data.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Bathhouse.Tests;

public sealed partial class ClockJumpTests
{
    /// <summary>
    /// Noon leaves twelve hours before the year changes, so waits started here still end in the
    /// same year, as `StartEveryWait` asserts.
    /// </summary>
    static readonly DateTime LastDay = new(2999, 12, 31, 12, 0, 0, DateTimeKind.Local);

    static readonly TimeSpan LongestDoubleGold =
        TimeSpan.FromHours(GameDataMgr.MostDoubleGoldHours) + TimeSpan.FromMinutes(ConstHandler.Float_DoubleGoldMinute);

    [Fact]
    public void After_a_clock_at_the_year_3000_comes_back_no_timer_shows_more_than_its_length_and_each_runs_out()
    {
        using var game = TestGame.InBath(setup: new() { Settings = { ["bUnlockAllFunc"] = true } });
        var tuning = ConfigDataMgr.GlobalData;
        // Kept as a difference so that the second restart can take back exactly what the first one
        // added.
        var ahead = LastDay - game.Host.Now;
        game.Restart(ahead);
        StartEveryWait(game);
        game.Restart(-ahead);
        Assert.Equal(SteppedHost.UsualStart.Year, TimeHandler.Now.Year);

        // Time away is negative after the jump back, and no offline offer may come of it.
        Assert.Equal([nameof(FormMain)], game.OpenForms);
        var main = game.Form<FormMain>();
        // The lower bound is half the length, not zero: double gold must be shortened to its
        // limit, not dropped.
        Assert.InRange(Shown(DoubleGold(game).txtTimer.Text), LongestDoubleGold / 2, LongestDoubleGold);
        Assert.InRange(Shown(main.txt_TurntableTime.Text), TimeSpan.Zero, TimeSpan.FromMinutes(tuning.tipIncomeCD));
        Assert.InRange(
            Shown(game.Open<FormTurnTable>().txt_Tip.Text),
            TimeSpan.Zero,
            TimeSpan.FromMinutes(tuning.tipIncomeCD)
        );
        game.Close<FormTurnTable>();
        var market = game.Open<FormWorkerFindJob>(false, 0);
        Assert.InRange(Shown(market.txt_Time.Text), TimeSpan.Zero, TimeSpan.FromHours(tuning.jobRefreshHour));
        // Copied into a list now, to be compared with the seekers found after the refresh.
        var seekers = game.Data.GetCurWorkerDataFindJob().Keys.ToList();

        game.Skip(TimeSpan.FromHours(tuning.jobRefreshHour) + TimeSpan.FromSeconds(1));
        game.Step();
        Assert.NotEqual(seekers, game.Data.GetCurWorkerDataFindJob().Keys);
        game.Close<FormWorkerFindJob>();
        game.Skip(LongestDoubleGold);
        game.Step(2);
        Assert.False(game.Data.IsGetDoubleGold);
        Assert.False(DoubleGold(game).Object.IsActive);
        Assert.True(main.go_TurntableFree.IsActive);
    }

    /// <summary>
    /// Each name picks an arm of the switch below. A new wait needs both a row and an arm, because
    /// a name without one falls through to the offline start.
    /// </summary>
    [Theory]
    [InlineData("job market refresh")]
    [InlineData("free spin and tip cool-down")]
    [InlineData("full tip pot")]
    [InlineData("double gold")]
    [InlineData("lost and found refresh")]
    [InlineData("shop's free slot")]
    [InlineData("offline start")]
    public void Every_saved_wait_reads_and_stores_no_more_than_its_length(string wait)
    {
        using var game = TestGame.InBath();
        var (data, tuning) = (game.Data, ConfigDataMgr.GlobalData);
        var bath = data.CurBathData;
        var slot = data.DicShopData.Values.First();
        // The column of a shop slot's row that gives its cool-down in minutes.
        const int SlotCoolDownColumn = 3;
        // Slots count from 1 and rows from 0, so slot 1 reads row 0.
        var slotMinutes = tuning.getDiamondsByVideo[slot.mIndex - 1][SlotCoolDownColumn];
        // Each arm gives a way to write the raw end time, a way to read it as the game does, and
        // the longest wait allowed. The offline start has length zero: it may not lie in the
        // future at all.
        var (set, read, length) = wait switch
        {
            "job market refresh" => Wait(
                end => bath.dtJobRefreshTime = end,
                () => data.JobRefreshTime,
                TimeSpan.FromHours(tuning.jobRefreshHour)
            ),
            "free spin and tip cool-down" => Wait(
                end => bath.dtTipIncomeCD = end,
                () => data.TipIncomeCD,
                TimeSpan.FromMinutes(tuning.tipIncomeCD)
            ),
            "full tip pot" => Wait(
                end => bath.dtTipIncomeMax = end,
                () => data.TipIncomeMax,
                TimeSpan.FromMinutes(tuning.tipIncomeMax)
            ),
            "double gold" => Wait(
                end => data.playerData.dtDoubleGoldReach = end,
                () => data.DtDoubleGoldReach,
                LongestDoubleGold
            ),
            "lost and found refresh" => Wait(
                end => bath.dtLostFound_RefreshTime = end,
                () => data.LostFound_RefreshTime,
                TimeSpan.FromMinutes(tuning.lostAndFoundInterval)
            ),
            "shop's free slot" => Wait(
                end => slot.dtCountDown = end,
                () => data.FreeSlotReady(slot),
                TimeSpan.FromMinutes(slotMinutes)
            ),
            _ => Wait(end => bath.dtOfflineTime = end, () => data.DtOffline, TimeSpan.Zero),
        };
        var now = TimeHandler.Now;

        set(LastDay);
        // With a length of 60 minutes, an end in the year 2999 reads as now + 60.
        Assert.Equal(now + length, read());
        // Half the wait goes by. A limit worked out afresh at each reading would now give 90
        // minutes from the start instead of 60.
        game.Skip(length / 2);
        // Stored as read, so that the wait counts down from there.
        Assert.Equal(now + length, read());

        set(now + length / 4);
        // An end within the limit is returned unchanged. In the 60-minute example it is minute 15,
        // already past at minute 30.
        Assert.Equal(now + length / 4, read());
    }

    /// <summary>
    /// Gives the lambdas in the switch arms their types, which they could not get from a bare
    /// tuple.
    /// </summary>
    static (Action<DateTime> Set, Func<DateTime> Read, TimeSpan Length) Wait(
        Action<DateTime> set,
        Func<DateTime> read,
        TimeSpan length
    ) => (set, read, length);

    /// <summary>Sets the job market's refresh, the free spin's cool-down and double gold.</summary>
    static void StartEveryWait(TestGame game)
    {
        // The leap forward counts as time away, so the offline offer is open and has to be
        // collected before the other buttons are used.
        game.Click<FormOutline>("BtnCollect");
        game.Settle();
        // Opening the market is enough to set its refresh time.
        game.Open<FormWorkerFindJob>(false, 0);
        game.Step();
        game.Close<FormWorkerFindJob>();

        game.Click<FormMain>("BtnWheel");
        game.Click<FormTurnTable>("BtnSpin");
        game.WaitUntil(() => !game.Form<FormTurnTable>().bIsTurning, seconds: 10);
        game.Play(2);
        game.Close<FormTurnTable>();

        game.Click<FormMain>("BtnDoubleGold");
        game.Click<FormAddGoldx2Time>("BtnVideo");
        game.FinishVideo();
        game.Settle();

        // Makes sure that all three ends really were stored in the far year; otherwise the main
        // test would have nothing to cut back.
        var year = TimeHandler.Now.Year;
        Assert.All(
            [
                game.Data.CurBathData.dtJobRefreshTime,
                game.Data.CurBathData.dtTipIncomeCD,
                game.Data.playerData.dtDoubleGoldReach,
            ],
            end => Assert.Equal(year, end.Year)
        );
    }

    /// <summary>
    /// Inactive objects are included because the timer's object is switched off once double gold
    /// has run out, and the test looks at it then too.
    /// </summary>
    static DoubleGoldTimer DoubleGold(TestGame game) =>
        game.Form<FormMain>().Object.GetInTree<DoubleGoldTimer>(includeInactive: true)!;

    /// <summary>The time left that a countdown's text shows.</summary>
    static TimeSpan Shown(string text)
    {
        var match = Clock().Match(text);
        Assert.True(match.Success, text);
        // Parts that the text leaves out count as zero: "1d 02:03:04" gives all four, "05:30" only
        // minutes and seconds.
        int Part(string name) =>
            match.Groups[name].Success ? int.Parse(match.Groups[name].Value, CultureInfo.InvariantCulture) : 0;
        return new TimeSpan(Part("days"), Part("hours"), Part("minutes"), Part("seconds"));
    }

    /// <summary>
    /// Anchored at the end alone, so words may stand before the time. In "12:05" the hours group
    /// first takes 12, finds no seconds left, and gives it back, so the result is 12 minutes 5
    /// seconds.
    /// </summary>
    [GeneratedRegex(@"(?:(?<days>\d+)d )?(?:(?<hours>\d+):)?(?<minutes>\d+):(?<seconds>\d+)$")]
    private static partial Regex Clock();
}
