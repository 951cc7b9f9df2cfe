/*
 * Measures the mini game twice over, first as bare steps through StepTimes and then as whole
 * frames through FrameTimes. Both share one game and call KeepTumbling before each step, so the
 * board is dealt again at the same rhythm.
 */
namespace Bathhouse.Tools;

/// <summary>The largest board over the full bath, dealt again before it comes to rest, since a resting pile is free.</summary>
static class MiniGameBench
{
    const int StepsPerDeal = 100;
    const int Deals = 30;

    public static void Run()
    {
        using var frames = new FrameTimes();
        using var game = TestGame.InBath(arrange: Arrangements.GiveEverything);
        var pairs = ConfigDataMgr.GlobalData.ItemPairCount;
        pairs[0] = pairs[1] - 1;
        game.Data.FirstGameOver = true;
        game.Play(120);
        game.FillSweepupCounter();
        game.EnterMiniGame();

        // This round's times are dropped, which keeps first-run costs such as compiling out of the
        // mean.
        TimeSteps(game);
        Bench.Report("minigame_step_ms_mean", TimeSteps(game).Mean, budget: 2);
        Bench.Report("minigame_props", game.BoardItems.Count);
        frames.Report("_minigame", game, frame => KeepTumbling(game, frame));
    }

    static StepTimes TimeSteps(TestGame game)
    {
        var times = new StepTimes(game);
        // A deal runs inside the step's timing: 3000 steps hold 30 deals, at steps 0, 100 and so
        // on to 2900.
        for (var step = 0; step < Deals * StepsPerDeal; step++)
            times.Step(() => KeepTumbling(game, step));
        return times;
    }

    static void KeepTumbling(TestGame game, int step)
    {
        if (step % StepsPerDeal != 0)
            return;
        game.Data.mGameEndCountDown = ConfigDataMgr.GlobalData.gameTime;
        game.Data.restartGame();
    }
}
