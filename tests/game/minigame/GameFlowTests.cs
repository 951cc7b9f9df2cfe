/*
 * Follows a mini-game from the counter through play to the result screen and back to the bath,
 * with its clock, combo, freeze and payout. Most tests enter a game, then set score or clock
 * directly to reach a late moment quickly, and wait for the result form. Others call the form's
 * match handler without moving props, which separates scoring from physics. The game starts with
 * no diamonds, so the final balance is exactly what was paid.
 */
namespace Bathhouse.Tests;

public sealed class GameFlowTests : SweepRun
{
    [Fact]
    public void A_whole_game_leads_from_the_counter_back_to_the_bath()
    {
        // The main camera and the overlay are fetched before entering, as the game swaps the one
        // and hides the other; the end of the test compares against these references.
        var bathCamera = GameMgr.Ins.mainCamera;
        var overlay = Scenes.FindComponent<HUDCanvas>()!.canvasGroup;
        Game.EnterMiniGame();
        Assert.Equal((new Vector3(0, -40, 0), false, 0f), (Physics.Gravity, Pointer.MultiTouch, overlay.Alpha));
        Assert.Equal("music_sweep", GameSoundMgr.Ins._backMusicSource.Clip!.Name);
        Assert.Same(Game.Board.mSelf, ScenePicking.FrontCamera);
        // SeenLayers is a bit mask, so a zero result means that the board's camera does not draw
        // that bath object's layer.
        Assert.All(Game.Bath.Object.Tree(), obj => Assert.Equal(0, Game.Board.mSelf.SeenLayers & 1 << obj.Layer));
        var bathView = bathCamera.Object.Position;

        // Freezing first keeps the clock from running out while the whole board is cleared by
        // hand.
        Game.Click<FormGame>("BtnFreeze");
        var firstBoard = Game.BoardItems;
        var bestCombo = 0;
        while (firstBoard.Exists(item => item.IsAlive()))
        {
            Game.PlayPair();
            bestCombo = Math.Max(bestCombo, Data.mComboRate);
        }
        Assert.True(bestCombo >= 5);
        // Clearing the first board deals a second one, complete again with one type per pair.
        Assert.Equal(Data.mPairCount, Data.mDicItem.Count);
        Game.Play(1);
        Game.Click<FormGame>("BtnHint");
        Game.Play(1.5);
        Assert.Equal(Data.mPairCount - 1, Data.mDicItem.Count);

        var score = Game.WaitForResult().score;
        Assert.Contains("time_warning", Game.Sounds);
        // The list counts props, two to a pair, so the score must beat one point per prop, which
        // takes combos: five pairs at rates 1 to 5 give 15 points for 10 props.
        Assert.True(score > Tuning.gameInitValue + firstBoard.Count);
        Game.Click<FormMatch3DResult>("BtnGet");
        Game.Step(2);

        Assert.Equal((score, score, 0), ((int)Game.Diamonds, Data.Match3DMaxScore, Data.ServiceCustomerCount));
        Assert.Equal(["FormMain"], Game.OpenForms);
        Assert.Equal((new Vector3(0, -9.81f, 0), true, 1f), (Physics.Gravity, Pointer.MultiTouch, overlay.Alpha));
        Assert.Equal("music_bath", GameSoundMgr.Ins._backMusicSource.Clip!.Name);
        Assert.Equal((bathCamera, bathCamera), (GameMgr.Ins.mainCamera, ScenePicking.FrontCamera));
        Assert.Equal(bathView, bathCamera.Object.Position);
        // No physics body of the board may outlive the game.
        Assert.Equal(0, RigidBody.Running.Count);
    }

    [Theory]
    [InlineData(2000, 2000)]
    [InlineData(1000, 1234)]
    public void A_game_becomes_the_best_score_only_by_beating_it(int bestBefore, int bestAfter)
    {
        Data.Match3DMaxScore = bestBefore;
        // Score and clock are overwritten once the game is running, so it ends after about a
        // second with 1234. That leaves a best of 2000 alone and replaces one of 1000.
        Game.EnterMiniGame();
        (Data.nCurScore, Data.mGameEndCountDown) = (1234, 1);
        var result = Game.WaitForResult();

        var shown = Localization.Format("str_sweepupMaxScore", ToolsMgr.CountToKorM(bestAfter));
        Assert.Equal((bestAfter, shown), (Data.Match3DMaxScore, result.txt_MaxScore.Text));
    }

