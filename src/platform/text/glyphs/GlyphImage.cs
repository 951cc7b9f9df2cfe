namespace Bathhouse.Platform;

/// <summary>A glyph at a size in window pixels, with the width of its outline and its shift within a pixel.</summary>
readonly record struct GlyphImage(FontFace Face, ushort Id, float Size, float Outline, float Shift);
