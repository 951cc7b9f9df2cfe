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
        Assert.Equal((where, shiftX, shiftY), (where, MathF.Round(shift.X), MathF.Round(shift.Y)));

        var placed = new Rect(body.Min + shift, body.Max + shift);
        Assert.All(FixedParts.Append(EarlierBubble), part => Assert.False(Overlap(placed, part), where));
    }

    static bool Overlap(Rect a, Rect b) => a.Overlap(b) is { Width: > 0, Height: > 0 };
}
