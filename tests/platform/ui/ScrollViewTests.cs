namespace Bathhouse.Tests;

public sealed class ScrollViewTests : CanvasRun
{
    readonly ScrollView view;
    int clicks;

    public ScrollViewTests()
    {
        var frame = Box(Root, 600, 800);
        var content = Box(frame, 600, 3000);
        content.Add(new Button { OnClick = () => clicks++ });
        view = frame.Add(new ScrollView { Content = content });
        Step();
    }

    float Scrolled => OnScreen(view.Content).Max.Y - OnScreen(view.Object).Max.Y;

    [Fact]
    public void A_drag_scrolls_in_place_of_a_click_and_coasts_until_the_next_press()
    {
        Press(Middle);
        MoveBy(0, 150, frames: 5);
        Assert.Equal(150, Scrolled, 0.5f);
        Release();
        Step(10);
        Assert.True(Scrolled > 300);
        Assert.Equal(0, clicks);

        Press(Middle);
        var caughtAt = Scrolled;
        MoveBy(0, 10, frames: 5);
        Release();
        Assert.Equal((caughtAt, 1), (Scrolled, clicks));
    }

    [Fact]
    public void It_gives_a_little_past_its_end_and_springs_back()
    {
        Press(Middle);
        MoveBy(0, -300, frames: 3);
        Assert.InRange(Scrolled, -200, -30);
        Release();
        Play(1.5);
        Assert.Equal(0, Scrolled, 0.05f);
    }

    [Fact]
    public void The_wheel_stops_at_the_end_and_shorter_content_is_brought_back()
    {
        Pointer.Wheel(Middle, -100);
        Play(1.5);
        Assert.Equal(2200, Scrolled, 0.05f);
        view.Length = 1000;
        Play(1.5);
        Assert.Equal(200, Scrolled, 0.05f);
        view.VerticalPosition = 1;
        Assert.Equal(0, Scrolled, 0.05f);
    }
}
