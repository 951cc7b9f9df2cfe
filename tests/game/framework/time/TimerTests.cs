/*
 * Plays game time forward and checks which timer callbacks ran, in what order, and how long a
 * timer had left. The test framework builds the class anew for each test, so timers and the fired
 * list start out empty.
 */
namespace Bathhouse.Tests;

public sealed class TimerTests : EmptyRun
{
    readonly TimerMgr timers;
    readonly List<string> fired = [];

    public TimerTests() => timers = new SceneObject("Timers").Add<TimerMgr>();

    [Fact]
    public void A_name_holds_one_timer_and_the_new_one_gets_its_full_time()
    {
        timers.CreateTimer(eTimerName.MoodTip, 1.5f, () => fired.Add("old"));
        Play(0.5);
        Assert.Equal(1, timers.GetTimerRemainTime(eTimerName.MoodTip), 0.02);
        // The old timer would have been due 1.0 s into the next stretch of play. Nothing may fire
        // by 1.45 s, and the new one fires before 1.55 s.
        timers.CreateTimer(eTimerName.MoodTip, 1.5f, () => fired.Add("new"));
        Play(1.45);
        Assert.Empty(fired);
        Play(0.1);

        Assert.Equal(["new"], fired);
        Assert.Null(timers.GetTimer(eTimerName.MoodTip));
    }

    [Fact]
    public void A_callback_may_remake_its_own_name_and_destroy_another()
    {
        // Both timers have no length and fall due together, so this callback changes the set of
        // timers while it is being worked through. The remade timer must survive the end of the
        // one whose callback created it.
        timers.CreateTimer(
            eTimerName.Cursor,
            0,
            () =>
            {
                timers.DestroyTimer(eTimerName.MoodTip);
                timers.CreateTimer(eTimerName.Cursor, 1, () => fired.Add("remade"));
            }
        );
        timers.CreateTimer(eTimerName.MoodTip, 0, () => fired.Add("destroyed"));
        Play(1.1);

        Assert.Equal(["remade"], fired);
    }

    [Fact]
    public void Kept_paused_and_repeating_timers()
    {
        timers.CreateTimer(eTimerName.Cursor, 0.1f, () => fired.Add("kept"), bDontKillWhenReach: true);
        timers.CreateTimer(eTimerName.MoodTip, 0.1f, () => fired.Add("paused"));
        timers.PauseTimer(eTimerName.MoodTip, true);
        timers.CreateIntervalTimer(eTimerName.LostItemTip, 0.4f, () => fired.Add("tick"));
        Play(0.5);
        // The kept timer fired at 0.1 s and stayed, so it can be given another 0.1 s here and
        // fires again near 0.6 s. With ticks at 0.4 and 0.8 s this gives the expected order.
        timers.AddTimerTime(eTimerName.Cursor, 0.1f, bDoStart: true);
        Play(0.5);

        Assert.Equal(["kept", "tick", "kept", "tick"], fired);
    }

    [Fact]
    public void The_play_minutes_go_on_from_the_stored_count()
    {
        new SceneObject("Files").Add<FileMgr>().AddValue("GameTotalTime", "40");
        timers.StartGameTime();
        // Five steps of 30 seconds make 2.5 minutes; whole minutes are stored, so 40 becomes 42.
        for (var i = 0; i < 5; i++)
        {
            Host.Skip(TimeSpan.FromSeconds(30));
            timers.UpdateGameTime();
        }
        Assert.Equal("GameTotalTime:42\n", File.ReadAllText(Path.Combine(Host.DataFolder, "commonConfig.cfg")));
    }

    [Fact]
    public void A_random_interval_keeps_to_its_bounds_and_ends_with_its_owner()
    {
        // The leading zero stands for the start, so the first wait is measured as a gap too.
        var times = new List<double> { 0 };
        ToolsMgr.RandomInterval(2, 2.5f, () => times.Add(GameTime.Seconds), timers);
        Play(30);
        timers.Object.Destroy();
        Play(10);

        var gaps = times.Zip(times.Skip(1), (earlier, later) => Math.Round(later - earlier, 3)).ToList();
        Assert.All(gaps, gap => Assert.InRange(gap, 2, 2.5));
        Assert.True(gaps.Distinct().Count() > 3);
        // Gaps of at most 2.5 s put the last call before 30 s later than 27 s. A call after the
        // owner was destroyed would lie beyond 30.
        Assert.InRange(times[^1], 27, 30);
    }
}
