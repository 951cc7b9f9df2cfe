/*
 * Holds one palette of named colours, built from hex literals, with helpers that pick or blend
 * them. The prop classes import it statically, write the names bare and vary a tone with Lighter
 * and Darker, which mix towards White and Ink so that tints stay related to the palette.
 * Model.Vertex also leans on Darker, to shade the sides of upright models near the floor.
 */
namespace Bathhouse.Content;

/// <summary>The colours of the toy world. Nothing in it is black: the darkest is <see cref="Ink"/>.</summary>
public static class Paint
{
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Paper = Color.Hex(0xFFF7EA);
    public static readonly Color Cream = Color.Hex(0xFBEED8);
    public static readonly Color Sand = Color.Hex(0xF5E3C6);
    public static readonly Color Ink = Color.Hex(0x2F2A5A);
    public static readonly Color Charcoal = Color.Hex(0x4A4668);
    public static readonly Color Slate = Color.Hex(0x7C86A6);
    public static readonly Color Steel = Color.Hex(0xC3CBDD);
    public static readonly Color Stone = Color.Hex(0xB9B6C9);
    public static readonly Color Concrete = Color.Hex(0xCFCBD9);

    public static readonly Color Pine = Color.Hex(0xEBC48E);
    public static readonly Color Rattan = Color.Hex(0xE0B173);
    public static readonly Color Wood = Color.Hex(0xC98A55);
    public static readonly Color Walnut = Color.Hex(0x9A6240);
    public static readonly Color Mahogany = Color.Hex(0x7D4438);
    public static readonly Color Terracotta = Color.Hex(0xE07F55);
    public static readonly Color Cardboard = Color.Hex(0xD9AE7E);
    public static readonly Color Bamboo = Color.Hex(0xB9CF6A);

    /// <summary>
    /// Coral to Violet must stay above the Cloths array: static fields are initialised in textual
    /// order, so an array built before them would hold default colours.
    /// </summary>
    public static readonly Color Coral = Color.Hex(0xFF7A6B);
    public static readonly Color Cornflower = Color.Hex(0x5B8DEF);
    public static readonly Color Gold = Color.Hex(0xFFC145);
    public static readonly Color Mint = Color.Hex(0x57C7A3);
    public static readonly Color Violet = Color.Hex(0xB58CF2);
    public static readonly Color Crimson = Color.Hex(0xE2485A);
    public static readonly Color Orange = Color.Hex(0xFF9A4D);
    public static readonly Color Lemon = Color.Hex(0xFFE27A);
    public static readonly Color Jade = Color.Hex(0x3FB596);
    public static readonly Color Teal = Color.Hex(0x2F9C9F);
    public static readonly Color Sky = Color.Hex(0x9AD8F7);
    public static readonly Color Indigo = Color.Hex(0x4B4BA8);
    public static readonly Color Plum = Color.Hex(0x8456B8);
    public static readonly Color Rose = Color.Hex(0xF585AE);

    public static readonly Color Grass = Color.Hex(0xA8DB8C);
    public static readonly Color Leaf = Color.Hex(0x5CC27A);
    public static readonly Color Fern = Color.Hex(0x3DA36B);
    public static readonly Color Blossom = Color.Hex(0xFFB3C7);
    public static readonly Color Water = Color.Hex(0x6FDBF2);
    public static readonly Color Foam = Color.Hex(0xE4FAFF);
    public static readonly Color Aqua = Color.Hex(0xBDE9EE);
    public static readonly Color Lilac = Color.Hex(0xE5D3F7);
    public static readonly Color Lamplight = Color.Hex(0xFFEBB0);

    /// <summary>The five cloth colours, for things that come in a cheerful assortment.</summary>
    public static readonly Color[] Cloths = [Coral, Cornflower, Gold, Mint, Violet];

    /// <summary>
    /// Wraps the index round the array, so a loop counter can be passed as it is: 7 gives 7 % 5 =
    /// 2, which is Gold. A negative index leaves a negative remainder and throws.
    /// </summary>
    public static Color Cloth(int index) => Cloths[index % Cloths.Length];

    /// <summary>
    /// Blends linearly, so an amount of 0 keeps the colour, 1 gives White, and the 0.45 used on
    /// locker doors goes a little under half way.
    /// </summary>
    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, White, amount);

    /// <summary>Towards the violet of the shadows, so that dark tones stay lively.</summary>
    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Ink, amount);
}
