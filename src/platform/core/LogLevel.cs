/*
 * Grades a message; Log hands the grade to the host.
 */
namespace Bathhouse.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
