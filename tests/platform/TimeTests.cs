/*
 * Checks timers, routines, tweens, clips and animators against simulated time. Each test sets up
 * its objects and callbacks, moves the clock on with Play, and then compares recorded calls or
 * values with what that moment should show. Calls to Play add up within a test, so an expected
 * value depends on all the time played before it.
 */
namespace Bathhouse.Tests;

public sealed class TimeTests : EmptyRun
{
    sealed class Idle : SceneComponent;

    /// <summary>
    /// The cases fit sixty frames a second: 0.1 s is 6 frames, 0.11 s is 6.6 and waits for the 7th,
    /// and a delay of zero still waits for frame 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.11f, 7)]
    public void ATimerFiresOnceOnItsFrame(float seconds, int frame)
    {
        List<int> fired = [];
        Scheduler.After(seconds, () => fired.Add(GameTime.Frame));
        Play(1);
        Assert.Equal([frame], fired);
    }

    [Fact]
    public void HidingAnOwnerEndsItsRoutinesAndDestroyingItEndsTheRest()
    {
        var owner = new SceneObject("Owner").Add<Idle>();
        List<string> calls = [];
        owner.StartRoutine(Routine());
        Scheduler.After(0.5, () => calls.Add("early")).TiedTo(owner);
        Scheduler.After(1.5, () => calls.Add("late")).TiedTo(owner);
        owner.Object.ScaleTo(2, 1.5f).WhenDone(() => calls.Add("tween"));

        // Hiding comes before the next frame, so the routine never reaches "resumed" even though
        // its owner is shown again. The tied timers live on: "early" fires at 0.5 s, while "late"
        // and the tween, both due at 1.5 s, are ended by the destruction at 1 s.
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
    public void ASequenceStartsEachTweenFromWhereTheLastLeftOffAndCanBeFinishedEarly()
    {
        var obj = new SceneObject("Thing");
        List<string> calls = [];
        var sequence = new TweenSequence(obj)
            .Then(obj.MoveLocalBy(Vector3.UnitX, 0.5f))
            .Call(() => calls.Add("between"))
            .Then(obj.MoveLocalBy(Vector3.UnitY, 1).Eased(Ease.Linear))
            .With(obj.ScaleTo(3, 0.2f))
            .WhenDone(() => calls.Add("done"));
        // The X move takes the first 0.5 s, which leaves 0.5 s of the linear one-second Y move, so
        // Y is 0.5. The scaling runs beside it and is over after 0.2 s.
        Play(1);
        AssertNear(new(1, 0.5f, 0), obj.LocalPosition);
        AssertNear(new(3), obj.LocalScale);

        sequence.Finish();
        Play(1);
        AssertNear(new(1, 1, 0), obj.LocalPosition);
        Assert.Equal(["between", "done"], calls);
    }

    [Fact]
    public void ALoopRunsBackAndForthAfterItsDelay()
    {
        var value = -1f;
        Tween.Value(0, 10, 1, v => value = v).Eased(Ease.Linear).Delayed(1).Looped(backAndForth: true);
        Play(0.5);
        Assert.Equal(-1, value);
        // In all 2.25 s have passed, 1.25 s of them after the delay: one pass up to 10, then a
        // quarter of the way back, which is 7.5. During the delay the setter is not called, so the
        // value stays at -1.
        Play(1.75);
        Assert.Equal(7.5, value, 0.01);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void ClipEventsFireOncePerPlay(bool loops, int times)
    {
        var clip = new ObjectClip("Clip", 1, (_, _) => { }) { Loops = loops };
        var count = 0;
        // Looped, the event at 0.5 s comes at 0.5, 1.5 and 2.5 s. Played once, it sits on the very
        // end of the clip and must still fire.
        clip.AddEvent(loops ? 0.5f : 1, _ => count++);
        new SceneObject("Thing").Add(new ClipPlayer(clip)).Play();
        Play(3);
        Assert.Equal(times, count);
    }

    [Fact]
    public void AnAnimatorFadesIntoAStateAndReturnsFromIt()
    {
        var figure = new SceneObject("Figure");
        var arm = figure.AddChild("Arm", at: Vector3.UnitX);
        var animator = figure.Add<Animator>();
        animator.Controller = new(
            ["Arm"],
            [new("rest", 1, (_, _) => { }), new("raise", 1, (joints, _) => joints[0].Offset.Y = 2) { Next = "rest" }]
        );

        animator.FadeTo(NameHash.Of("raise"), 0.5f);
        // Halfway through the fade the arm has half of the offset of 2, added to its own place at
        // X 1. After 1.5 s more, the one-second "raise" has passed on to "rest".
        Play(0.25);
        animator.Pose();
        AssertNear(new(1, 1, 0), arm.LocalPosition);

        Play(1.5);
        animator.Pose();
        AssertNear(Vector3.UnitX, arm.LocalPosition);
    }
}
