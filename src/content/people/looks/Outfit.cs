namespace Bathhouse.Content;

/// <param name="Trim">The collar, cuffs and pattern, or the shirt that shows under a jacket or bib.</param>
public sealed record Outfit(Cut Cut, Color Top, Color Bottom, Color Trim, Pattern Pattern = default);

public enum Cut
{
    Tee,
    Jumper,
    Hoodie,
    Jacket,
    Coat,
    Waistcoat,
    Dungarees,
    Dress,

    /// <summary>A short wrap-over jacket with a sash, worn with trousers.</summary>
    Wrap,

    /// <summary>A long wrap-over gown with a sash in the bottom colour, worn with slippers.</summary>
    Robe,
}

public enum Pattern
{
    Plain,
    Stripes,
    Check,
    Dots,
}
