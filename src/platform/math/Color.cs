/*
 * Carries a colour as four floats, and makes one from a packed number, from text or by blending
 * and tinting others. Nothing here clamps a channel; the conversion to PackedColor does that.
 */
using System.Globalization;

namespace Bathhouse.Platform;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a colour's name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Stays Clear on every failure, since the result is assigned only once all digits have
        // been read.
        color = Clear;
        if (text is not ['#', .. var digits])
        {
            var named = System.Drawing.Color.FromName(text.ToString());
            if (named.IsKnownColor)
                color = new PackedColor(named.R, named.G, named.B, named.A);
            return named.IsKnownColor;
        }
        if (digits.Length is not (3 or 4 or 6 or 8))
            return false;

        // Short forms use one digit per channel, divided by 15: "#F80" gives 1, 8/15 and 0, the
        // same as "#FF8800".
        var width = digits.Length <= 4 ? 1 : 2;
        // Alpha starts at 1 and keeps it when only three channels are given.
        Span<float> channels = [1, 1, 1, 1];
        for (var i = 0; i < digits.Length / width; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var value))
                return false;
            channels[i] = value / (width == 1 ? 15f : 255f);
        }
        color = new(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    /// <summary>
    /// A t outside 0 to 1 runs past the ends.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
