/*
 * Gives names to the colours from which the tables of looks, the robes and the uniforms are put
 * together. Each is written as red, green and blue, two hex digits apiece, and is set once. The
 * other classes import the names with using static, so a changed value recolours everyone who
 * wears it.
 */
namespace Bathhouse.Content;

/// <summary>The colours of skin, hair and clothes.</summary>
static class Dye
{
    /// <summary>
    /// The skin tones run from light to dark.
    /// </summary>
    public static readonly Color Fair = Color.Hex(0xFFE0C8);
    public static readonly Color Peach = Color.Hex(0xFFCFA8);
    public static readonly Color Tan = Color.Hex(0xEBB183);
    public static readonly Color Bronze = Color.Hex(0xC98A5B);
    public static readonly Color Umber = Color.Hex(0x9C6644);

    /// <summary>
    /// Hair colours, though not for hair alone: Auburn also paints freckles and Silver the chef's
    /// ladle. In turn some heads take White, Grey, Rose or Lilac from the group below.
    /// </summary>
    public static readonly Color Raven = Color.Hex(0x37304F);
    public static readonly Color Cocoa = Color.Hex(0x553A31);
    public static readonly Color Chestnut = Color.Hex(0x8A5636);
    public static readonly Color Auburn = Color.Hex(0xB2502F);
    public static readonly Color Ginger = Color.Hex(0xEE8438);
    public static readonly Color Blond = Color.Hex(0xF7CE66);
    public static readonly Color Silver = Color.Hex(0xD9D8E6);

    public static readonly Color White = Color.Hex(0xFFFDF8);
    public static readonly Color Cream = Color.Hex(0xFFF0D2);
    public static readonly Color Straw = Color.Hex(0xF0D08A);
    public static readonly Color Yellow = Color.Hex(0xFFD84D);
    /// <summary>
    /// StaffLooks uses this colour to mark attendants above rank 0.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC145);
    public static readonly Color Orange = Color.Hex(0xFF9440);
    public static readonly Color Coral = Color.Hex(0xFF7A6B);
    /// <summary>
    /// Reads as red 0xE8 = 232, green 0x49 = 73 and blue 0x5A = 90.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xE8495A);
    public static readonly Color Rose = Color.Hex(0xFF8FB1);
    public static readonly Color Pink = Color.Hex(0xFFB3C7);
    public static readonly Color Lilac = Color.Hex(0xB58CF2);
    public static readonly Color Violet = Color.Hex(0x8459E0);
    public static readonly Color Plum = Color.Hex(0x84407F);
    public static readonly Color Indigo = Color.Hex(0x5560C4);
    public static readonly Color Navy = Color.Hex(0x3C4A86);
    public static readonly Color Denim = Color.Hex(0x4F6FB5);
    public static readonly Color Blue = Color.Hex(0x5B8DEF);
    public static readonly Color Sky = Color.Hex(0x9BD7F5);
    public static readonly Color Teal = Color.Hex(0x27AAA5);
    public static readonly Color Mint = Color.Hex(0x7FDDBB);
    public static readonly Color Green = Color.Hex(0x4BAE6C);
    public static readonly Color Khaki = Color.Hex(0xC7A877);
    public static readonly Color Leather = Color.Hex(0x9A6240);
    public static readonly Color Grey = Color.Hex(0x9A9DB5);
    public static readonly Color Slate = Color.Hex(0x5D6385);
    /// <summary>
    /// A dark violet-blue, not pure black; it colours sunglasses and the top hat.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2F2A4A);
}
