/*
 * Accepts log messages and errors, and discards both without output.
 */
namespace Bathhouse;

public static class Debuger
{
    public static void Log(object message) { }

    public static void LogError(object message) { }
}
