namespace Bathhouse.Tests;

public sealed class TimeTests : EmptyRun
{
    sealed class Idle : SceneComponent;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.11f, 7)]
    public void A_timer_fires_once_on_its_frame(float seconds, int frame)
    {
        List<int> fired = [];
        Scheduler.After(seconds, () => fired.Add(GameTime.Frame));
        Play(1);
        Assert.Equal([frame], fired);
    }

    [Fact]
    public void Hiding_an_owner_ends_its_routines_and_destroying_it_ends_the_rest()
    {
        var owner = new SceneObject("Owner").Add<Idle>();
        List<string> calls = [];
        owner.StartRoutine(Routine());
        Scheduler.After(0.5, () => calls.Add("early")).TiedTo(owner);
        Scheduler.After(1.5, () => calls.Add("late")).TiedTo(owner);
        owner.Object.ScaleTo(2, 1.5f).WhenDone(() => calls.Add("tween"));

        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        Play(1);
        owner.Object.Destroy();
        Play(1);

        Assert.Equal(["begun", "early"], calls);
        Assert.Equal((0, 0), (Scheduler.PendingCount, Tween.PlayingCount));

        IEnumerable<Wait> Routine()
        {
            calls.Add("begun");
            yield return Wait.NextFrame;
            calls.Add("resumed");
        }
    }

    [Fact]
    public void A_sequence_starts_each_tween_from_where_the_last_left_off_and_can_be_finished_early()
    {
        var obj = new SceneObject("Thing");
        List<string> calls = [];
        var sequence = new TweenSequence(obj)
            .Then(obj.MoveLocalBy(Vector3.UnitX, 0.5f).WhenDone(() => calls.Add("between")))
            .Then(obj.MoveLocalBy(Vector3.UnitY, 1).Eased(Ease.Linear))
            .With(obj.ScaleTo(3, 0.2f))
            .WhenDone(() => calls.Add("done"));
        Play(1);
        AssertNear(new(1, 0.5f, 0), obj.LocalPosition);
        AssertNear(new(3), obj.LocalScale);

        sequence.Finish();
        Play(1);
        AssertNear(new(1, 1, 0), obj.LocalPosition);
        Assert.Equal(["between", "done"], calls);
    }

    [Fact]
    public void A_loop_runs_back_and_forth_after_its_delay()
    {
        var value = -1f;
        Tween.Value(0, 10, 1, v => value = v).Eased(Ease.Linear).Delayed(1).Looped(backAndForth: true);
        Play(0.5);
        Assert.Equal(-1, value);
        Play(1.75);
        Assert.Equal(7.5, value, 0.01);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void Clip_events_fire_once_per_play(bool loops, int times)
    {
        var clip = new ObjectClip("Clip", 1, (_, _) => { }) { Loops = loops };
        var count = 0;
        clip.AddEvent(loops ? 0.5f : 1, _ => count++);
        new SceneObject("Thing").Add(new ClipPlayer(clip)).Play();
        Play(3);
        Assert.Equal(times, count);
    }

    [Fact]
    public void An_animator_fades_into_a_state_and_returns_from_it()
    {
        var figure = new SceneObject("Figure");
        var arm = figure.AddChild("Arm", at: Vector3.UnitX);
        var animator = figure.Add<Animator>();
        animator.Controller = new(
            ["Arm"],
            [new("rest", 1, (_, _) => { }), new("raise", 1, (joints, _) => joints[0].Offset.Y = 2) { Next = "rest" }]
        );

        animator.FadeTo(NameHash.Of("raise"), 0.5f);
        Play(0.25);
        animator.Pose();
        AssertNear(new(1, 1, 0), arm.LocalPosition);

        Play(1.5);
        animator.Pose();
        AssertNear(Vector3.UnitX, arm.LocalPosition);
    }
}
