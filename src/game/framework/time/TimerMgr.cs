/*
 * Keeps the timers in a table by name and works on them in two steps a frame. OnFrame counts them
 * down and fires those that are due; OnAfterFrame then destroys the timers whose names have
 * gathered in remove_list. A one-shot is therefore still in the table while its own callback runs.
 * DestroyTimer and Create act at once, without waiting for the second step.
 */
namespace Bathhouse;

/// <summary>The named countdowns, in scaled game time. Making a timer under a live name replaces the old one.</summary>
public sealed partial class TimerMgr : SceneSingleton<TimerMgr>
{
    readonly OrderedDictionary<eTimerName, Timer> timer_list = [];
    readonly List<eTimerName> remove_list = [];
    readonly List<Timer> snapshot = [];

    /// <summary>A delayed call that cannot be cancelled.</summary>
    public static void CreateDelayTimer(float seconds, Callback action) =>
        ToolsMgr.Timer(seconds, action.Invoke).TiedTo(Ins);

    public Timer CreateTimer(
        eTimerName name,
        float time,
        Timer.TimerHandler? callBack,
        bool bDontKillWhenReach = false
    ) => Create(name, callBack, null, time, 0, bDontKillWhenReach, []);

    public Timer CreateTimer(eTimerName name, float time, Timer.TimerArgsHandler? callBack, object[] args) =>
        Create(name, null, callBack, time, 0, false, args);

    public Timer CreateIntervalTimer(eTimerName name, float fIntervalTime, Timer.TimerHandler? callBack) =>
        Create(name, callBack, null, 0, fIntervalTime, false, []);

    public Timer Create(
        eTimerName name,
        Timer.TimerHandler? callBack,
        Timer.TimerArgsHandler? callBackArgs,
        float time,
        float intervalTime,
        bool bDontKillWhenReach,
        object[] args
    )
    {
        DestroyTimer(name);
        return timer_list[name] = new Timer(name, callBack, callBackArgs, time, intervalTime, args, bDontKillWhenReach);
    }

    public void DestroyTimer(eTimerName timerName)
    {
        if (!timer_list.Remove(timerName, out var timer))
            return;
        // A removal still pending for the old timer would otherwise take the new one that Create
        // puts under the same name.
        remove_list.Remove(timerName);
        timer.CleanUp();
    }

    /// <summary>The timer goes after this frame.</summary>
    public void AddTimerToRemove(eTimerName removeName) => remove_list.Add(removeName);

    public void ReleaseTimerManager() => remove_list.AddRange(timer_list.Keys);

    public void PauseTimer(eTimerName name, bool bIsPause)
    {
        if (GetTimer(name) is { } timer)
            timer.IsPause = bIsPause;
        else
            Debuger.Log($"没有名字为 {name} 的timer");
    }

    public Timer? GetTimer(eTimerName timerName) => timer_list.GetValueOrDefault(timerName);

    public float GetTimerRemainTime(eTimerName timeName) => MathF.Max(0, GetTimer(timeName)?.CurrentTime ?? 0);

    public void AddTimerTime(eTimerName timerName, float fTime, bool bDoStart)
    {
        if (GetTimer(timerName) is not { } timer)
            return;
        timer.CurrentTime += fTime;
        if (bDoStart)
            timer.IsPause = false;
    }

    protected override void OnFrame()
    {
        // Callbacks make and destroy timers, so the step walks a copy.
        snapshot.Clear();
        snapshot.AddRange(timer_list.Values);
        // The copy may still hold a timer that an earlier callback destroyed. CleanUp has cleared
        // its handlers, so its Notify calls nothing.
        foreach (var timer in snapshot)
            CountDown(timer);
    }

    protected override void OnAfterFrame()
    {
        while (remove_list.Count > 0)
        {
            var name = remove_list[0];
            // Taken off first, since DestroyTimer leaves the list alone when no timer has that
            // name, and the loop would not end.
            remove_list.RemoveAt(0);
            DestroyTimer(name);
        }
    }

    void CountDown(Timer timer)
    {
        if (!timer.IsPause)
            timer.CurrentTime -= GameTime.Delta;
        // CreateIntervalTimer leaves DelayTime at 0, so the time runs below zero: with an interval
        // of 2 it falls to -2, the difference reaches 2, and the timer fires and returns to 0.
        if (timer.IntervalTime > 0)
        {
            if (timer.DelayTime - timer.CurrentTime < timer.IntervalTime)
                return;
            timer.Notify();
            timer.CurrentTime = timer.DelayTime;
        }
        else if (timer.CurrentTime <= 0)
        {
            if (!timer.IsPause)
                timer.Notify();
            // The pause keeps a timer that stays in the table from firing again every frame.
            // AddTimerTime can give it more time and start it again.
            timer.IsPause = true;
            timer.CurrentTime = 0;
            // The name is read after Notify: if the callback made a new timer under it, this one's
            // name is now None and the new timer stays.
            if (!timer.bDontKillWhenReach)
                AddTimerToRemove(timer.TimerName);
        }
    }
}
