/*
 * Feeds presses, releases and wheel turns to Pointer and checks the clicks, touches and scene taps
 * that come out. Input calls only queue or set up what later steps deliver, so each test has to
 * step before it looks at the result. Most tests put a button from AddButton under the pointer and
 * count its clicks in one shared field, while the collider test logs its taps through TapLog.
 */
namespace Bathhouse.Tests;

public sealed class PointerTests : CanvasRun
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so this starts at zero every
    /// time.
    /// </summary>
    int clicks;

    [Fact]
    public void Instant_clicks_that_arrive_together_all_count()
    {
        AddButton(Root);
        for (var i = 0; i < 10; i++)
        {
            Pointer.Press(Middle);
            Pointer.Release(Middle);
        }
        // Ten presses and ten releases are waiting by now, so there is one step for each. A
        // pointer that kept only the latest state would lose clicks here.
        Step(20);
        Assert.Equal(10, clicks);
    }

    [Fact]
    public void A_press_makes_no_click_when_it_ends_elsewhere_or_is_cancelled()
    {
        AddButton(Root);
        Press(Middle);
        MoveBy(300, 0);
        // The pointer is 300 away from a button only 200 wide, yet a press that began on the
        // interface still counts as over it until released.
        Assert.True(Pointer.IsOverUi);
        Release();
        Press(Middle);
        Pointer.Cancel();
        Step();
        Assert.Equal((0, false), (clicks, Pointer.IsHeld));
    }

    [Theory]
    [InlineData("label in front", 1)]
    [InlineData("own picture in front", 1)]
    [InlineData("clear picture in front", 0)]
    [InlineData("higher canvas in front", 0)]
    [InlineData("clipped away", 0)]
    [InlineData("faded out", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("scaled to nothing", 0)]
    public void What_stops_a_click(string setting, int expected)
    {
        var overlay = new UiRect("Overlay");
        // The panel is 50 wide and set 60 aside, so the middle of the screen lies outside it but
        // inside the 200 wide button it holds. That is why a ClipArea on the panel is enough to
        // cut off the click.
        var panel = Box(Root, 50, 50, x: 60);
        var button = AddButton(panel);
        // What is added last lies in front. A label lets the click through and a picture stops it
        // even at zero alpha, unless the picture belongs to the button itself.
        Action arrange = setting switch
        {
            "label in front" => () => Box(Root, 500, 500).Add<Label>().Text = "Hello",
            "own picture in front" => () => Box(button.Frame, 500, 500).Add<Picture>(),
            "clear picture in front" => () => Box(Root, 500, 500).Add<Picture>().Alpha = 0,
            "higher canvas in front" => () => Box(overlay.Add(new Canvas { SortOrder = 1 }).Frame, 9, 9).Add<Picture>(),
            "clipped away" => () => panel.Add<ClipArea>(),
            "faded out" => () => panel.Add<FadeGroup>().Alpha = 0,
            "not interactable" => () => button.IsUsable = false,
            _ => () => panel.LocalScale = Vector3.Zero,
        };
        arrange();
        Click(Middle);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_next_click_still_arrives()
    {
        // The failing handler is added after the counting one, so each click is counted before the
        // exception: two clicks and two logged errors.
        AddButton(Root).OnClick += () => throw new InvalidOperationException();
        Click(Middle);
        Click(Middle);
        Assert.Equal((2, 2), (clicks, Host.Take(LogLevel.Error).Count));
    }

    [Fact]
    public void Motion_is_shared_among_the_steps_of_a_slow_frame_and_seen_before_the_release()
    {
        Press(Vector2.Zero);
        Pointer.Release(new(90, 0));
        // The 90 units are split into 30, 60 and 90 with the pointer still held, and the release
        // takes a fourth step, so a drag sees its full motion before it ends.
        Pointer.SpreadOver(3);
        foreach (var (x, held) in new[] { (30, true), (60, true), (90, true), (90, false) })
        {
            Step();
            AssertNear(new Vector2(x, 0), Pointer.Position);
            Assert.Equal(held, Pointer.IsHeld);
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    public void The_wheel_lands_one_finger_then_pinches_about_the_pointer(float notches)
    {
        Pointer.Wheel(Middle, notches);
        Step();
        Assert.Equal((true, 1), (Pointer.WentDown, Pointer.Touches.Length));

        List<float> gaps = [];
        // The first step showed one touch, and from here there are two. The limit of 60 keeps a
        // pinch that never ends from hanging the test.
        for (Step(); Pointer.IsHeld && gaps.Count < 60; Step())
        {
            AssertNear(Middle, (Pointer.Touches[0] + Pointer.Touches[1]) / 2);
            gaps.Add(Vector2.Distance(Pointer.Touches[0], Pointer.Touches[1]));
        }
        Assert.False(Pointer.IsHeld);
        // Each notch changes the gap between the fingers by 70, so 2 notches widen it by 140 and
        // -2 narrow it by 140.
        Assert.Equal(70 * notches, gaps[^1] - gaps[0], 0.1f);
    }

    [Fact]
    public void The_wheel_does_not_pinch_over_the_interface_or_without_multi_touch()
    {
        AddButton(Root);
        Pointer.Wheel(Middle, 1);
        Step();
        Assert.False(Pointer.IsHeld);
        Pointer.MultiTouch = false;
        // This spot is clear of the button, so only the missing multi-touch can hold the pinch
        // back.
        Pointer.Wheel(Vector2.One, 1);
        Step();
        Assert.False(Pointer.IsHeld);
    }

    [Fact]
    public void A_click_during_a_pinch_ends_it_and_counts()
    {
        AddButton(Root);
        Pointer.Wheel(Vector2.One, 5);
        Step(3);
        Click(Middle);
        Step(2);
        Assert.Equal((1, false), (clicks, Pointer.IsHeld));
    }

    [Fact]
    public void A_collider_is_clicked_only_when_pressed_and_released_on_and_not_through_the_interface()
    {
        // Unturned, the camera looks along +Z, so the crate ten units ahead lies in the middle of
        // the screen.
        new SceneObject("Camera") { Position = new(40, 0, -10) }.Add<Camera>();
        Canvas.Camera = new SceneObject("UI camera").Add(new Camera { Order = 9 });
        var crate = new SceneObject("Crate") { Position = new(40, 0, 0) };
        crate.Add(new BoxCollider { Size = Vector3.One });
        var taps = crate.Add<TapLog>().Taps;

        Click(Middle);
        Press(Middle);
        MoveBy(300, 0);
        Release();
        var button = AddButton(Root);
        // The button hides itself while handling the click, and the crate behind it must still
        // hear nothing. The log therefore holds press and click from the first click and a lone
        // press from the drag.
        button.OnClick += () => button.Object.SetActive(false);
        Click(Middle);

        Assert.Equal(["press", "click", "press"], taps);
    }

    Button AddButton(UiRect parent) => Box(parent, 200, 100).Add(new Button { OnClick = () => clicks++ });

    sealed class TapLog : SceneComponent, ISceneTapHandler
    {
        public List<string> Taps { get; } = [];

        public void OnScenePress() => Taps.Add("press");

        public void OnSceneClick() => Taps.Add("click");
    }
}
