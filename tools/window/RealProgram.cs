using System.Collections.Concurrent;
using System.Diagnostics;

namespace Bathhouse.Tools;

/// <summary>The built game in a process of its own.</summary>
sealed class RealProgram : IDisposable
{
    public static readonly (string, string) Silent = ("SDL_AUDIO_DRIVER", "dummy");

    readonly Process process;
    readonly Task<string> errors;
    readonly ConcurrentQueue<string> output = [];

    public RealProgram(string[] arguments, params (string Name, string Value)[] environment)
        : this(AppContext.BaseDirectory, arguments, environment) { }

    /// <param name="folder">Where the program and its assets are.</param>
    public RealProgram(string folder, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(folder, "BrindleBaths.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                output.Enqueue(text);
        };
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>What it has written to its standard output so far.</summary>
    public string Output => string.Join('\n', output);

    public bool HasExited => process.HasExited;

    public void Signal(string name)
    {
        using var signal = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        signal.WaitForExit();
    }

    /// <summary>Waits for the program to end, and ends it by force when it will not.</summary>
    public (int ExitCode, string Errors) Outcome()
    {
        if (!process.WaitForExit(Check.Patience))
            process.Kill();
        process.WaitForExit();
        return (process.ExitCode, errors.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
