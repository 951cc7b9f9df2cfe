namespace Bathhouse.Platform;

/// <summary>A placed character. Its cursor is at its left edge and the top of its line; its tint comes from a colour tag.</summary>
public readonly record struct TextCharacter(int CodePoint, Color? Tint, Vector2 Cursor = default)
{
    internal Glyph Glyph { get; init; }

    public bool IsBlank => CodePoint <= ' ';
}
