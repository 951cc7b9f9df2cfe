/*
 * Exercises small interface widgets on a bare canvas: tabs, toggle, animated button, page dots,
 * delayed pop-in and safe-area fitter. A test builds the widget with the objects it refers to,
 * drives it by clicks, property changes or played time, and checks what is visible, where it lies
 * and what its listeners heard. Layout and animation need time, so steps or plays come before
 * positions and scales are read.
 */
namespace Bathhouse.Tests;

public sealed class WidgetTests : CanvasRun
{
    [Fact]
    public void Tabs_leave_out_the_hidden_one_switch_on_a_click_and_report_only_changes()
    {
        List<int> heard = [];
        var strip = Build(
            Root,
            frame =>
            {
                frame.Add(new TabGroup { bMoveTab = true, OnTabChange = heard.Add });
                for (var i = 0; i < 3; i++)
                {
                    var tab = Box(frame, 200, 100, x: 200 * i);
                    tab.Add<Picture>();
                    tab.Add<Button>();
                    tab.Add(new Tab { goSelected = Box(tab, 9, 9) });
                    // The first tab is hidden before the group gathers its tabs, so listTabs has
                    // two entries and listTabs[1] is the third tab built here.
                    tab.SetActive(i > 0);
                }
            }
        );
        var group = strip.Get<TabGroup>()!;

        Click(group.listTabs[1]);
        // Clicking the tab that is already selected must add nothing to the list of changes.
        Click(group.listTabs[1]);
        Play(0.3);
        Assert.Equal(
            [(false, 0), (true, 10)],
            group.listTabs.Select(t => (t.goSelected!.IsActive, t.Object.LocalPosition.Y))
        );

        // Hiding the selected tab and updating sends the selection back to index 0. The reports
        // are therefore 0 at the start, 1 for the click and 0 for this fallback.
        group.listTabs[1].Object.SetActive(false);
        group.UpdateTabs();
        Assert.Equal([0, 1, 0], heard);
    }

    [Fact]
    public void A_toggle_tells_its_listener_of_clicks_only()
    {
        List<bool> heard = [];
        var frame = Box(Root, 200, 100);
        var toggle = frame.Add(
            new MyToggle
            {
                goOn = Box(frame, 9, 9),
                goOff = Box(frame, 9, 9),
                btnClick = frame.Add<Button>(),
            }
        );
        toggle.OnValueChangeListiner(heard.Add);
        // Setting the value from code switches the pictures but must stay silent; the one value
        // heard later is the false from the click.
        toggle.IsOn = true;
        Assert.True(toggle.goOn.IsActive);
        Click(toggle);
        Assert.Equal([false], heard);
        Assert.Equal((false, true), (toggle.goOn.IsActive, toggle.goOff.IsActive));
    }

    [Fact]
    public void A_pressed_button_swells_and_springs_back_even_when_it_is_hidden_meanwhile()
    {
        var frame = Box(Root, 200, 100);
        // A start scale other than 1 shows that the swelling is relative: 2 grows by a tenth to
        // 2.2 and returns to 2, not to 1.
        frame.LocalScale = new(2);
        frame.Add<Button>();
        frame.Add<BtnAnimation>();
        Press(Middle);
        Play(0.2);
        AssertNear(new Vector3(2.2f), frame.LocalScale);
        // The button is hidden while still pressed and gets no release, so the way back to its own
        // scale cannot depend on one.
        frame.SetActive(false);
        Play(0.5);
        AssertNear(new Vector3(2), frame.LocalScale);
    }

    [Fact]
    public void Page_dots_are_made_as_needed_and_the_marker_stays_on_one()
    {
        var row = Box(Root, 300, 100).Add<GridLayout>().Frame;
        var dots = Root.Add(
            new PagePoints
            {
                transBgRoot = row,
                goBgTemplate = Build(row, _ => { }),
                goCurPoint = Box(Root, 9, 9),
            }
        );
        dots.SetPageCount(0);
        Step(2);
        Assert.False(dots.goCurPoint.IsActive);
        dots.SetPageCount(3);
        // Going from three pages to two switches the third dot off but keeps it in the row. The
        // row has three children in all although the template was built there too, so the template
        // is not left over as an extra.
        dots.SetPageCount(2);
        // Page 7 is past the end and is cut to the last index, 1. The marker then sits on the
        // second dot, which lies in the middle of the screen.
        dots.SetCurPage(7);
        Step(2);
        Assert.Equal([true, true, false], row.Children.Select(dot => dot.IsActive));
        AssertNear(Middle, OnScreen(dots.goCurPoint).Center);
        Assert.Equal((1, true), (dots.nCurIndex, dots.goCurPoint.IsActive));
    }

    [Fact]
    public void A_delayed_pop_in_waits_each_time_it_is_shown()
    {
        var frame = Build(Root, built => built.Add<TimerShow>());
        // The second round shows that hiding and showing the frame restarts the full wait. The
        // frame is inactive during that wait, so the countdown has to run without it.
        for (var round = 0; round < 2; round++)
        {
            Play(1.9);
            Assert.False(frame.IsActive);
            Play(0.15);
            Assert.True(frame.IsActive && frame.LocalScale.X < 1);
            Play(0.3);
            Assert.Equal(Vector3.One, frame.LocalScale);
            frame.SetActive(false);
            frame.SetActive(true);
        }
    }

    [Theory]
    [InlineData("any", 0, false, false, 0, 0)]
    [InlineData("any", 88, false, false, 54, 54)]
    [InlineData("any", 88, true, false, 54, 0)]
    [InlineData("any", 88, false, true, 0, 54)]
    [InlineData("HUAWEI EBG-AN10", 0, true, true, 80, 80)]
    public void The_fitter_lowers_the_chosen_edges(
        string model,
        int notch,
        bool top,
        bool down,
        int topDrop,
        int bottomDrop
    )
    {
        Device.Model = model;
        // The area keeps its origin and loses height, which puts the notch at the top. The offset
        // of 10 counts only with a notch, since the first row drops nothing; the last row drops 80
        // without one because of its model.
        Device.SafeArea = new Rect(Vector2.Zero, Screen.Size - new Vector2(0, notch));
        var frame = Box(Root, 1, 1).Stretch();
        frame.Add(
            new SafeAreaFitter
            {
                offset = 10,
                drag_Top = top,
                drag_Down = down,
            }
        );
        Step(2);
        // Edges are moved, not squeezed: with both flags off, both go down by 54 and the bottom
        // one ends below the screen. A single flag limits the move to its own edge.
        AssertNear(
            new Vector2(-bottomDrop, Screen.Height - topDrop),
            new(OnScreen(frame).Min.Y, OnScreen(frame).Max.Y)
        );
    }
}
