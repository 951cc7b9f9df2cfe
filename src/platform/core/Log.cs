namespace Bathhouse.Platform;

/// <summary>The platform log. Any thread may write to it.</summary>
public static class Log
{
    public static void Info(string message) => App.Host.Write(LogLevel.Info, message);

    public static void Warning(string message) => App.Host.Write(LogLevel.Warning, message);

    public static void Error(string message) => App.Host.Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback of the game. An exception is logged, and the frame goes on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception e)
        {
            Error(e);
        }
    }
}
