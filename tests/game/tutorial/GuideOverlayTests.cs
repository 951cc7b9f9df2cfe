/*
 * Exercises FormGuide with two made-up steps, First leading to Second and Second ending the guide.
 * Talk and Tap build the rows, a test may alter them, and Start adds them to the tables and shows
 * the first. The game is created with all existing steps marked as seen, so the real tutorial does
 * not interfere. Since Step reads 0 once the guide has ended, finding Second also proves that the
 * guide did not advance twice.
 */
using static Bathhouse.Tests.GuidePlay;

namespace Bathhouse.Tests;

/// <summary>The overlay's own rules, over steps made for the purpose.</summary>
public sealed class GuideOverlayTests : IDisposable
{
    const int First = 9001;
    const int Second = 9002;
    const string SettingsButton = "Right/Buttons/BtnSettings";

    static readonly Vector2 Corner = new(8, 8);

    readonly TestGame game = Before(_ => false, rooms: [101]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_delayed_step_holds_the_game_but_cannot_be_skipped_before_it_shows()
    {
        // The two plays of 0.3 seconds fall on either side of the 0.5 second delay. Before it, the
        // click is ignored and the step is not yet recorded as seen; at 0.6 it is shown, recorded
        // and reported.
        Start(Talk(), delay: 0.5f);
        game.ClickAt(Corner);
        game.Play(0.3);
        Assert.Equal((First, false, false), (Step, Guide.mTranTipsPanel.IsActive, game.Data.IsGuideDataShowed(First)));

        game.Play(0.3);
        Assert.Equal((First, true, true), (Step, Guide.mTranTipsPanel.IsActive, game.Data.IsGuideDataShowed(First)));
        Assert.Contains($"event task task_guide=guideID_{First}", game.PhoneLog);
    }

    [Fact]
    public void The_target_takes_a_tap_only_once_the_hole_has_closed_and_nothing_else_does()
    {
        Start(Tap("FormMain", SettingsButton));
        game.Step();
        // One frame in, the hole is still closing around the target, so even a tap in the right
        // place must do nothing.
        game.ClickAt(game.PointOf(Guide.srcTran!));
        Assert.False(game.IsOpen<FormSetting>());

        game.Play(1);
        // The hole has closed by now, but this tap lands outside it and must not reach the main
        // screen.
        game.ClickAt(game.PointOf(game.Form<FormMain>().txtDiamond));
        Assert.Equal(["FormMain"], game.OpenForms);

        game.ClickAt(game.PointOf(Guide.transFinger));
        game.Play(1);
        Assert.Equal((Second, true), (Step, game.IsOpen<FormSetting>()));
    }

    [Fact]
    public void A_double_click_advances_once_and_never_reaches_the_screen_that_it_opened()
    {
        Start(Tap("Bath", "Wash/Rooms/Room2/Tap"));
        game.Play(1.5);
        game.ClickAt(game.PointOf(Guide.transFinger));
        // Shorter than the 0.6 second pause before the next step, so the second click falls while
        // the build form is open and the guide still holds input. If it got through, room 102
        // would be built.
        game.Play(0.35);
        game.ClickAt(game.PointOf(game.Form<FormBuildRoom>().img_Btn));
        game.Play(1);
        Assert.Equal((Second, false), (Step, game.Room(102).IsBuilt));
    }

    [Fact]
    public void A_step_that_only_code_advances_still_passes_taps_to_its_target()
    {
        var step = Tap("FormMain", SettingsButton);
        (step.cantClickToNext, step.anyClick2Continue) = (1, 1);
        Start(step);
        game.Play(1);
        // This step also allows a click anywhere to continue, but cantClickToNext takes
        // precedence, so the step stays at First.
        game.ClickAt(Corner);
        game.ClickAt(game.PointOf(Guide.transFinger));
        game.Play(1);
        Assert.Equal((First, true), (Step, game.IsOpen<FormSetting>()));
    }

    [Fact]
    public void The_close_button_only_cuts_short_a_pause()
    {
        Start(Talk());
        // No pause is running yet, so this call must do nothing.
        Guide.OnClickBtnClose();
        // Starts the 0.6 second pause, during which the step is still First; the next close ends
        // it early.
        game.ClickAt(Corner);
        Assert.Equal(First, Step);

        Guide.OnClickBtnClose();
        Assert.Equal(Second, Step);
        // Outlasts the pause that was cut short. If its timer still ran, it would advance again
        // and end the guide.
        game.Play(1);
        Assert.Equal(Second, Step);
    }

    [Fact]
    public void A_target_from_code_wins_over_the_path_for_one_step()
    {
        var purse = game.Form<FormMain>().txtGold.Object;
        // Has to be set before the step starts, because the target is looked up then. It is used
        // up by that step: after DoNextStep, srcTran is null.
        Guide.ForceSetDyamicSrcTrans(purse);
        Start(Tap("FormMain", SettingsButton));
        Assert.Equal((purse, false), (Guide.srcTran, Guide.targetBtn.Object.IsActive));

        Guide.DoNextStep();
        game.Play(1);
        Assert.Equal((Second, null, true), (Step, Guide.srcTran, Guide.goMask.IsActive));
    }

    [Fact]
    public void The_finger_also_points_at_what_cannot_be_tapped_and_at_a_place_without_a_target()
    {
        Start(Tap("FormMain", "BtnExp/Bar"));
        var next = ConfigDataMgr.Ins.getGuideConfigData(Second)!;
        // Changed after Start, which is what puts the second row in the tables, and before
        // DoNextStep reads it.
        next.guideObjPos = [100, -300];
        game.Play(1);
        AssertFingerAt(game.PointOf(Guide.srcTran!));

        Guide.DoNextStep();
        game.Play(1);
        // Without a target the position counts as an offset from the middle of the screen.
        AssertFingerAt(Screen.Size / 2 + new Vector2(100, -300));

        void AssertFingerAt(Vector2 point)
        {
            Assert.True(Guide.transFinger.IsActiveInTree);
            Assert.InRange(Vector2.Distance(point, game.PointOf(Guide.transFinger)), 0, 1);
        }
    }

    [Fact]
    public void A_finger_from_the_table_sweeps_until_the_next_step()
    {
        var step = Talk();
        // The finger runs from x -200 to 200 in about two seconds and then starts again from the
        // left instead of turning back. At an even pace it would be near 180 after 1.9 seconds and
        // near -190 after 2.05, which the two ranges allow for.
        step.moveFingerPos = [-200, 0, 200, 0];
        Start(step);
        game.Play(1.9);
        Assert.InRange(Guide.transMoveFinger.LocalPosition.X, 150, 200);
        game.Play(0.15);
        Assert.InRange(Guide.transMoveFinger.LocalPosition.X, -200, -150);

        game.ClickAt(Corner);
        game.Play(1);
        Assert.False(Guide.transMoveFinger.IsActive);
    }

    [Theory]
    [InlineData("FormShop", "Panel", "没有找到Form或者Bath: FormShop GuideID:9001")]
    [InlineData("FormMain", "Nowhere", "没有找到guideObjPath：Nowhere GuideID:9001")]
    public void A_path_that_leads_nowhere_closes_the_guide(string root, string child, string complaint)
    {
        // Start also asserts that ShowGuide returns true, so a step with a broken path still
        // counts as started, and is recorded as seen, before the guide closes.
        Assert.Equal([complaint], game.ErrorsOf(() => Start(Tap(root, child))));
        Assert.Equal((complaint, true, true), (game.LastTip, game.TakesInput(), game.Data.IsGuideDataShowed(First)));
    }

    [Fact]
    public void A_next_step_without_a_row_closes_the_guide()
    {
        var step = Talk();
        step.nextGuideID = 9999;
        Start(step);
        // The errors are collected but not compared; what matters is that the player gets control
        // back.
        game.ErrorsOf(() =>
        {
            game.ClickAt(Corner);
            game.Play(1);
        });
        Assert.True(game.TakesInput());
    }

    static GuideConfigData Talk(int id = First) =>
        new()
        {
            ID = id,
            nextGuideID = id == First ? Second : 0,
            needMask = 1,
            txtPos = [0, -560],
            txtContent = "str_guide_101",
            anyClick2Continue = 1,
            timerToNext = 0.6f,
        };

    /// <summary>
    /// The first part of the path names the form or the bath, the second the object below it. A
    /// click anywhere no longer continues, so the target has to be tapped.
    /// </summary>
    static GuideConfigData Tap(params string[] path)
    {
        var step = Talk();
        (step.anyClick2Continue, step.guideObjPath, step.guideObjPos) = (0, path, [0]);
        return step;
    }

    static void Start(GuideConfigData step, float delay = 0)
    {
        // The second row must be in the tables before the guide starts, as First names it as its
        // successor.
        Tables.Add(step, Talk(Second));
        Assert.True(ToolsMgr.ShowGuide(step.ID, delay));
    }
}
