/*
 * Plays the tutorial from start to finish with a ScriptedPlayer in a TestGame and compares the
 * steps he saw with the configured ones. Both tests go through PlayThrough, which plays one leg up
 * to the second bath and another to the end, and calls the test's afterMove whenever it checks
 * whether to stop. StepRead handlers work in the middle of a chain of steps, whereas the afterMove
 * callbacks act only once FormGuide.IsInGuide is false. The guide's state is read from statics, so
 * handlers need only the step they are given.
 */
using static Bathhouse.Tests.GuidePlay;

namespace Bathhouse.Tests;

/// <summary>The whole tutorial, from an empty data folder, by a player who has only the mouse.</summary>
public sealed class TutorialPlayTests
{
    /// <summary>
    /// Passed to PlayUntil for each leg separately, so a whole run gets it twice.
    /// </summary>
    const double Minutes = 180;

    static IEnumerable<int> AllSteps => Tables.All<GuideConfigData>().Select(step => step.ID).Order();

    [Theory]
    [InlineData(1, "en", true, true, new int[0])]
    [InlineData(2, "zh", true, true, new[] { 104, 103, 106, 105, 107, 102 })]
    [InlineData(3, "zh-Hant", false, false, new[] { 107, 105, 103 })]
    public void A_new_player_sees_every_step_once_and_unlocks_everything(
        int seed,
        string language,
        bool followsTasks,
        bool earnsSecondBath,
        int[] rooms
    )
    {
        using var game = TestGame.InBath(setup: new GameSetup { Seed = seed, Language = language }.WithGuide());
        var player = new ScriptedPlayer(game, new() { FollowsTasks = followsTasks, RoomOrder = rooms });
        player.StepRead += AssertTargetIsInPlainSight;

        var stepsChecked = 0;
        PlayThrough(game, player, earnsSecondBath, afterMove: AssertChainsLeaveNoPopUp);
        // Order sorts but keeps duplicates, so a step seen twice fails here just as a missing one
        // does.
        Assert.Equal(AllSteps, player.StepsSeen.Order());
        Assert.Empty(Localization.MissingKeys);

        void AssertChainsLeaveNoPopUp()
        {
            // The count is brought up to date on every call, in a guide or not, so this checks
            // only when a step was seen since the last call and the guide has closed again.
            if (!FormGuide.IsInGuide && player.StepsSeen.Count > stepsChecked)
                Assert.Single(game.OpenForms);
            stepsChecked = player.StepsSeen.Count;
        }
    }

    [Fact]
    public void Quitting_at_every_step_strands_nobody()
    {
        using var game = TestGame.InBath(setup: new GameSetup { Seed = 4 }.WithGuide());
        var player = new ScriptedPlayer(game);
        HashSet<int> quitAt = [];
        player.StepRead += step =>
        {
            // Add is true only the first time, so a step that is read again after the restart does
            // not cause another one, which would go on for ever.
            if (quitAt.Add(step.ID))
                game.Restart(away: TimeSpan.FromMinutes(10));
        };

        // And once more in the quiet just after each chain, when it has been saved.
        HashSet<int> quitAfter = [];
        PlayThrough(
            game,
            player,
            earnsSecondBath: false,
            afterMove: () =>
            {
                // The list pattern does not match while no step has been seen, so nothing restarts
                // before the first chain.
                if (!FormGuide.IsInGuide && player.StepsSeen is [.., var last] && quitAfter.Add(last))
                    game.Restart();
            }
        );
        Assert.Equal(AllSteps, quitAt.Order());
    }

    /// <summary>An hour without a step lies before the second bath. A player who need not earn it is given its price.</summary>
    static void PlayThrough(TestGame game, ScriptedPlayer player, bool earnsSecondBath, Action afterMove)
    {
        PlayUntilSeen(AllSteps.Where(step => step < GuideStep.SecondBathOpen));
        Assert.All(Enum.GetValues<eFuncUnlock>(), function => Assert.True(game.Data.IsFuncUnlock(function)));

        if (!earnsSecondBath)
            game.Data.GiveMeansForBath(2);
        PlayUntilSeen(AllSteps);

        void PlayUntilSeen(IEnumerable<int> steps)
        {
            List<int> due = [.. steps];
            player.PlayUntil(
                () =>
                {
                    // Runs before the condition, which then looks up game.Data afresh and so
                    // judges the state after any restart.
                    afterMove();
                    return !FormGuide.IsInGuide && due.TrueForAll(game.Data.IsGuideDataShowed);
                },
                Minutes
            );
        }
    }

    static void AssertTargetIsInPlainSight(GuideConfigData step)
    {
        if (Guide.srcTran is not { } target)
            return;
        var outline = GuideTargetOutline.Of(target);
        var canvas = GameMgr.Ins.uiCanvas;
        // A target that is no UiRect gets a square around its centre: a LongerSide of 80 gives a
        // reach of 40 each way.
        var reach = new Vector2(outline.LongerSide / 2);
        var box = target is UiRect rect
            ? canvas.ScreenRectOf(rect)
            : new(outline.Centre - reach, outline.Centre + reach);
        var covered = box.Overlap(canvas.ScreenRectOf((UiRect)Guide.mTranTipsPanel));

        Assert.True(target.IsActiveInTree, $"The target of {step.ID} is hidden.");
        Assert.True(
            new Rect(Vector2.Zero, Screen.Size).Contains(box.Center),
            $"The target of {step.ID} is off screen."
        );
        // Two boxes are apart as soon as their overlap has no extent along one axis, hence "or".
        Assert.True(covered.Width <= 0 || covered.Height <= 0, $"The panel of {step.ID} covers its target.");
        Assert.True(Guide.targetBtn.Object.IsActive == (step.anyClick2Continue == 0), $"{step.ID} has one way on.");
    }
}
