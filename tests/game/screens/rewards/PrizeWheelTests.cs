/*
 * Tests the prize wheel: what a spin costs, which prize it pays and when, and what survives if the
 * game stops in the middle. A spin goes through three stages: the cost is taken at the start, the
 * wheel stops, and the prize is paid after a short highlight. Spin starts one and finishes its
 * video if there is one, while SpinOut also waits for the stop. Holdings and Wallet take snapshots
 * that are compared before and after, and ReadyToSpin decides whether the next spin is free or
 * takes a video.
 */
namespace Bathhouse.Tests;

public sealed class PrizeWheelTests
{
    /// <summary>
    /// An upper limit for waiting, not the expected length of a spin.
    /// </summary>
    const double LongestSpin = 8;
    /// <summary>
    /// Time to play after the stop until the prize has been paid.
    /// </summary>
    const double HighlightSeconds = 1.2;

    [Fact]
    public void Every_sector_pays_the_prize_that_is_drawn_under_the_pointer()
    {
        using var game = TestGame.WithoutBath();
        // Gold prizes are multiples of the income per minute, so without a room they would be
        // worth 0.
        game.Data.GiveRooms(101);
        // The prizes come by chance, so enough videos are allowed to land on every sector at least
        // once.
        game.Data.TurnTableAdFreeRemainTimes = 60;
        var wheel = game.Open<FormTurnTable>();
        var pointer = wheel.transTable.Parent!.Children.Single(part => part.Name == "Pointer");
        var prizes = ConfigDataMgr.Ins.getAllTurnTableConfigData();
        var unseen = Enumerable.Range(0, FormTurnTable.Sectors).ToHashSet();

        while (unseen.Count > 0)
        {
            var expected = Holdings(game);
            Spin(game);
            game.WaitUntil(() => !wheel.bIsTurning, LongestSpin);

            // Judges by what the player sees: after the turn, the icon nearest to the pointer is
            // the prize, whatever the form has stored.
            var (sector, icon) = wheel
                .imgIcons.Index()
                .MinBy(entry => Vector3.Distance(entry.Item.Object.Position, pointer.Position));
            var prize = prizes.Single(row => row.iconName == icon.Sprite!.Name);
            // Gold is counted in minutes of income, while the other prizes are plain counts.
            var isGold = prize.rewardType == (int)eItemType.Gold;
            var amount = prize.rewardCount * (isGold ? game.Data.BathIncomeEachMiniute() : 1);
            Assert.True(amount > 0);
            Assert.Equal($"x{ToolsMgr.CountToKorM(amount)}", wheel.txtCounts[sector].Text);
            Assert.Same(wheel.anim_CurBg[sector], Assert.Single(wheel.anim_CurBg, glow => glow.Object.IsActive));
            // Nothing has been paid yet at the moment the wheel stops.
            Assert.Equal(expected, Holdings(game));

            game.Play(HighlightSeconds);
            // Works because Holdings follows the order of eItemType, so the reward type serves as
            // the index.
            expected[prize.rewardType] += amount;
            Assert.Equal(expected, Holdings(game));
            unseen.Remove(sector);
        }
    }

