/*
 * Checks the arithmetic that moves a speech bubble off other things, using plain rectangles and no
 * running game. Shift is tested for the exact move it picks, and TryShift for whether a clear
 * place exists and whether the place it gives really is clear. Both tests apply the shift to the
 * body themselves and check the result with Overlap. The rectangles at the top are shared, and the
 * expected numbers depend on them.
 */
namespace Bathhouse.Tests;

public sealed class SpeechPlacementTests
{
    // A screen laid out like the main screen, in screen pixels with y upward.
    static readonly Rect TheScreen = new(Vector2.Zero, new(1080, 1920));
    static readonly Rect StarBar = new(new(26, 1746), new(430, 1884));
    static readonly Rect Purse = new(new(448, 1794), new(738, 1884));
    static readonly Rect LeftMenu = new(new(12, 1100), new(132, 1700));
    static readonly Rect RightMenu = new(new(948, 900), new(1068, 1800));
    static readonly Rect[] FixedParts = [StarBar, Purse, LeftMenu, RightMenu];
    static readonly Rect EarlierBubble = new(new(400, 900), new(700, 980));
    static readonly Vector2 BubbleSize = new(300, 80);

    /// <summary>
    /// The expected shifts leave a gap of 10 pixels. Under the left menu, 100 + 42 = 142, 10 to the
    /// right of its edge at 132. Under the right menu, the bubble's right side goes from 1100 to
    /// 938, 10 short of 948. On the earlier bubble, 920 + 70 = 990, 10 above its top at 980; going
    /// down would take 110.
    /// </summary>
    [Theory]
    [InlineData("in the open", 540, 500, 0, 0)]
    [InlineData("over the left edge", -100, 900, 110, 0)]
    [InlineData("under the left menu", 100, 1300, 42, 0)]
    [InlineData("under the right menu and over the edge", 800, 1000, -162, 0)]
    [InlineData("under the star bar, above the left menu", 100, 1800, 42, -144)]
    [InlineData("on a bubble already shown", 450, 920, 0, 70)]
    public void A_bubble_moves_the_least_that_keeps_it_on_screen_and_clear(
        string where,
        float left,
        float bottom,
        float shiftX,
        float shiftY
    )
    {
        var body = new Rect(new(left, bottom), new Vector2(left, bottom) + BubbleSize);
        var shift = SpeechPlacement.Shift(body, TheScreen, FixedParts, [EarlierBubble]);
        // The case's name is part of the compared tuple, so a failure tells which case it was.
        Assert.Equal((where, shiftX, shiftY), (where, MathF.Round(shift.X), MathF.Round(shift.Y)));

        var placed = new Rect(body.Min + shift, body.Max + shift);
        Assert.All(FixedParts.Append(EarlierBubble), part => Assert.False(Overlap(placed, part), where));
    }

    /// <summary>
    /// Rectangles that only touch share an area of zero width or height and do not count as
    /// overlapping.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.Overlap(b) is { Width: > 0, Height: > 0 };

    // A marker over the middle, and a bubble already shown whose tail runs down and to the left of it.
    static readonly Rect Marker = new(new(500, 600), new(596, 710));
    /// <summary>
    /// The tail runs from (700, 900) to (560, 760) and reaches 18 pixels to either side of that
    /// line.
    /// </summary>
    static readonly SpeechPlacement.Tail EarlierTail = new(new(700, 900), new(560, 760), 18);

    // Columns that leave a gap too narrow for a bubble, below a bubble already shown.
    static readonly Rect[] Pillars = [new(new(300, 300), new(440, 700)), new(new(600, 300), new(740, 700))];
    /// <summary>
    /// Closes the top of the gap between the pillars. The gap is 160 wide, from 440 to 600, so a
    /// bubble of 300 has to leave the place altogether.
    /// </summary>
    static readonly Rect Lid = new(new(300, 710), new(740, 800));

    /// <summary>
    /// Only two cases have no solution: a bubble of 1500 on a screen 1080 wide, and a single part
    /// that covers the whole screen.
    /// </summary>
    [Theory]
    [InlineData("in the open", 540, 200, true)]
    [InlineData("on a marker", 450, 580, true)]
    [InlineData("on the tail of a bubble shown before", 500, 780, true)]
    [InlineData("between pillars, under a bubble shown before", 370, 400, true)]
    [InlineData("wider than the screen", -200, 400, false, 1500)]
    [InlineData("in a screen full of parts", 400, 400, false, 300, true)]
    public void A_bubble_shows_only_where_it_is_clear_of_everything(
        string where,
        float left,
        float bottom,
        bool clear,
        float width = 300,
        bool full = false
    )
    {
        var body = new Rect(new(left, bottom), new(left + width, bottom + BubbleSize.Y));
        Rect[] fixedParts = full ? [new(new(0, 0), new(1080, 1920))] : [.. FixedParts, Marker, .. Pillars];
        Rect[] earlier = [EarlierBubble, Lid];
        SpeechPlacement.Tail[] tails = [EarlierTail];

        var found = SpeechPlacement.TryShift(body, TheScreen, fixedParts, earlier, tails, out var shift);
        Assert.Equal((where, clear), (where, found));
        // Without a clear place there is no position to check, so the shift is not looked at.
        if (!clear)
            return;
        var placed = new Rect(body.Min + shift, body.Max + shift);
        Assert.Equal(placed, placed.Overlap(TheScreen));
        Assert.All(fixedParts.Concat(earlier), part => Assert.False(Overlap(placed, part), where));
        // Growing the bubble by the tail's half width lets the loop test points on the tail's
        // middle line instead of the whole thick band.
        var band = new Rect(
            placed.Min - new Vector2(EarlierTail.HalfWidth),
            placed.Max + new Vector2(EarlierTail.HalfWidth)
        );
        // The tail is about 198 pixels long, so the points tested lie roughly 10 apart.
        for (var t = 0f; t <= 1; t += 0.05f)
            Assert.False(band.Contains(Vector2.Lerp(EarlierTail.From, EarlierTail.To, t)), where);
        // Nothing in the way, no move.
        Assert.True(where != "in the open" || shift == Vector2.Zero, where);
    }
}
