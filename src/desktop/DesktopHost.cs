using System.Diagnostics;
using System.Globalization;

namespace Bathhouse.Desktop;

/// <summary>The real machine: its clocks, its user's language, and a log beside the save.</summary>
public sealed class DesktopHost(string dataFolder, Settings settings) : Host(dataFolder, settings)
{
    public const string LogFileName = "game.log";

    const long LogCapBytes = 256 * 1024;

    readonly long started = Stopwatch.GetTimestamp();
    readonly CappedLog log = new(Path.Combine(dataFolder, LogFileName), LogCapBytes);
    readonly Lock writing = new();

    public override double RealSeconds => Stopwatch.GetElapsedTime(started).TotalSeconds;
    public override DateTime Now => DateTime.Now;
    public override int Seed { get; } = Random.Shared.Next();
    public override string Language => CultureInfo.CurrentUICulture.Name;
    public override bool WaitsForBackgroundWork => false;

    /// <summary>Everything goes to the log; the terminal is kept for what the player may need to act on.</summary>
    public override void Write(LogLevel level, string message)
    {
        var line = level == LogLevel.Info ? message : $"{level}: {message}";
        if (level != LogLevel.Info)
            Console.Error.WriteLine(line);
        lock (writing)
            log.Append($"{Now.ToString("s", CultureInfo.InvariantCulture)} {line}");
    }
}
