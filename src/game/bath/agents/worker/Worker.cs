/*
 * Governs which prop a hired worker carries, how fast he walks and which orders he takes. Init
 * binds his config row and starts his state machine; after that, messages about a changed speed or
 * a chosen device reach him, and he acts on those that carry his own ID. Movement, idling and
 * taking a service place all pass through Hold, which keeps the props in step with what he does.
 */
namespace Bathhouse;

/// <summary>A hired worker, who sits in the office until the player sends him to a broken or dirty device.</summary>
public sealed partial class Worker : BaseMan
{
    const float PreviewStandFade = 0.02f;

    public SceneObject goWrench = null!;
    public SceneObject goBesom = null!;
    public SceneObject goCart = null!;

    /// <summary>Bound by <see cref="Init"/>; a figure that is only shown on a screen has none.</summary>
    public WorkerConfigData config = null!;

    bool IsEmployed => config is not null;

    protected override void OnCreate()
    {
        base.OnCreate();
        // SetIdle hides the props, so all three must be bound before this runs. While config is
        // null it takes the plain standing pose.
        SetIdle();
        MsgMgr.Ins.Subscribe<int>(GameMsg.Worker_SpeedChanged, OnLevelled).TiedTo(this);
        MsgMgr.Ins.Subscribe<(BaseDevice, int)>(GameMsg.Worker_FindDirtyBrokenDevice, OnChosen).TiedTo(this);
    }

    public override void Init(Bath bath, int nConfigID)
    {
        base.Init(bath, nConfigID);
        config = Tables.getWorkerConfigData(nConfigID)!;
        // Has to follow the binding of config, because the speed update returns at once without
        // one.
        OnMoveSpeedChange();
        fsmSys = new FSMSystem_Worker(this);
        fsmSys.ChangeState(eFSMStateID.Worker_FindIdleOfficePt);
        hudHUDWorkerTips = null;
        fWorkerTips = 0;
    }

    public override void MoveToTarget(Vector3 vecTarget, bool bChangeAnim = true)
    {
        Hold(goCart);
        base.MoveToTarget(vecTarget, bChangeAnim: true);
    }

    public override void SetIdle(bool bChangeAnim = true)
    {
        Hold(null);
        if (IsEmployed)
            base.SetIdle(bChangeAnim);
        else
            PlayAnim(ConstHandler.Anim_Stand, PreviewStandFade);
    }

    public override void SetServicePos()
    {
        Hold(null);
        base.SetServicePos();
    }

    public override void OnLeaveScene()
    {
        DropJob();
        base.OnLeaveScene();
    }

    public void OnMoveSpeedChange()
    {
        if (!IsEmployed)
            return;

        // The arms are tried from the top, so a device that is both broken and dirty counts as
        // Repair. No device, or a sound one, gives Normal.
        var errand = deviceRepairOrCleaning switch
        {
            { IsBroken: true } => eWorkerMoveType.Repair,
            { IsDirty: true } => eWorkerMoveType.Clean,
            _ => eWorkerMoveType.Normal,
        };
        MoveSpeed = Data.GetWorkerMoveSpeed(ID, errand);
    }

    public void Say(eDialogStateType topic) => HUDCanvas.SetHUDDialog(Data.GetWorkerDialog(ID, topic), Object);

    void OnLevelled(int workerID)
    {
        if (workerID == ID)
            OnMoveSpeedChange();
    }

    void OnChosen((BaseDevice Device, int WorkerID) order)
    {
        if (!IsEmployed || order.WorkerID != ID)
            return;

        OnMoveSpeedChange();
        FindDirtyBrokenDevice(order.Device, bStay: false);
    }

    /// <summary>
    /// Shows the prop that is passed and hides the other two. Null matches none of them, so it
    /// empties his hands.
    /// </summary>
    void Hold(SceneObject? prop)
    {
        goWrench.SetActive(prop == goWrench);
        goBesom.SetActive(prop == goBesom);
        goCart.SetActive(prop == goCart);
    }
}
