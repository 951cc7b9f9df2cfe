/*
 * Feeds presses, moves and releases to LongPressDrag and LongPressButton and checks what they move
 * or call. Time is stepped by frames or seconds between press and move, since the length of the
 * hold decides the outcome.
 */
namespace Bathhouse.Tests;

public sealed class LongPressTests : CanvasRun
{
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(5, 100, 0)]
    public void A_drag_handle_scrolls_at_once_or_carries_after_a_pause(int pauseFrames, float carried, float scrolled)
    {
        var list = Box(Root, 600, 600).Add(new Scroller { Length = 2000 });
        var handle = Box(list.Frame, 200, 200);
        handle.Add<Picture>();
        handle.Add(new LongPressDrag { scroll = list, transDragTarget = handle });
        // The same drag of 100 goes to the list when it follows the press at once, and to the
        // handle after five frames of holding still.
        Press(Middle);
        Step(pauseFrames);
        MoveBy(0, 100);
        Assert.Equal((carried, scrolled), (handle.LocalPosition.Y, list.Offset));
    }

    [Fact]
    public void A_drag_handle_hidden_while_it_carries_lets_go_once()
    {
        var (handle, ends) = (Box(Root, 200, 200), 0);
        handle.Add<Picture>();
        handle.Add(new LongPressDrag { transDragTarget = handle, OnEndDragAction = () => ends++ });
        Press(Middle);
        Step(5);
        MoveBy(0, 100);
        // Hiding the handle ends the drag by itself, so the release that follows must not report a
        // second end.
        handle.SetActive(false);
        Assert.Equal(1, ends);
        Release();
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// A short hold counts once. Half a second gives one more call and the next half second six
    /// more, so repeats start after a pause and then come quickly.
    /// </summary>
    [Theory]
    [InlineData(0.1, 1)]
    [InlineData(0.5, 2)]
    [InlineData(1.0, 8)]
    public void A_long_press_button_repeats_while_held(double seconds, int expected)
    {
        var fired = 0;
        Box(Root, 200, 100).Add(new LongPressButton { OnLongButtonClick = () => fired++ });
        Press(Middle);
        Play(seconds);
        Release();
        Assert.Equal(expected, fired);
    }
}
