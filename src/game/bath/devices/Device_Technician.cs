/*
 * Drives an attendant's animation, chatter and tip marker. RefreshDevice calls Init to bind the
 * device, then BeginService to choose between serving and standing. From then on OnFrame steps two
 * separate timers, one for speech and one for idle gestures, while tips come and go by message.
 */
namespace Bathhouse;

/// <summary>The attendant on the root of a device's model, who serves, chats and sometimes offers a hidden tip.</summary>
public sealed class Device_Technician : SceneComponent
{
    const float SpeechChance = 0.3f;
    const float BoostedAnimationSpeed = 3;
    static readonly RandomWait Pause = new(10, 20);

    public Animator? animator;
    public BaseHUDItem? hudEvent;

    /// <summary>Null on a model that is only shown, such as a level preview.</summary>
    public BaseDevice? OwnDevice;

    float fTimeToShowDialog;
    float fTimeToChangeIdle;
    float fTimerDialog;
    float fTimerIdle;

    public bool IsInService { get; private set; }

    protected override void OnCreate()
    {
        animator = Object.GetInTree<Animator>();
        MsgMgr.Ins.Subscribe<(int, EventConfigData)>(GameMsg.Event_Trigger_Technician, OnTipOffered).TiedTo(this);
        MsgMgr.Ins.Subscribe<eEventType>(GameMsg.Event_Close, OnEventClosed).TiedTo(this);
        fTimeToShowDialog = Pause.Draw();
        fTimeToChangeIdle = Pause.Draw();
    }

    public void Init(BaseDevice device)
    {
        OwnDevice = device;
        BeginService(false);
    }

    public void BeginService(bool bService)
    {
        IsInService = bService;
        // Reset ahead of the null checks, so the wait for speech starts anew even on a model
        // without an animator.
        fTimerDialog = 0;
        if (animator is null || OwnDevice?.Area is not { } area)
            return;

        var serving =
            area.areaType == eAreaType.Wash
                ? ConstHandler.Anim_Technician_Service_Squat
                : ConstHandler.Anim_Technician_Service_Stand;
        animator.Play(bService ? serving : ConstHandler.Anim_Stand);
        // The boost quickens the standing pose as well as the serving one.
        animator.Speed = area.OwnBath.IsServiceSpedUp ? BoostedAnimationSpeed : 1;
    }

    protected override void OnFrame()
    {
        if (OwnDevice is null)
            return;

        // Step has to stay first: behind a check that failed it would be skipped, and the timer
        // would not advance.
        if (Pause.Step(ref fTimerDialog, ref fTimeToShowDialog) && !FormGuide.IsInGuide && Rng.Value < SpeechChance)
            Speak();
        // The state test keeps a gesture from cutting into a service animation. Without an
        // animator it is false, so Play is not reached.
        if (Pause.Step(ref fTimerIdle, ref fTimeToChangeIdle) && animator?.StateHash == ConstHandler.Anim_Stand)
            animator.Play(Rng.Value < 0.5f ? ConstHandler.Anim_Stand1 : ConstHandler.Anim_Stand2);
    }

    void Speak()
    {
        var tuning = Tuning;
        var lines = IsInService ? tuning.techniciandialogIDs_working : tuning.techniciandialogIDs_idle;
        if (Tables.getDialogConfigData(lines.GetRandomChild(), false) is { } line)
            HUDCanvas.SetHUDDialog(Localization.Get(line.dialog), Object);
    }

    void OnTipOffered((int RoomID, EventConfigData Row) offer)
    {
        // The offer names a room, not a device, so each active attendant in that room shows the
        // tip. Without a device the comparison fails.
        if (Object.IsActive && OwnDevice?.ownRoom.ID == offer.RoomID)
            hudEvent = HUDCanvas.SetHUDEvent(offer.Row, Object);
    }

    void OnEventClosed(eEventType type)
    {
        if (type == eEventType.HideTip)
            HUDCanvas.Release(ref hudEvent);
    }
}
