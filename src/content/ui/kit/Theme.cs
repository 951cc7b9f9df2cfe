namespace Bathhouse.Content;

/// <summary>The interface's colours and text sizes.</summary>
public static class Theme
{
    public const float TitleSize = 54;
    public const float HeadingSize = 44;
    public const float BodySize = 34;
    public const float SmallSize = 28;

    public static readonly Color Paper = Color.Hex(0xF3F2FC);
    public static readonly Color Indigo = Color.Hex(0x5742FF);
    public static readonly Color Ink = Color.Hex(0x2F2A5A);
    public static readonly Color Body = Color.Hex(0x4E5A81);

    /// <summary>The track of a bar, or the well behind a picture.</summary>
    public static readonly Color Mist = Color.Hex(0xE2DFF8);

    public static readonly Color Amber = Color.Hex(0xFFC145);
    public static readonly Color Green = Color.Hex(0x2FAE62);
    public static readonly Color Mint = Color.Hex(0x57D6A3);
    public static readonly Color Red = Color.Hex(0xFF4D5E);

    /// <summary>Behind white text that lies over the scene.</summary>
    public static readonly Color Smoke = Ink.WithAlpha(0.72f);

    /// <summary>Dims the game behind a dialog.</summary>
    public static readonly Color Dusk = Color.Hex(0x1F1A45);
}
