namespace Bathhouse.Tools;

/// <summary>A host without a window, whose clocks move only with the game's steps.</summary>
public sealed class SteppedHost(string dataFolder, Settings settings, int seed = 1) : Host(dataFolder, settings)
{
    public static readonly DateTime UsualStart = new(2026, 3, 4, 10, 0, 0, DateTimeKind.Local);

    readonly List<(LogLevel Level, string Message)> lines = [];
    double skippedSeconds;

    /// <summary>The wall clock at the start of the run.</summary>
    public DateTime StartTime { get; init; } = UsualStart;

    public string SystemLanguage { get; init; } = "en";

    public override double RealSeconds => GameTime.Seconds + skippedSeconds;
    public override DateTime Now => StartTime.AddSeconds(RealSeconds);
    public override int Seed => seed;
    public override string Language => SystemLanguage;
    public override bool WaitsForBackgroundWork => true;

    /// <summary>Lets real time pass without a step, as when the machine sleeps.</summary>
    public void Skip(TimeSpan time) => skippedSeconds += time.TotalSeconds;

    public override void Write(LogLevel level, string message)
    {
        lock (lines)
            lines.Add((level, message));
    }

    public bool HasLogged(LogLevel level)
    {
        lock (lines)
            foreach (var line in lines)
                if (line.Level == level)
                    return true;
        return false;
    }

    /// <summary>Takes the lines of one level out of the log.</summary>
    public List<string> Take(LogLevel level)
    {
        lock (lines)
        {
            List<string> taken = [.. lines.Where(line => line.Level == level).Select(line => line.Message)];
            lines.RemoveAll(line => line.Level == level);
            return taken;
        }
    }
}
