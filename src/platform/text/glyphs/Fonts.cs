using SkiaSharp;

namespace Bathhouse.Platform;

/// <summary>Finds a face for every character: the rounded Latin face first, then the system's for the language.</summary>
public static class Fonts
{
    const int SampleHan = '浴';

    static readonly string[] LatinFamilies = ["Quicksand", "Arial Rounded MT Bold", "Nunito", "Segoe UI"];
    static readonly string[] SimplifiedFamilies = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"];
    static readonly string[] TraditionalFamilies = ["Noto Sans CJK TC", "PingFang TC", "Microsoft JhengHei"];

    static readonly Dictionary<string, FontFace> faces = [];
    static readonly Dictionary<(int CodePoint, string Language), Glyph> glyphs = [];
    static FontFace? latin;
    static FontFace? simplified;
    static FontFace? traditional;

    static FontFace Latin => latin ??= FirstInstalled(LatinFamilies) ?? FaceOf(SKTypeface.Default);

    /// <summary>Whether this machine has a face that can write the language.</summary>
    public static bool Covers(string language) =>
        GlyphFor(language == Localization.English ? 'A' : SampleHan, language).Id != 0;

    internal static Glyph GlyphFor(int codePoint, string language)
    {
        var key = (codePoint, language);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = FaceFor(codePoint, language).Measure(codePoint);
        return glyph;
    }

    static FontFace FaceFor(int codePoint, string language)
    {
        // Both scripts have these marks, but Chinese sets them full width and in the middle of the line.
        var isChineseMark = language != Localization.English && codePoint is '…' or '—';
        if (Latin.Has(codePoint) && !isChineseMark)
            return Latin;
        var isTraditional = language == Localization.TraditionalChinese;
        var han = isTraditional
            ? traditional ??= FirstInstalled(TraditionalFamilies)
            : simplified ??= FirstInstalled(SimplifiedFamilies);
        if (han != null && han.Has(codePoint))
            return han;
        string[] languages = [isTraditional ? "zh-Hant" : "zh-Hans"];
        var match = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, languages, codePoint);
        return match == null ? Latin : FaceOf(match);
    }

    static FontFace? FirstInstalled(string[] families)
    {
        foreach (var family in families)
        {
            // The font manager may answer with a substitute, which is not what was asked for.
            var typeface = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
            if (typeface?.FamilyName == family)
                return FaceOf(typeface);
        }
        return null;
    }

    static FontFace FaceOf(SKTypeface typeface)
    {
        if (!faces.TryGetValue(typeface.FamilyName, out var face))
            faces[typeface.FamilyName] = face = new FontFace(typeface);
        return face;
    }
}
