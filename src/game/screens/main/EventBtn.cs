namespace Bathhouse;

/// <summary>The button of a random event that waits for the player. Its icon drains as the event's time runs out.</summary>
public sealed class EventBtn : DirtyNode
{
    const float PopSeconds = 0.3f;

    public SceneObject transRoot = null!;
    public Picture imgDark = null!;
    public Picture imgIcon = null!;

    /// <summary>The rays that turn behind the button.</summary>
    public Picture imgRays = null!;
    public EventConfigData? config;

    /// <summary>The value that came with the last trigger: for the gang, the colour of its car.</summary>
    public int nExParam;

    eEventType type;

    public void Init(eEventType eventType)
    {
        (type, config) = (eventType, eventType.Row());
        Object.Name = $"BtnEvent{eventType}";
    }

    public void OnClick() => FormMgr.Ins.pushPopForm<FormEvent>([config]);

    public override void OnReset()
    {
        if (config is null || type == eEventType.HideTip || GameMgr.Ins.CurBath?.IsShowEventBtn(type) != true)
        {
            Object.SetActive(false);
            return;
        }

        var icon = type == eEventType.Gang ? config.icon + (nExParam != 0 ? "_02" : "_01") : config.icon;
        imgIcon.Sprite = imgDark.Sprite = ResMgr.Ins.GetSpriteResource(icon, ResouceType.Icon);
        imgIcon.UseNativeSize();
        imgDark.UseNativeSize();
        Object.SetActive(true);
        transRoot.LocalScale = Vector3.Zero;
        transRoot.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    protected override void OnCreate()
    {
        MsgMgr.Ins.Subscribe<(eEventType, int)>(GameMsg.Event_Trigger, OnTrigger).TiedTo(this);
        MsgMgr.Ins.Subscribe<eEventType>(GameMsg.Event_Close, OnEventClose).TiedTo(this);
    }

    protected override void OnFrame()
    {
        if (config is not null && GameMgr.Ins.CurBath is { } bath)
            imgIcon.Fill = bath.GetEventBtnRemainExistTime(type) / config.existTime;
    }

    void OnTrigger((eEventType Type, int Value) trigger)
    {
        if (trigger.Type != type)
            return;
        nExParam = trigger.Value;
        Dirty(true);
    }

    void OnEventClose(eEventType closed)
    {
        if (closed == type)
            Object.SetActive(false);
    }
}
