using System.Diagnostics;
using Bathhouse.Desktop;

namespace Bathhouse.Tools;

/// <summary>The verdicts of the checks on the real program. The first that fails ends it.</summary>
static class Check
{
    // Generous, since these are checks of behaviour on whatever machine, and never of speed.
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void That(bool holds, string claim)
    {
        if (!holds)
            throw new StartupException($"FAILED: {claim}");
        Console.WriteLine($"ok: {claim}");
    }

    public static void Soon(Func<bool> holds, string claim) => That(WaitFor(holds), claim);

    public static bool WaitFor(Func<bool> holds)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience; Thread.Sleep(20))
            if (holds())
                return true;
        return false;
    }
}
