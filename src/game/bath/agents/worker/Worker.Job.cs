namespace Bathhouse;

// A repair or cleaning job from dispatch to tip.
public sealed partial class Worker
{
    /// <summary>The device that he is walking to or working on.</summary>
    public BaseDevice? deviceRepairOrCleaning;
    public HUDRepairProgress? hudRepairProgress;
    public BaseHUDItem? hudHUDWorkerTips;

    /// <summary>Tips earned and not yet collected, in minutes of the bath's income.</summary>
    public float fWorkerTips;

    public bool bIsBusy => deviceRepairOrCleaning is not null;

    /// <summary>
    /// Sends him to a device that still needs somebody. He refuses while a resignation is pending or he holds no
    /// seat, and the device then keeps its marker. With <paramref name="bStay"/> the order leaves his mood alone.
    /// </summary>
    public void FindDirtyBrokenDevice(BaseDevice? device, bool bStay)
    {
        if (device is not { NeedsWorker: true })
            return;

        if (!bStay && (eWorkerNatureType)config.natureType is eWorkerNatureType.Cleaner or eWorkerNatureType.ServiceMan)
        {
            var suits = device.IsDirty ? eWorkerNatureType.Cleaner : eWorkerNatureType.ServiceMan;
            var pleased = Data.SetNatureWorkerMood_Normal(this, suits, device);
            Say(pleased ? eDialogStateType.worker_Happy : eDialogStateType.worker_Angry);
        }

        if (!Data.bDimissioning && ownRoom is not null && ownRoom.LeaveAMan(this))
            fsmSys!.ChangeState(eFSMStateID.Worker_FindBrokenDirtyDevice, device);
    }

    public void BeginRepairClean()
    {
        var device = deviceRepairOrCleaning!;
        Hold(device.IsDirty ? goBesom : goWrench);
        PlayAnim(device.IsDirty ? ConstHandler.Anim_Clean : ConstHandler.Anim_Repair, PoseFade);
        if (device.repairPt is { } point)
            Object.Rotation = point.Rotation;
        HUDCanvas.Release(ref device.hudWait);
        MsgMgr.Ins.Publish(GameMsg.Update_WorkerWorkStatus);
    }

    public void RepairCleanSuccess()
    {
        var device = deviceRepairOrCleaning!;
        fWorkerTips += TipFor(device);
        if (hudHUDWorkerTips is null && fWorkerTips > 0)
            hudHUDWorkerTips = HUDCanvas.SetHUDWorkerTips(this, Object);

        DropJob();
        device.SetBrokenOrDirty(false, eDeviceBrokenType.Dirty, false);
        ReportBusy(false);
        Data.AddStatistics(eStatisticsType.WorkerRepairClean, 1);
    }

    public void GetWorkerTip()
    {
        HUDCanvas.Release(ref hudHUDWorkerTips);
        var gold = Data.BathIncomeEachMiniute() * fWorkerTips;
        Data.Gold += gold;
        ToolsMgr.ShowGetGoldFlyEff(gold);
        fWorkerTips = 0;
    }

    internal void TakeJob(BaseDevice device)
    {
        deviceRepairOrCleaning = device;
        device.Assign(this);
        MoveToTarget(device.RepairPos);
        ReportBusy(true);
    }

    /// <summary>The device was mended by other means, so he goes back to the office empty-handed.</summary>
    internal void AbandonJob()
    {
        DropJob();
        ReportBusy(false);
        fsmSys!.ChangeState(eFSMStateID.Worker_FindIdleOfficePt);
    }

    void DropJob()
    {
        deviceRepairOrCleaning?.Unassign();
        deviceRepairOrCleaning = null;
        hudRepairProgress?.Stop();
        HUDCanvas.Release(ref hudRepairProgress);
    }

    void ReportBusy(bool busy) => MsgMgr.Ins.Publish(GameMsg.Update_WorkerStatus, (ID, busy));

    // The first of his properties that fits the job decides.
    float TipFor(BaseDevice device)
    {
        foreach (var (property, _) in Data.GetWorkerProperty(ID, Data.GetWorkerCurLvlConfig(ID)?.level ?? 1))
        {
            var type = (eWorkerPropertyType)property.type;
            var fits = type switch
            {
                eWorkerPropertyType.Tip_Repair => device.IsBroken,
                eWorkerPropertyType.Tip_Clean => device.IsDirty,
                eWorkerPropertyType.Tip => device.IsBrokenOrDirty,
                _ => false,
            };
            if (fits)
                return Data.GetWorkerCurLvlPropertyVal(ID, type);
        }
        return 0;
    }
}
