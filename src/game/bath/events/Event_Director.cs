namespace Bathhouse;

/// <summary>The director, who walks in, waits to be tapped, and walks out when his event closes.</summary>
public sealed class Event_Director : SceneComponent
{
    public static readonly int Anim_Walk = NameHash.Of("director_walk");
    public static readonly int Anim_Stand = NameHash.Of("director_stand");

    /// <summary>The figure, below this object; it carries the collider.</summary>
    public BaseMan man = null!;
    public Animator manAnimator = null!;
    public BoxCollider collider = null!;

    /// <summary>Where he stands, and which way he faces.</summary>
    public SceneObject transPtStand = null!;
    public SceneObject transPtLeave = null!;
    public bool bIsEntering = true;

    public void BeginEnterEvent()
    {
        Object.SetActive(true);
        man.ForceSetPosition(transPtLeave.Position);
        WalkTo(transPtStand);
        bIsEntering = true;
    }

    public void ShowEventBtn()
    {
        collider.Enabled = true;
        manAnimator.Play(Anim_Stand);
        MsgMgr.Ins.Publish(GameMsg.Event_Trigger, (eEventType.Director, 0));
    }

    public void LeaveEvent()
    {
        WalkTo(transPtLeave);
        bIsEntering = false;
    }

    /// <summary>Puts him on his spot. He arrives in the next frame, even when he stood there already.</summary>
    public void ForceSetToDestination()
    {
        man.ForceSetPosition(transPtStand.Position);
        man.IsMoving = true;
    }

    protected override void OnCreate()
    {
        MsgMgr.Ins.Subscribe<eEventType>(GameMsg.Event_Close, OnEventClosed).TiedTo(this);
        ColliderClick.Listen(collider.Object, () => eEventType.Director.OpenDialog());
    }

    protected override void OnFrame()
    {
        if (!man.HasJustArrived(bChangeIdleAnim: false))
            return;

        if (!bIsEntering)
        {
            Object.SetActive(false);
            return;
        }
        man.Object.Rotation = transPtStand.Rotation;
        ShowEventBtn();
        if (FormMgr.Ins.IsTopFormInStack<FormMain>())
            ToolsMgr.ShowGuide(GuideStep.Director, 0);
    }

    void WalkTo(SceneObject point)
    {
        collider.Enabled = false;
        manAnimator.Play(Anim_Walk);
        man.MoveToTarget(point.Position, bChangeAnim: false);
    }

    void OnEventClosed(eEventType type)
    {
        if (type == eEventType.Director && Object.IsActive)
            LeaveEvent();
    }
}