    [Fact]
    public void One_spin_is_free_then_videos_buy_the_days_allowance_until_both_renew()
    {
        using var game = TestGame.InBath(setup: new() { Settings = { ["bUnlockAllFunc"] = true } });
        var tuning = ConfigDataMgr.GlobalData;
        game.Click<FormMain>("BtnWheel");
        var wheel = game.Form<FormTurnTable>();
        Assert.False(SpinOut(game));
        Assert.Contains(game.PhoneLog, line => line.Contains("task_startturntablefree"));
        Assert.StartsWith("Next free spin in ", wheel.txt_Tip.Text);

        game.Click<FormTurnTable>("BtnSpin");
        // A failed video must use up none of the allowance; the loop below still starts at the
        // full limit.
        game.FailVideo();
        Assert.False(wheel.bIsTurning);
        for (var left = tuning.turnTableLimit; left > 0; left--)
        {
            Assert.Equal($"Video spins left today: {left}", wheel.txtRemainTimes.Text);
            Assert.True(SpinOut(game));
        }

        // With the allowance at 0 the button neither turns the wheel nor starts a video.
        game.Click<FormTurnTable>("BtnSpin");
        Assert.False(wheel.bIsTurning || game.IsVideoPlaying);
        Assert.Contains("No spins left", game.TextsOf(wheel));

        // The free spin comes back on its own cooldown, even on a day whose videos are used up.
        game.Skip(TimeSpan.FromMinutes(tuning.tipIncomeCD));
        game.Step();
        Assert.Contains("Free spin", game.TextsOf(wheel));
        Assert.False(SpinOut(game));

        // A spin is saved only once its prize is paid, so quitting earlier would undo it and spoil
        // the check after the restart.
        game.Play(HighlightSeconds);
        game.Restart();
        Assert.True(game.Open<FormTurnTable>().goAd_CantClick.IsActive);
        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal(tuning.turnTableLimit, game.Data.TurnTableAdFreeRemainTimes);
    }

    [Fact]
    public void A_turning_wheel_ignores_its_buttons_and_pays_even_if_closed_as_it_stops()
    {
        using var game = TestGame.WithoutBath();
        game.Data.GiveRooms(101);
        var before = Holdings(game);
        var wheel = game.Open<FormTurnTable>();
        Spin(game);

        game.Click<FormTurnTable>("BtnSpin");
        game.Click<FormTurnTable>("BtnClose");
        game.Settle();
        Assert.True(game.IsOpen<FormTurnTable>());
        Assert.False(game.IsVideoPlaying);

        game.WaitUntil(() => !wheel.bIsTurning, LongestSpin);
        // Closed between the stop and the payment, when the prize is still owed.
        game.Close<FormTurnTable>();
        game.Play(HighlightSeconds);
        // Exactly one holding has grown, so the prize was paid despite the closing.
        Assert.Single(Holdings(game).Zip(before), pair => pair.First > pair.Second);
    }

    [Fact]
    public void A_closing_wheel_does_not_use_up_the_free_spin()
    {
        using var game = TestGame.WithoutBath();
        var wheel = game.Open<FormTurnTable>();
        wheel.OnClickClose();
        // Called directly, with no frame since the close began, to reach the moment when the form
        // is still there but on its way out.
        wheel.OnClickAd();
        Assert.False(wheel.bIsTurning || game.Data.bFirstTurnTableBuyed);
    }

    public enum Quitting
    {
        WhileTurning,
        /// <summary>
        /// The wheel has stopped, but the highlight is still running and the prize is unpaid.
        /// </summary>
        AsItLands,
        OncePaid,
    }

