using System.Diagnostics;

namespace Bathhouse.Tools;

/// <summary>The fully built baths, kept full of guests on their visits.</summary>
static class BathBench
{
    const int Crowd = 60;
    const int Throng = 240;
    const int StepsMeasured = 18_000;

    /// <summary>Long enough for the first guests to be through, and for the runtime to optimise what is timed.</summary>
    const int WarmUpSteps = 2 * StepsMeasured;
    const int NotchesToFarthest = -40;

    public static void Steps()
    {
        using var game = TestGame.InBath(arrange: Arrangements.GiveEverything);
        var crowd = TimeSteps("", game, Crowd);
        Bench.Report("step_ms_mean", crowd.Mean, budget: 0.5);
        Bench.Report("step_ms_p99", crowd.Percentile99, budget: 3);
        Bench.Report("alloc_bytes_per_step", crowd.MeanBytes, budget: 4000);
        Bench.Report("step_ms_mean_240", TimeSteps("_240", game, Throng).Mean, budget: 5 * crowd.Mean);
    }

    public static void First()
    {
        using var frames = new FrameTimes();
        // Sounds are synthesised only once something listens, and they count toward memory.
        var setup = new GameSetup { OnLaunch = () => Mixer.Fill([]) };
        using var game = TestGame.InBath(arrange: Arrangements.GiveEverything, setup: setup);
        WarmUp(game, Crowd);
        TimeFrames("", game, frames);
        Bench.Report("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, budget: 450);
    }

    public static void Second()
    {
        using var frames = new FrameTimes();
        using var game = TestGame.InBathNumber(2, Arrangements.GiveEverything);
        Bench.Report("step_ms_mean_bath2", TimeSteps("_bath2", game, Crowd).Mean, budget: 0.5);
        TimeFrames("_bath2", game, frames);
    }

    /// <summary>Also reports who was there: the fewest figures, and the mean of those indoors and of those walking.</summary>
    static StepTimes TimeSteps(string suffix, TestGame game, int guests)
    {
        WarmUp(game, guests);
        var (times, fewest, indoors, walking) = (new StepTimes(game), int.MaxValue, 0, 0);
        for (var i = 0; i < StepsMeasured; i++)
        {
            times.Step(() => TopUp(game.Bath, guests));
            fewest = Math.Min(fewest, Animator.Running.Count);
            indoors += game.Bath.CurCustomerCount;
            walking += game.Bath.listCustomersInScene.Count(guest => guest.agent.IsWalking);
        }
        Bench.Report($"people{suffix}", fewest);
        Bench.Report($"guests_admitted{suffix}", indoors / StepsMeasured);
        Bench.Report($"guests_walking{suffix}", walking / StepsMeasured);
        return times;
    }

    static void WarmUp(TestGame game, int guests)
    {
        for (var i = 0; i < WarmUpSteps; i++)
        {
            TopUp(game.Bath, guests);
            game.Step();
        }
    }

    static void TimeFrames(string suffix, TestGame game, FrameTimes frames)
    {
        frames.Report(suffix, game, _ => TopUp(game.Bath, Crowd));
        frames.Report(
            $"{suffix}_panning",
            game,
            frame =>
            {
                TopUp(game.Bath, Crowd);
                PanInCircles(frame);
            }
        );
        CountRedraws(suffix, game, frames);
        game.Wheel(Screen.Size / 2, NotchesToFarthest);
        frames.Report($"{suffix}_farthest", game, _ => TopUp(game.Bath, Crowd));
    }

    /// <summary>
    /// How often a minute of ordinary play draws the kept scenery again, with a still camera: guests come and go,
    /// and the two devices nearest the middle of the view are levelled up, each to a new model. Drawn every other
    /// step, as a machine that manages thirty frames a second.
    /// </summary>
    static void CountRedraws(string suffix, TestGame game, FrameTimes frames)
    {
        const int StepsPerFrame = 2;
        const int LevelUps = 2;
        var steps = GameTime.StepsIn(60);
        var between = steps / (LevelUps + 1);
        List<(int Area, int Room, int Device)> devices = [];
        foreach (var device in game.DevicesFromTheMiddle)
            if (devices.Count < LevelUps && game.LowerBelowNewModel(device) is { } place)
                devices.Add(place);
        // Until the kept picture shows the lowered devices, which is no part of the minute.
        for (var frame = 0; frame < StepsPerFrame; frame++)
            frames.Draw();
        var before = frames.SceneryRedraws;
        for (var step = 1; step <= steps; step++)
        {
            TopUp(game.Bath, Crowd);
            if (step % between == 0 && step / between <= LevelUps)
            {
                var (area, room, device) = devices[step / between - 1];
                game.Data.DeviceLvlUp(area, room, device, Vector3.Zero);
            }
            game.Step();
            if (step % StepsPerFrame == 0)
                frames.Draw();
        }
        Bench.Report($"scenery_redraws_per_minute{suffix}", frames.SceneryRedraws - before);
    }

    /// <summary>
    /// Admits a guest past the hall queue, which would turn most of a throng away at the door. From there his visit
    /// is like any other. One at a time, so that they do not move in a lump.
    /// </summary>
    static void TopUp(Bath bath, int guests)
    {
        if (bath.CurCustomerCount >= guests)
            return;
        var guest = bath.CreateACustomerAtPos(bath.transBathExit.Position, nCustomerID: 0)!;
        guest.BeginEnterBath();
        bath.listCustomersInBath.Add(guest);
    }

    /// <summary>Once round, far enough that the shadows are drawn again on the way.</summary>
    static void PanInCircles(int frame)
    {
        const float UnitsPerFrame = 0.4f;
        var (sin, cos) = MathF.SinCos(frame * MathF.Tau / FrameTimes.Frames);
        GameMgr.Ins.mainCamera!.Object.Position += new Vector3(cos, 0, sin) * UnitsPerFrame;
    }
}