    [Fact]
    public void The_video_pays_three_times_whatever_the_bar_shows_and_only_once()
    {
        // The first number of a row is the multiplier shown, the second its share of the bar's
        // width.
        Tuning.Match3DMultiply =
        [
            [2, 10],
            [4, 20],
            [5, 30],
            [4, 20],
            [2, 10],
        ];
        Game.EnterMiniGame();
        (Data.nCurScore, Data.mGameEndCountDown) = (1234, 1);
        var result = Game.WaitForResult();
        // The offer is 3 * 1234 = 3702, a factor that is not among the bar's values.
        Assert.Equal(
            ("x1234", Localization.Format("str_willget", "3702")),
            (result.txt_RewardValue.Text, result.txt_AdWillGet.Text)
        );
        // Slot centres follow from the shares, 90 in all. One share is 7.42 wide; the first centre
        // lies 40 shares left of the middle, at -296.8, and the second 25 shares left, at -185.5.
        Assert.Equal([-296.8, -185.5, 0, 185.5, 296.8], result.multiplySlots.Select(slot => Math.Round(slot.X, 1)));
        foreach (var shown in (string[])["x2", "x4", "x5"])
            Game.WaitUntil(() => result.txt_MultiplyValue.Text == shown, seconds: 2);

        Game.Click(result.go_BtnAds);
        // A failed video pays nothing and must leave the button usable for another try.
        Game.FailVideo();
        Assert.Equal(0, Game.Diamonds);
        Game.Click(result.go_BtnAds);
        Game.FinishVideo();
        // Calling the plain payout after the video has paid must change neither the diamonds nor
        // the count of games.
        result.OnClickGet();
        Assert.Equal((3702, 1), (Game.Diamonds, Data.GetStatisticsAll(eStatisticsType.MicroGameTimes)));
    }

    [Fact]
    public void A_combo_wraps_after_nine_and_lapses_with_its_window()
    {
        var form = Game.EnterMiniGame();
        var rates = new List<int>();
        for (var pairs = 0; pairs < 11; pairs++)
        {
            // The rate is read before the match raises it, so the list holds what each pair is
            // worth. After 9 it returns to 1, and eleven pairs leave it at 3.
            rates.Add(Data.mComboRate);
            form.MatchSuc(1, bScore: true);
            Game.Step();
        }
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 1, 2], rates);
        // At this rate the window is 0.7 of the base time. Stopping 0.1 seconds short of it and
        // then playing 0.2 checks both sides of the limit.
        Game.Play(Tuning.comboLastTime * 0.7 - 0.1);
        Assert.Equal("X3", form.mTxtComboProp.Text);
        Game.Play(0.2);
        Assert.Equal("X1", form.mTxtComboProp.Text);
    }

    [Fact]
    public void The_freeze_stops_the_clock_until_it_runs_out_or_a_board_is_dealt()
    {
        // With a single type the board is one pair, so playing it forces a new deal.
        var form = EnterWith(3, 3);
        // Adding one minus the present count leaves exactly one freeze, whatever the start was.
        Data.addSkillCount(eGameSkill.frozen, 1 - Data.getSkillCount(eGameSkill.frozen));
        Game.Click<FormGame>("BtnFreeze");
        Game.Play(1.1);
        var clock = Data.mGameEndCountDown;
        // None is left, but a click during a freeze is ignored before that matters, so no tip
        // appears.
        Game.Click<FormGame>("BtnFreeze");
        Game.Play(3);
        Assert.Equal((clock, true, null), (Data.mGameEndCountDown, form.go_effFreezeMask.IsActive, Game.LastTip));

        Game.PlayPair();
        Game.Step();
        Assert.True(Data.mGameEndCountDown < clock && !form.go_effFreezeMask.IsActive);
        Game.Play(Tuning.frozenTimes[2]);
        // With the freeze over, the same click now reports that the item is lacking.
        Game.Click<FormGame>("BtnFreeze");
        Assert.Equal((Localization.Get("str_lack_item"), 0), (Game.LastTip, Data.getSkillCount(eGameSkill.frozen)));
    }

    [Fact]
    public void Late_stars_end_the_game_once_and_do_not_reopen_a_paid_result()
    {
        var form = Game.EnterMiniGame();
        // So little time is left that the stars of the match arrive after the clock has ended.
        // Their point is still in the payout, and the three seconds after collecting show that no
        // second result opens.
        Data.mGameEndCountDown = 0.3f;
        form.MatchSuc(9, bScore: true);
        Game.WaitUntil(Game.IsOpen<FormMatch3DResult>);
        Game.Form<FormMatch3DResult>().OnClickGet();
        Game.Play(3);
        Assert.Equal(["FormMain"], Game.OpenForms);
        Assert.Equal(Tuning.gameInitValue + 1, Game.Diamonds);
    }

    [Fact]
    public void A_late_time_star_lengthens_the_clock_but_the_board_stays_shut()
    {
        var form = Game.EnterMiniGame();
        Data.mGameEndCountDown = 0.5f;
        form.MatchSuc(1, bScore: false);
        // The clock reaches zero before the time star lands and lifts it again. The game is not
        // over yet, but props can no longer be caught, and the end still follows within two
        // seconds.
        Game.Play(1.2);
        Assert.True(Data.mGameEndCountDown > 0 && !form.bOver);
        Game.Press(Game.PointOf(Game.BoardItems[0]));
        Assert.Null(Game.Board.mCatchItem);
        Game.WaitUntil(() => form.bOver, seconds: 2);
    }
}
