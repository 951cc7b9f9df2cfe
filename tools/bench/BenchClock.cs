using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Bathhouse.Tools;

/// <summary>What steps and openings are timed by.</summary>
static class BenchClock
{
    const int ThreadProcessorClock = 3;

    /// <summary>For a busy Linux machine: counts only the time for which this thread ran, and so no waiting.</summary>
    public static bool CountsProcessorTime { get; set; }

    public static double Milliseconds =>
        CountsProcessorTime && clock_gettime(ThreadProcessorClock, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out Reading time);

    readonly record struct Reading(long Seconds, long Nanoseconds);
}
