/*
 * Starts the built program three times, each with a virtual display and a play folder of its own,
 * and reports the median time until the centre pixel lights up.
 */
using System.Diagnostics;
using Bathhouse.Desktop;

namespace Bathhouse.Tools;

/// <summary>From starting the built program until the middle of the display is no longer black.</summary>
static class LogoBench
{
    const int Starts = 3;

    public static void Run()
    {
        // Of three sorted times this takes index 1, so a single slow or quick start cannot move
        // the figure.
        var median = Enumerable.Range(0, Starts).Select(_ => SecondsToLogo()).Order().ElementAt(Starts / 2);
        Bench.Report("logo_s", median, budget: 1.5);
    }

    static double SecondsToLogo()
    {
        using var display = VirtualDisplay.Start() ?? throw new StartupException("The bench needs an X server.");
        using var folder = new PlayFolder();
        // Starts only once the display and folder stand, so that their setup is not counted.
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
