using System.Diagnostics;
using Bathhouse.Desktop;

namespace Bathhouse.Tools;

/// <summary>Whole frames as the program makes them, in software at half the screen's size.</summary>
sealed class FrameTimes : IDisposable
{
    public const int Frames = 300;

    const double Budget = 28;

    readonly Studio studio = new(Quality.Software);

    /// <summary>Starts as the program does, which has done its compiling by the time that the logo goes.</summary>
    public FrameTimes()
    {
        studio.Window.Show();
        Precompiler.Start().Wait();
    }

    public int SceneryRedraws => studio.Renderer.SceneryRedraws;

    public void Draw()
    {
        studio.Renderer.DrawToWindow(Letterbox.Fit(Screen.Width / 2, Screen.Height / 2));
        studio.Window.Present();
    }

    /// <summary>
    /// Reports the mean time of a step and its drawing, after a rehearsal. The processor time is summed over the
    /// driver's threads: it has no budget, but other work on the machine disturbs it far less.
    /// </summary>
    public void Report(string suffix, TestGame game, Action<int> beforeFrame)
    {
        Play(game, beforeFrame);
        var (clock, processor, start) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime, BenchClock.Milliseconds);
        Play(game, beforeFrame);
        Bench.Report($"frame_ms{suffix}", clock.Elapsed.TotalMilliseconds / Frames, Budget);
        Bench.Report($"frame_cpu_ms{suffix}", (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds / Frames);
        if (BenchClock.CountsProcessorTime)
            Bench.Report($"frame_main_thread_ms{suffix}", (BenchClock.Milliseconds - start) / Frames);
        Bench.Report(
            $"triangles{suffix}",
            studio.Renderer.Triangles,
            note: studio.Renderer.IsSteady
                ? "sent in the last frame, shadows aside: only what was drawn over the kept scenery"
                : "sent in the last frame, shadows aside: the whole picture, drawn afresh"
        );
    }

    public void Dispose() => studio.Dispose();

    void Play(TestGame game, Action<int> beforeFrame)
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            beforeFrame(frame);
            game.Step();
            Draw();
        }
    }
}
