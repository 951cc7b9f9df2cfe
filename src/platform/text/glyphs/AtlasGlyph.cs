namespace Bathhouse.Platform;

/// <summary>Where a glyph's image lies: around its pen point in window pixels, y upward, and in the atlas.</summary>
readonly record struct AtlasGlyph(Rect Box, Rect Uv);
