/*
 * Runs SimpleProgress through its timed fill and gives CdProgress a fixed time to show. The timed
 * bar ends in two steps: IsGoing turns false in one frame, and the next calls back and hides the
 * bar. The tests rely on that gap.
 */
namespace Bathhouse.Tests;

public sealed class ProgressBarTests : CanvasRun
{
    [Fact]
    public void A_timed_bar_calls_back_one_frame_after_it_is_full_and_hides()
    {
        var bar = Box(Root, 400, 40)
            .Add(new SimpleProgress { imgSlider = Root.Add<Picture>(), txtProgress = Box(Root, 9, 9).Add<Label>() });
        var calls = 0;
        bar.InitProgress(2, () => calls++);
        Play(1);
        // The expected text is formatted in the current culture too, so the separator matches on
        // any machine.
        Assert.Equal($"{50:f1}%", bar.txtProgress!.Text);
        while (bar.IsGoing)
            Step();
        Assert.Equal(0, calls);
        Step();
        Assert.Equal((1, false), (calls, bar.Object.IsActive));
    }

    [Fact]
    public void A_timed_bar_started_over_as_it_ends_runs_its_new_time()
    {
        var bar = Box(Root, 400, 40).Add(new SimpleProgress { imgSlider = Root.Add<Picture>() });
        List<string> heard = [];
        bar.InitProgress(0, () => heard.Add("first"));
        Step();
        Assert.False(bar.IsGoing);
        // The first run is full but has not called back yet. Starting again in this gap drops its
        // callback and keeps the bar visible.
        bar.InitProgress(1, () => heard.Add("second"));
        Play(0.9);
        Assert.True(heard is [] && bar.Object.IsActive);
        Play(0.2);
        Assert.Equal(["second"], heard);
    }

    [Fact]
    public void A_countdown_bar_shows_the_time_left()
    {
        var bar = Root.Add(
            new CdProgress { imgProgressFill = Root.Add<Picture>(), txtProgress = Box(Root, 9, 9).Add<Label>() }
        );
        // 3725.9 seconds are 1 h, 2 min and 5 s, with the fraction dropped. The fill is the part
        // already gone: 1 - 3725.9 / 7200 is about 0.48.
        bar.SetProgress(3725.9f, 7200);
        Assert.Equal("01:02:05", bar.txtProgress.Text);
        Assert.Equal(0.48f, bar.GetProgress(), 0.005f);
    }
}
