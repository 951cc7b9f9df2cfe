using PlatformLog = Bathhouse.Platform.Log;

namespace Bathhouse;

/// <summary>The developer's log: silent unless <see cref="EnableLog"/> is set.</summary>
public static class Debuger
{
    static Debuger() => Statics.OnReset(() => EnableLog = false);

    public static bool EnableLog { get; set; }

    public static void Log(object? message, object? context = null) => Write(PlatformLog.Info, message, context);

    public static void LogWarning(object? message, object? context = null) =>
        Write(PlatformLog.Warning, message, context);

    public static void LogError(object? message, object? context = null) => Write(PlatformLog.Error, message, context);

    /// <summary>Marks an expectation for the reader; it checks nothing.</summary>
    public static void Assert(bool condition) { }

    static void Write(Action<string> level, object? message, object? context)
    {
        if (EnableLog)
            level(context is null ? $"{message}" : $"{message} ({context})");
    }
}
