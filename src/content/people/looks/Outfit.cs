namespace Bathhouse.Content;

/// <param name="Trim">The collar, cuffs and pattern, or the shirt that shows under a jacket or bib.</param>
public sealed record Outfit(Cut Cut, Color Top, Color Bottom, Color Trim, Pattern Pattern = default);
