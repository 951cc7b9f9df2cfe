using System.Text;

namespace Bathhouse.Platform;

/// <summary>Turns a text with colour tags into tinted characters. Anything that is not a well-formed tag is text.</summary>
static class RichText
{
    const string Open = "<color=";
    const string Close = "</color>";

    static readonly Stack<Color> tints = new();

    public static void Read(ReadOnlySpan<char> text, List<TextCharacter> characters)
    {
        characters.Clear();
        tints.Clear();
        while (!text.IsEmpty)
        {
            var length = ReadTag(text);
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                var glyph = rune.Value < ' ' ? default : Fonts.GlyphFor(rune.Value, Localization.Language);
                characters.Add(new TextCharacter(rune.Value, tints.Count > 0 ? tints.Peek() : null) { Glyph = glyph });
            }
            text = text[length..];
        }
        characters.Add(default);
    }

    /// <summary>The length of the tag that the text starts with, or 0.</summary>
    static int ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(Close) && tints.TryPop(out _))
            return Close.Length;
        var end = text.StartsWith(Open) ? text.IndexOf('>') : -1;
        if (end < 0 || !Color.TryParse(text[Open.Length..end], out var tint))
            return 0;
        tints.Push(tint);
        return end + 1;
    }
}
