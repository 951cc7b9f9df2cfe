namespace Bathhouse;

/// <summary>The gang's car, which drives up, waits to be tapped, and drives off when its event closes.</summary>
public sealed class Event_Gang : SceneComponent
{
    /// <summary>An event on this clip must call <see cref="ShowEventBtn"/>.</summary>
    public const string EnterClip = "event_gang_enter";
    public const string StayClip = "event_gang_stay";
    public const string LeaveClip = "event_gang_leave";

    const int Yellow = 0;
    const int Red = 1;

    public ClipPlayer anim = null!;

    /// <summary>Carries the collider.</summary>
    public SceneObject goCar = null!;
    public MeshRenderer meshRenderer = null!;
    public Material matYellow = null!;
    public Material matRed = null!;

    /// <summary>Its children are the points where the gang's customers appear.</summary>
    public SceneObject transBornRoot = null!;
    public SceneObject[] arrBornPts = [];
    public int nColorIndex;

    // The object stays active after the car has left, so that says nothing about the event.
    bool isVisiting;

    public void BeginEnterEvent()
    {
        nColorIndex = Rng.Value < 0.5f ? Yellow : Red;
        meshRenderer.Materials[0] = nColorIndex == Yellow ? matYellow : matRed;
        isVisiting = true;
        Object.SetActive(true);
        anim.Play(EnterClip);
    }

    public void ShowEventBtn()
    {
        MsgMgr.Ins.Publish(GameMsg.Event_Trigger, (eEventType.Gang, nColorIndex));
        anim.Play(StayClip);
    }

    public void LeaveEvent()
    {
        isVisiting = false;
        anim.Play(LeaveClip);
    }

    protected override void OnCreate()
    {
        MsgMgr.Ins.Subscribe<eEventType>(GameMsg.Event_Close, OnEventClosed).TiedTo(this);
        ColliderClick.Listen(goCar, OnClick);
        arrBornPts = [.. transBornRoot.Children];
    }

    void OnClick()
    {
        if (isVisiting)
            eEventType.Gang.OpenDialog();
    }

    void OnEventClosed(eEventType type)
    {
        if (type == eEventType.Gang && isVisiting)
            LeaveEvent();
    }
}
