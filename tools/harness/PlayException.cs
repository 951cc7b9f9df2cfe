namespace Bathhouse.Tools;

/// <summary>The game logged an error, or did not let a <see cref="TestGame"/> do what it was asked to.</summary>
public sealed class PlayException(string message) : Exception(message);
