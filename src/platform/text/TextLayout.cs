using System.Runtime.InteropServices;

namespace Bathhouse.Platform;

/// <summary>A text broken into lines and placed in a box, in the box's own units.</summary>
public sealed class TextLayout
{
    const float LineHeightInEms = 1.25f;

    /// <summary>From the middle of a line down to its baseline: centres both capitals and Chinese characters.</summary>
    const float BaselineDropInEms = 0.36f;
    const float SmallestSize = 10;
    const float ShrinkStep = 0.95f;
    const float Leeway = 0.01f;

    readonly List<TextCharacter> characters = [];
    readonly List<TextLine> lines = [];
    (string? Text, TextStyle Style, string? Language) current;
    bool wordsAreWhole;

    /// <summary>The characters without their tags, then an empty one that marks where the text ends.</summary>
    public IReadOnlyList<TextCharacter> Characters => characters;

    /// <summary>None for an empty text.</summary>
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The font size used: smaller than asked for when the text had to shrink.</summary>
    public float Size { get; private set; }

    /// <summary>The widest line and the height of all lines.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>From a character's cursor down to its baseline.</summary>
    internal float Baseline { get; private set; }

    /// <summary>Costs nothing while the text, the style and the language stay as they were.</summary>
    internal void Set(string text, in TextStyle style)
    {
        if (current == (text, style, Localization.Language))
            return;
        current = (text, style, Localization.Language);
        RichText.Read(text, characters);
        Size = style.Size;
        while (!BreakLines(style) && style.Shrinks && Size > SmallestSize)
            Size = MathF.Max(MathF.Floor(Size * ShrinkStep), SmallestSize);
        if (style.EvensLines && style.Wraps && wordsAreWhole && lines.Count > 1 && style.Box.Width > 0)
            EvenOut(style.Box.Width + Leeway);
        Place(style);
    }

    void EvenOut(float limit)
    {
        var text = CollectionsMarshal.AsSpan(characters)[..^1];
        Span<int> ends = stackalloc int[text.Length];
        EvenLines.Choose(text, limit / Size, ends);
        var (lineHeight, widest) = (lines[0].Height, 0f);
        lines.Clear();
        for (var first = 0; first < text.Length; first = ends[first])
        {
            lines.Add(new TextLine(first, ends[first] - first, WidthOf(first, ends[first]), lineHeight));
            widest = MathF.Max(widest, lines[^1].Width);
        }
        Extent = new Vector2(widest, lines.Count * lineHeight);
    }

    /// <summary>True when the text fits its box without a word being cut.</summary>
    bool BreakLines(in TextStyle style)
    {
        lines.Clear();
        var limit = style.Box.Width > 0 ? style.Box.Width + Leeway : float.PositiveInfinity;
        var lineHeight = Size * LineHeightInEms * style.LineSpacing;
        var widest = 0f;
        wordsAreWhole = true;
        for (var first = 0; first < characters.Count - 1; )
        {
            var end = EndOfLine(first, style.Wraps ? limit : float.PositiveInfinity);
            var width = WidthOf(first, end);
            lines.Add(new TextLine(first, end - first, width, lineHeight));
            widest = MathF.Max(widest, width);
            first = end;
        }
        Extent = new Vector2(widest, lines.Count * lineHeight);
        // The air above the first line and below the last may stand outside the box.
        var inkHeight = Extent.Y - lineHeight + Size;
        return wordsAreWhole && widest <= limit && (style.Box.Height <= 0 || inkHeight <= style.Box.Height);
    }

    int EndOfLine(int first, float limit)
    {
        var width = 0f;
        var lastBreak = first;
        for (var i = first; i < characters.Count - 1; i++)
        {
            var codePoint = characters[i].CodePoint;
            if (codePoint == '\n')
                return i + 1;
            if (i > first && LineBreaks.IsAllowedBetween(characters[i - 1].CodePoint, codePoint))
                lastBreak = i;
            width += characters[i].Glyph.Advance * Size;
            if (width <= limit || codePoint == ' ' || i == first)
                continue;
            wordsAreWhole &= lastBreak > first;
            return lastBreak > first ? lastBreak : i;
        }
        return characters.Count - 1;
    }

    float WidthOf(int first, int end)
    {
        while (end > first && characters[end - 1].IsBlank)
            end--;
        var ems = 0f;
        for (var i = first; i < end; i++)
            ems += characters[i].Glyph.Advance;
        return ems * Size;
    }

    void Place(in TextStyle style)
    {
        var placed = CollectionsMarshal.AsSpan(characters);
        var pivot = style.Align.Pivot();
        var top = style.Box.Min.Y + style.Box.Height * pivot.Y + Extent.Y * (1 - pivot.Y);
        foreach (var line in lines)
        {
            var x = style.Box.Min.X + (style.Box.Width - line.Width) * pivot.X;
            foreach (ref var character in placed.Slice(line.FirstCharacter, line.CharacterCount))
            {
                character = character with { Cursor = new Vector2(x, top) };
                x += character.Glyph.Advance * Size;
            }
            placed[^1] = placed[^1] with { Cursor = new Vector2(x, top) };
            Baseline = line.Height / 2 + Size * BaselineDropInEms;
            top -= line.Height;
        }
    }
}
