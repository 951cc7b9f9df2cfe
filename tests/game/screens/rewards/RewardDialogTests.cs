/*
 * Plays the dialogs that hand out rewards through a TestGame: income for time away, double gold,
 * experience for a video and the item dialog. A test sets its starting balances or config, presses
 * buttons by name, lets the video finish or fail, and compares the game's balances with what the
 * dialog showed. Restart with a time span plays the part of the player being away, so forms must
 * be fetched again after it. Two of the tests share RunningBath, a bath with one room and no gold.
 */
namespace Bathhouse.Tests;

public sealed class RewardDialogTests
{
    static TestGame RunningBath() =>
        TestGame.InBath(
            gold: 0,
            arrange: data => data.GiveRooms(101),
            setup: new() { Settings = { ["bUnlockAllFunc"] = true } }
        );

    /// <summary>
    /// Math.Min with outlineMax gives the expected minutes, so each row holds on either side of the
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(600, true)]
    public void Time_away_is_paid_up_to_a_limit_and_doubled_by_a_video(int minutesAway, bool watches)
    {
        using var game = RunningBath();
        game.Restart(TimeSpan.FromMinutes(minutesAway));
        // The stamp is read before any button is pressed, so the later comparison shows that
        // collecting leaves DtOffline alone.
        var (dialog, stamp, tuning) = (game.Form<FormOutline>(), game.Data.DtOffline, ConfigDataMgr.GlobalData);
        var perMinute = game.Data.BathIncomeEachMiniute() * tuning.outlineValue;
        var paidMinutes = Math.Min(minutesAway, tuning.outlineMax);

        // The seconds that the start takes count as time away too.
        Assert.InRange(dialog.value / perMinute, paidMinutes - 0.001, paidMinutes + 0.5);
        Assert.Equal(ToolsMgr.CountToKorM(dialog.value), dialog.txt_Value.Text);
        Assert.Equal(0, dialog.cg_GetNormal.Alpha);

        game.Click<FormOutline>("BtnVideo");
        if (watches)
            game.FinishVideo();
        else
        {
            // A failed video keeps the dialog open, and the plain collect button is pressed only
            // once its group has faded in from alpha 0.
            game.FailVideo();
            game.WaitUntil(() => dialog.cg_GetNormal.Alpha == 1, 3);
            game.Click<FormOutline>("BtnCollect");
        }
        // Calls the handler again after the reward was taken: a second payment would leave two or
        // three times the value instead of one or two.
        dialog.OnClickGetNormal();
        Assert.Equal(dialog.value * (watches ? 2 : 1), game.Gold, precision: 6);
        Assert.False(game.IsOpen<FormOutline>());
        Assert.Equal(stamp, game.Data.DtOffline);

        game.Restart();
        Assert.False(game.IsOpen<FormOutline>());
    }

    [Fact]
    public void Double_gold_adds_up_runs_on_while_the_game_is_closed_and_then_ends()
    {
        using var game = RunningBath();
        var start = TimeHandler.Now;
        for (var video = 0; video < 2; video++)
        {
            game.Click<FormMain>("BtnDoubleGold");
            game.Click<FormAddGoldx2Time>("BtnVideo");
            game.FinishVideo();
            Assert.False(game.IsOpen<FormAddGoldx2Time>());
            game.Settle();
        }
        // Two videos add up to 30 minutes from the start; the extra half minute covers the time
        // spent clicking.
        Assert.InRange((game.Data.DtDoubleGoldReach - start).TotalMinutes, 30, 30.5);

        game.Restart(TimeSpan.FromMinutes(20));
        // 30 minutes less 20 away leaves 10, and the seconds already played bring the clock to
        // 09:xx.
        Assert.StartsWith("09:", Clock().txtTimer.Text);
        var doubled = FirstPayment();

        game.Restart(TimeSpan.FromMinutes(10));
        Assert.False(Clock().Object.IsActive);
        Assert.Equal(doubled / 2, FirstPayment(), precision: 6);

        // Looked up at each call because a restart replaces the form, and with inactive objects
        // included because the clock is hidden once the time is over.
        DoubleGoldTimer Clock() => game.Form<FormMain>().Object.GetInTree<DoubleGoldTimer>(includeInactive: true)!;

        // Measures the first rise above the gold held at the call, so earlier earnings don't
        // count.
        double FirstPayment()
        {
            var before = game.Gold;
            game.WaitUntil(() => game.Gold > before, 120);
            return game.Gold - before;
        }
    }

    [Fact]
    public void Each_watched_video_gives_experience_below_the_upper_bound_and_the_dialog_stays()
    {
        using var game = TestGame.InBath();
        // The upper bound is exclusive, so 10 is the only possible gain and the totals run 10, 20,
        // 30, though the title names 11.
        ConfigDataMgr.GlobalData.getExpByVideo = [10, 11];
        game.Click<FormMain>("BtnExp");
        Assert.Equal("Gain 10–11 experience", game.Form<FormAddExp>().txt_title.Text);
        for (var videos = 1; videos <= 3; videos++)
        {
            game.Click<FormAddExp>("BtnVideo");
            game.FinishVideo();
            Assert.Equal(10 * videos, game.Data.Exp);
        }
    }

    /// <summary>
    /// Tripling turns 20 into 60 whether the player presses the triple button or closes; a bulb
    /// changes neither balance.
    /// </summary>
    [Theory]
    [InlineData(eItemType.Gold, false, false, "BtnCollect", "Gold x20", 20, 0)]
    [InlineData(eItemType.Gold, false, true, "BtnCollect", "Gold x20", 20, 0)]
    [InlineData(eItemType.Diamond, true, false, "BtnTripled", "Diamonds x60", 0, 60)]
    [InlineData(eItemType.Diamond, true, false, "BtnClose", "Diamonds x60", 0, 60)]
    [InlineData(eItemType.Bulb, false, false, "BtnCollect", "x20", 0, 0)]
    public void The_item_dialog_grants_the_money_that_it_shows_once(
        eItemType item,
        bool tripled,
        bool atOnce,
        string button,
        string shown,
        double gold,
        double diamonds
    )
    {
        using var game = TestGame.WithoutBath();
        game.Data.Gold = game.Data.Diamond = 0;
        ToolsMgr.ShowGetItemForm(item, 20, tripled, atOnce);
        Assert.Equal(shown, game.Form<FormGetItem>().txtDesc.Text);
        // With atOnce the 20 gold is there before the click, and the check after the click shows
        // that it did not become 40.
        Assert.Equal(atOnce ? gold : 0, game.Gold);

        game.Click<FormGetItem>(button);
        Assert.Equal((gold, diamonds, false), (game.Gold, game.Diamonds, game.IsOpen<FormGetItem>()));
    }
}
