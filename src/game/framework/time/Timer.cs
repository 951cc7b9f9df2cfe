namespace Bathhouse;

/// <summary>One countdown of <see cref="TimerMgr"/>: a one-shot, or repeating when it has an interval.</summary>
public sealed class Timer(
    eTimerName name,
    Timer.TimerHandler? Handler,
    Timer.TimerArgsHandler? ArgsHandler,
    float delayTime,
    float intervalTime,
    object[] Args,
    bool bDontKillWhenReach
) : IDisposable
{
    public delegate void TimerHandler();

    public delegate void TimerArgsHandler(object[] args);

    public TimerHandler? Handler = Handler;
    public TimerArgsHandler? ArgsHandler = ArgsHandler;
    public float DelayTime = delayTime;
    public float IntervalTime = intervalTime;
    public object[] Args = Args;

    /// <summary>The time left. A repeating timer counts down from <see cref="DelayTime"/> after each firing.</summary>
    public float CurrentTime = delayTime;

    public eTimerName TimerName = name;
    public bool IsPause;

    /// <summary>Having run out, the timer stays in the table, paused at 0.</summary>
    public bool bDontKillWhenReach = bDontKillWhenReach;

    public void Notify()
    {
        Handler?.Invoke();
        ArgsHandler?.Invoke(Args);
    }

    public void CleanUp()
    {
        TimerName = eTimerName.None;
        Handler = null;
        ArgsHandler = null;
        DelayTime = IntervalTime = CurrentTime = 0;
        IsPause = false;
    }

    public void Reset()
    {
        IsPause = false;
        CurrentTime = DelayTime;
    }

    public void Dispose() => CleanUp();
}
