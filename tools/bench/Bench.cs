using System.Diagnostics;
using System.Globalization;
using Bathhouse.Desktop;

namespace Bathhouse.Tools;

/// <summary>Prints the game's figures beside their budgets. It only reports: a busy machine is no reason to fail.</summary>
static class Bench
{
    static readonly (string Name, Action<Options> Measure)[] Trials =
    [
        ("logo", _ => LogoBench.Run()),
        ("steps", _ => BathBench.Steps()),
        ("bath1", _ => BathBench.First()),
        ("bath2", _ => BathBench.Second()),
        ("minigame", _ => MiniGameBench.Run()),
        ("openings", OpeningsBench.Run),
    ];

    public static int Run(Options options)
    {
        BenchClock.CountsProcessorTime = options.Text("--clock") == "processor";
        if (options.Text("--only") is not { } only)
            return Trials.Max(trial => RunApart(trial.Name));
        var measure =
            Array.Find(Trials, trial => trial.Name == only).Measure
            ?? throw new StartupException($"The trials: {string.Join(", ", Trials.Select(trial => trial.Name))}.");
        measure(options);
        return 0;
    }

    /// <summary>A figure over its budget is remarked on the error stream, so that the output stays plain.</summary>
    /// <param name="note">Says what the figure counts, where its name cannot.</param>
    public static void Report(string name, double value, double budget = double.PositiveInfinity, string? note = null)
    {
        var figure = value.ToString("0.###", CultureInfo.InvariantCulture);
        Console.WriteLine(note is null ? $"{name}: {figure}" : $"{name}: {figure} ({note})");
        if (value > budget)
            Console.Error.WriteLine(FormattableString.Invariant($"  over its budget of {budget:0.###}"));
    }

    /// <summary>In a process of its own, so that no trial finds code compiled or memory taken by another.</summary>
    static int RunApart(string trial)
    {
        using var process = Process.Start("dotnet", [.. Environment.GetCommandLineArgs(), "--only", trial]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
