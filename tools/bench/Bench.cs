using System.Diagnostics;
using System.Globalization;
using Bathhouse.Desktop;

namespace Bathhouse.Tools;

/// <summary>Measures a fully built bath. It only reports: a busy machine is no reason to fail.</summary>
static class Bench
{
    const int Crowd = 60;
    const int Throng = 240;
    const double WarmUpSeconds = 120;
    const int StepsMeasured = 3600;
    const int FramesMeasured = 300;

    public static int Run(Options options)
    {
        Report("logo_s", SecondsToLogo());

        using var studio = new Studio(Quality.Software);
        // Sounds are synthesised only once something listens, and they count toward memory.
        var setup = new GameSetup { OnLaunch = () => Mixer.Fill([]) };
        using var game = options.Number("--bath") is { } bath
            ? TestGame.InBathNumber((int)bath, Arrangements.GiveEverything, setup)
            : TestGame.InBath(arrange: Arrangements.GiveEverything, setup: setup);
        game.Play(WarmUpSeconds);

        // Every measurement is rehearsed, so that the runtime has finished optimising what it times.
        TimeSteps(game, Crowd);
        var steps = TimeSteps(game, Crowd);
        Report("people", steps.FewestPeople);
        Report("step_ms_mean", steps.Milliseconds.Average());
        Report("step_ms_p99", steps.Milliseconds.Order().ElementAt(StepsMeasured * 99 / 100));
        Report("alloc_bytes_per_step", steps.AllocatedBytes / StepsMeasured);

        studio.Window.Show();
        TimeFrames(game, studio);
        Report("frame_ms", TimeFrames(game, studio));
        Report("triangles", studio.Renderer.Triangles);
        Report("frame_ms_panning", TimeFrames(game, studio, PanInCircles));
        Report("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);

        var throng = TimeSteps(game, Throng);
        Report("people_240", throng.FewestPeople);
        Report("step_ms_mean_240", throng.Milliseconds.Average());
        return 0;
    }

    static void Report(string name, double value) =>
        Console.WriteLine($"{name}: {value.ToString("0.###", CultureInfo.InvariantCulture)}");

    /// <summary>Brings customers in until there are so many, and answers how many figures the scene has.</summary>
    static int TopUp(int customers)
    {
        var bath = GameMgr.Ins.CurBath!;
        for (var missing = customers - bath.listCustomersInScene.Count; missing > 0; missing--)
            bath.CreateCustomer(bIsInit: false);
        return Animator.Running.Count;
    }

    static (double[] Milliseconds, long AllocatedBytes, int FewestPeople) TimeSteps(TestGame game, int customers)
    {
        var (milliseconds, bytes, fewest) = (new double[StepsMeasured], 0L, int.MaxValue);
        for (var i = 0; i < StepsMeasured; i++)
        {
            fewest = Math.Min(fewest, TopUp(customers));
            // Over all threads, since saves are written in the background.
            var allocated = GC.GetTotalAllocatedBytes(precise: true);
            var start = Stopwatch.GetTimestamp();
            game.Step();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetTotalAllocatedBytes(precise: true) - allocated;
        }
        return (milliseconds, bytes, fewest);
    }

    static double TimeFrames(TestGame game, Studio studio, Action<int>? beforeFrame = null)
    {
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < FramesMeasured; i++)
        {
            TopUp(Crowd);
            beforeFrame?.Invoke(i);
            game.Step();
            studio.Renderer.DrawToWindow(Letterbox.Fit(Screen.Width / 2, Screen.Height / 2));
            studio.Window.Present();
        }
        return clock.Elapsed.TotalMilliseconds / FramesMeasured;
    }

    /// <summary>Once round, far enough that the shadows are drawn again on the way.</summary>
    static void PanInCircles(int frame)
    {
        const float UnitsPerFrame = 0.4f;
        var (sin, cos) = MathF.SinCos(frame * MathF.Tau / FramesMeasured);
        GameMgr.Ins.mainCamera!.Object.Position += new Vector3(cos, 0, sin) * UnitsPerFrame;
    }

    /// <summary>From starting the built program until the middle of the display is no longer black.</summary>
    static double SecondsToLogo()
    {
        using var display = VirtualDisplay.Start() ?? throw new StartupException("The bench needs an X server.");
        using var folder = new PlayFolder();
        var clock = Stopwatch.StartNew();
        using var program = new RealProgram(folder.Arguments());
        return Check.WaitFor(() =>
            display.Grab() is var seen
            && seen.Pixels[seen.Height / 2 * seen.Width + seen.Width / 2] is not { R: 0, G: 0, B: 0 }
        )
            ? clock.Elapsed.TotalSeconds
            : throw new StartupException("The program drew nothing.");
    }
}
