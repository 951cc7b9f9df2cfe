namespace Bathhouse.Tests;

/// <summary>The first stretch of ./dev playthrough, on the shipped tables, and the way that it measures.</summary>
public sealed class PlaythroughTests
{
    [Fact]
    public void The_first_hour_keeps_the_planned_pace_across_a_checkpoint()
    {
        Checkpoint atEnd;
        int task;
        using (var run = new PlaythroughRun(seed: 1, PlayerHabits.Attentive, write: _ => { }))
        {
            run.PlayUntil(() => run.Game.Data.IsAreaUnlock(eAreaType.SPA) && !FormGuide.IsInGuide);

            // The director's gift at the first star pays for the SPA.
            var firstStar = run.Pace.Figures().ToDictionary()["first_star_min"];
            Assert.InRange(firstStar, 10, 20);
            Assert.InRange(run.Pace.Minutes - firstStar, 0, 3);
            (atEnd, task) = (run.Checkpoint(), run.Game.Data.CurTaskProgress()!.nID);
        }

        using var resumed = new PlaythroughRun(seed: 1, PlayerHabits.Attentive, write: _ => { }, atEnd);
        Assert.Equal(task, resumed.Game.Data.CurTaskProgress()!.nID);
        resumed.PlayUntil(() => resumed.Pace.Minutes > 60);
        Assert.InRange(resumed.Pace.LongestWaitInFirstHour, double.Epsilon, 3);
        Assert.True(resumed.Game.Data.IsAreaUnlock(eAreaType.Game));
    }

    [Fact]
    public void A_player_who_gets_nowhere_is_reported_as_stuck()
    {
        using var game = TestGame.InBath();
        var player = new ScriptedPlayer(game, PlayerHabits.Attentive);
        var fault = Assert.Throws<PlayException>(() => player.PlayUntil(() => game.Data.CurBathStar > 0, minutes: 0.2));
        Assert.Contains("Bath 1, 0 stars", fault.Message);
    }

    [Theory]
    [InlineData(10, 4)]
    [InlineData(58, 4)]
    [InlineData(61, 1)]
    public void A_wait_counts_whole_if_it_begins_in_the_first_hour(int begins, double longest)
    {
        var pace = new Pace();
        for (var minute = 1; minute <= 70; minute++)
            pace.Pass(1, canBuySomething: minute <= begins || minute >= begins + 4);
        Assert.Equal(longest, pace.LongestWaitInFirstHour);
    }
}
