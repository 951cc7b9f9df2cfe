/*
 * Judges a break from the two neighbouring code points alone; the forbidding sets are asked first
 * and overrule every permission.
 */
namespace Bathhouse.Platform;

/// <summary>Where a line may end: after spaces and hyphens, and around Chinese characters.</summary>
static class LineBreaks
{
    const int FirstWideCodePoint = 0x2E80;
    const string NeverStartsLine = " ,.;:!?)]}%，。、；：！？）》」』】”’…—～·";
    const string NeverEndsLine = "([{（《「『【“‘";

    public static bool IsWide(int codePoint) => codePoint >= FirstWideCodePoint;

    public static bool IsAllowedBetween(int before, int after)
    {
        if (IsIn(NeverStartsLine, after) || IsIn(NeverEndsLine, before))
            return false;
        // A hyphen needs 'A' or a higher code point after it: "well-known" may split, "-5" may
        // not.
        return before is ' ' or '—' || (before == '-' && after is >= 'A') || IsWide(before) || IsWide(after);
    }

    static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}
