using System.Diagnostics;
using System.Globalization;

namespace Bathhouse.Desktop;

/// <summary>The real machine: its clocks, its user's language, and the terminal as the log.</summary>
public sealed class DesktopHost(string dataFolder, Settings settings) : Host(dataFolder, settings)
{
    readonly long started = Stopwatch.GetTimestamp();

    public override double RealSeconds => Stopwatch.GetElapsedTime(started).TotalSeconds;
    public override DateTime Now => DateTime.Now;
    public override int Seed { get; } = Random.Shared.Next();
    public override string Language => CultureInfo.CurrentUICulture.Name;
    public override bool WaitsForBackgroundWork => false;

    public override void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            Console.WriteLine(message);
        else
            Console.Error.WriteLine($"{level}: {message}");
    }
}
