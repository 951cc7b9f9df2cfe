namespace Bathhouse.Platform;

/// <summary>
/// Chooses where a text's lines end so that they come out about equally long, at the end of a clause where one is
/// near, and never more of them than must be. No word is left alone on the last line.
/// </summary>
static class EvenLines
{
    // A line costs the square of the share of its width that stays empty, plus these.
    const float LineCost = 100;
    const float MidClauseCost = 0.15f;
    const float MidTintCost = 0.15f;

    /// <summary>Chinese has no spaces, so a break within a clause may well cut a word.</summary>
    const float MidChineseClauseCost = 0.5f;

    const string ClauseEnds = ".,;:!?…，。、；：！？";

    /// <summary>
    /// Writes to <paramref name="ends"/>, for each character, where a line that starts with it should end.
    /// Every word must fit the width.
    /// </summary>
    public static void Choose(ReadOnlySpan<TextCharacter> text, float widthInEms, Span<int> ends)
    {
        Span<float> costOfRest = stackalloc float[text.Length + 1];
        for (var first = text.Length - 1; first >= 0; first--)
        {
            (costOfRest[first], ends[first]) = (float.PositiveInfinity, first + 1);
            var (width, inked) = (0f, 0f);
            for (var end = first + 1; end <= text.Length; end++)
            {
                var last = text[end - 1];
                width += last.Glyph.Advance;
                inked = last.IsBlank ? inked : width;
                if (inked > widthInEms)
                    break;
                var isForced = end == text.Length || last.CodePoint == '\n';
                if (!isForced && !LineBreaks.IsAllowedBetween(last.CodePoint, text[end].CodePoint))
                    continue;

                var slack = 1 - inked / widthInEms;
                var cost = LineCost + slack * slack + (isForced ? 0 : CostOfBreak(text, end)) + costOfRest[end];
                if (cost < costOfRest[first])
                    (costOfRest[first], ends[first]) = (cost, end);
                if (isForced)
                    break;
            }
        }
    }

    static float CostOfBreak(ReadOnlySpan<TextCharacter> text, int end)
    {
        var (before, after) = (text[end > 1 && text[end - 1].IsBlank ? end - 2 : end - 1], text[end]);
        if (before.CodePoint <= char.MaxValue && ClauseEnds.Contains((char)before.CodePoint))
            return 0;
        var cutsTint = before.Tint is not null && before.Tint == after.Tint;
        return (LineBreaks.IsWide(before.CodePoint) ? MidChineseClauseCost : MidClauseCost)
            + (cutsTint ? MidTintCost : 0);
    }
}
