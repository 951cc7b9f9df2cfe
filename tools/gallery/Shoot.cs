namespace Bathhouse.Tools;

/// <summary>One subject's sitting in one language.</summary>
sealed class Shoot(string languageTag, Action<string> snap)
{
    /// <summary>A fresh setup in the sitting's language. Start every game from one.</summary>
    public GameSetup Setup => new() { Language = languageTag, AfterStep = AfterStep };

    /// <inheritdoc cref="GameSetup.AfterStep"/>
    public Action? AfterStep { get; init; }

    /// <summary>Takes a picture of the screen as it is now.</summary>
    public void Snap(string name) => snap(name);
}
