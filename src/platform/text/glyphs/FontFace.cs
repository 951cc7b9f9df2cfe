using SkiaSharp;

namespace Bathhouse.Platform;

/// <summary>An installed typeface, measured without drawing anything.</summary>
sealed class FontFace(SKTypeface typeface)
{
    const float MeasuringSize = 256;

    readonly SKFont font = new(typeface)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        LinearMetrics = true,
        Subpixel = true,
    };

    /// <summary>The face's one font object, set to a size. Use it before asking for another size.</summary>
    public SKFont AtSize(float size)
    {
        font.Size = size;
        return font;
    }

    public bool Has(int codePoint) => font.GetGlyph(codePoint) != 0;

    public Glyph Measure(int codePoint)
    {
        var id = font.GetGlyph(codePoint);
        Span<float> width = stackalloc float[1];
        AtSize(MeasuringSize).GetGlyphWidths([id], width, []);
        return new Glyph(this, id, width[0] / MeasuringSize);
    }
}
