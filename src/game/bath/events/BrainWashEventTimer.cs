/*
 * Changes the current bath's service rate for a limited time and counts that time down. The start
 * message sets the rate, starts a named timer and shows the object; each frame reads the timer,
 * and the object hides at zero. The rate returns to 1 through the timer's callback, not through
 * the hiding.
 */
namespace Bathhouse;

/// <summary>Runs the brain-wash boost and shows its countdown. It must start active, in order to subscribe.</summary>
public sealed class BrainWashEventTimer : SceneComponent
{
    public Label txtTimer = null!;
    public EventConfigData config = null!;

    readonly CountdownText countdown = new();

    protected override void OnCreate()
    {
        config = eEventType.Brainwash.Row()!;
        MsgMgr.Ins.Subscribe(GameMsg.Event_Start_BrainWash, StartBoost).TiedTo(this);
    }

    protected override void OnFrame()
    {
        var secondsLeft = TimerMgr.Ins.GetTimerRemainTime(eTimerName.Event_BrainWash);
        countdown.Show(txtTimer, TimeSpan.FromSeconds(secondsLeft));
        if (secondsLeft <= 0)
            Object.SetActive(false);
    }

    void StartBoost()
    {
        // A first parameter of 0.3 gives a rate of 0.7.
        var (timeSaved, seconds) = (config.param[0], config.param[1]);
        SetServiceRate(1 - timeSaved);
        TimerMgr.Ins.CreateTimer(eTimerName.Event_BrainWash, seconds, () => SetServiceRate(1), false);
        Object.SetActive(true);
    }

    static void SetServiceRate(float rate)
    {
        GameMgr.Ins.CurBath?.Event_ServiceSpeedUpRate = rate;
        MsgMgr.Ins.Publish(GameMsg.Area_RefreshArea, BaseArea.AllAreas);
    }
}
