namespace Bathhouse.Platform;

/// <summary>The compressed texture formats of phones, without and with alpha, by block size.</summary>
public enum AstcFormat
{
    Rgb4x4 = 48,
    Rgb5x5,
    Rgb6x6,
    Rgb8x8,
    Rgb10x10,
    Rgb12x12,
    Rgba4x4,
    Rgba5x5,
    Rgba6x6,
    Rgba8x8,
    Rgba10x10,
    Rgba12x12,
}
