namespace Bathhouse.Desktop;

/// <summary>A reason why the program cannot run. The message is the one line that the user sees.</summary>
public sealed class StartupException(string message) : Exception(message);
