namespace Bathhouse.Platform;

/// <summary>One character of one installed face. The advance is in ems.</summary>
readonly record struct Glyph(FontFace Face, ushort Id, float Advance);
