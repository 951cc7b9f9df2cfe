namespace Bathhouse.Platform;

/// <summary>Everything that a run takes from the machine around it, so that a test can own all of it.</summary>
public abstract class Host(string dataFolder, Settings settings)
{
    /// <summary>The writable folder.</summary>
    public string DataFolder { get; } = dataFolder;

    public Settings Settings { get; } = settings;

    /// <summary>Real seconds since the run began.</summary>
    public abstract double RealSeconds { get; }

    /// <summary>The device's wall clock, in local time.</summary>
    public abstract DateTime Now { get; }

    public abstract int Seed { get; }

    /// <summary>The user's language as a tag such as "en-GB" or "zh-Hant".</summary>
    public abstract string Language { get; }

    /// <summary>When set, a step blocks on background loading, so that a run never depends on the machine's speed.</summary>
    public abstract bool WaitsForBackgroundWork { get; }

    /// <summary>May be called from any thread.</summary>
    public abstract void Write(LogLevel level, string message);
}
