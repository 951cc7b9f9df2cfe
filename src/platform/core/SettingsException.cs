namespace Bathhouse.Platform;

/// <summary>A fault in a settings file. The message is one line, fit to show to the player.</summary>
public sealed class SettingsException(string message) : Exception(message);