    /// <summary>
    /// Covers every combination: free or video spin, three moments, and a normal exit or a crash.
    /// </summary>
    [Theory]
    [InlineData(false, Quitting.WhileTurning, false)]
    [InlineData(false, Quitting.WhileTurning, true)]
    [InlineData(false, Quitting.AsItLands, false)]
    [InlineData(false, Quitting.AsItLands, true)]
    [InlineData(false, Quitting.OncePaid, false)]
    [InlineData(false, Quitting.OncePaid, true)]
    [InlineData(true, Quitting.WhileTurning, false)]
    [InlineData(true, Quitting.WhileTurning, true)]
    [InlineData(true, Quitting.AsItLands, false)]
    [InlineData(true, Quitting.AsItLands, true)]
    [InlineData(true, Quitting.OncePaid, false)]
    [InlineData(true, Quitting.OncePaid, true)]
    public void A_spin_is_saved_with_its_prize_or_not_at_all(bool forVideo, Quitting moment, bool isKilled)
    {
        using var game = ReadyToSpin(forVideo);
        var wheel = game.Open<FormTurnTable>();
        var before = Wallet(game);

        Assert.Equal(forVideo, Spin(game));
        game.Play(2);
        if (moment != Quitting.WhileTurning)
            game.WaitUntil(() => !wheel.bIsTurning, LongestSpin);
        if (moment == Quitting.OncePaid)
            game.Play(HighlightSeconds + 1);
        var atQuit = Wallet(game);
        // The running game has already charged the spin at each of these moments, so a restored
        // wallet proves that the saved state differs from the live one. Wallet joins the holdings
        // into a string, because arrays inside a tuple would be compared by reference.
        Assert.NotEqual(before, atQuit);
        if (isKilled)
            game.RestartAfterCrash();
        else
            game.Restart();

        // Before the payment both cost and prize are undone; after it both are kept.
        var expected = moment == Quitting.OncePaid ? atQuit : before;
        Assert.Equal(expected, Wallet(game));
        Assert.Equal(expected.FreeSpin, game.Open<FormTurnTable>().go_free.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cloud_copy_taken_while_the_wheel_turns_holds_the_spin_as_not_spent(bool forVideo)
    {
        using var game = ReadyToSpin(forVideo);
        game.Open<FormTurnTable>();
        var before = Wallet(game);

        Spin(game);
        game.Play(2);
        // A round trip through JSON in mid-turn, the way a copy would leave the running game.
        var copy = game.Data.GetPlayerDataFromJson(game.Data.GetJsonFromPlayerData())!;

        var bath = copy.dicBathData[copy.nSceneID];
        // The free spin has to be worked out from the copy itself, by the same rule as in Wallet:
        // the first one is unused or the cooldown has passed.
        Assert.Equal(
            (before.FreeSpin, before.VideoSpins),
            (!copy.bFirstTurnTableBuyed || bath.dtTipIncomeCD <= TimeHandler.Now, copy.nTurnTableAdFreeRemainTimes)
        );
        // The live game has spent the spin, so the copy was not equal merely because nothing had
        // happened yet.
        Assert.NotEqual((before.FreeSpin, before.VideoSpins), (Wallet(game).FreeSpin, Wallet(game).VideoSpins));
    }

    /// <summary>A wheel whose next spin is free, or takes the first of two videos.</summary>
    static TestGame ReadyToSpin(bool forVideo)
    {
        var game = TestGame.WithoutBath();
        game.Data.GiveRooms(101);
        // With the very first free spin gone, the cooldown alone decides: 30 minutes ahead forces
        // a video, one minute ago makes the spin free.
        game.Data.bFirstTurnTableBuyed = true;
        game.Data.TipIncomeCD = TimeHandler.Now.AddMinutes(forVideo ? 30 : -1);
        game.Data.TurnTableAdFreeRemainTimes = 2;
        return game;
    }

    /// <summary>What a spin costs and what it pays.</summary>
    static (string Holdings, bool FreeSpin, int VideoSpins) Wallet(TestGame game) =>
        (
            string.Join(", ", Holdings(game)),
            !game.Data.bFirstTurnTableBuyed || game.Data.TipIncomeCD <= TimeHandler.Now,
            game.Data.TurnTableAdFreeRemainTimes
        );

    /// <summary>In the order of <see cref="eItemType"/>.</summary>
    static double[] Holdings(TestGame game) =>
        [
            game.Gold,
            game.Diamonds,
            game.Data.getSkillCount(eGameSkill.gameTip),
            game.Data.getSkillCount(eGameSkill.frozen),
        ];

    /// <returns>Whether it took a video.</returns>
    static bool Spin(TestGame game)
    {
        game.Click<FormTurnTable>("BtnSpin");
        // Read straight after the click, because finishing the video below ends the state being
        // asked about.
        var takesVideo = game.IsVideoPlaying;
        if (takesVideo)
            game.FinishVideo();
        Assert.True(game.Form<FormTurnTable>().bIsTurning);
        return takesVideo;
    }

    /// <inheritdoc cref="Spin"/>
    static bool SpinOut(TestGame game)
    {
        var takesVideo = Spin(game);
        // Returns at the stop, before the prize is paid; callers that need the payment must play
        // HighlightSeconds as well.
        game.WaitUntil(() => !game.Form<FormTurnTable>().bIsTurning, LongestSpin);
        return takesVideo;
    }
}
