namespace Bathhouse;

// What the worker is doing just now.
public sealed partial class WorkerEventSlot
{
    public SceneObject go_Busying = null!;
    public Label txt_CountDown = null!;
    public Label txt_WorkStatus = null!;
    public Picture img_SkillIcon = null!;
    public Label txt_WorkerMoveStatus = null!;

    /// <summary>Shown for a free worker while a device waits for him.</summary>
    public SceneObject goSend = null!;

    /// <summary>Shown for a free worker otherwise.</summary>
    public SceneObject goResting = null!;

    /// <summary>He has arrived and is at work, mending or cleaning.</summary>
    bool bRepair;
    Worker? worker;
    int? shownSeconds;

    void ShowJob(int workerID, WorkerEventSlotData record)
    {
        worker = GameMgr.Ins.CurBath?.GetWorkerByID(workerID);
        var device = worker?.deviceRepairOrCleaning;
        var isOnCall = device is null && !record.bLvlWorker;
        goSend.SetActive(isOnCall && record.bCanSend);
        goResting.SetActive(isOnCall && !record.bCanSend);
        go_Busying.SetActive(device is not null && !record.bLvlWorker);

        bRepair = device is not null && worker!.CurFsmState == eFSMStateID.Worker_RepairClean;
        txt_WorkerMoveStatus.Object.SetActive(!bRepair);
        txt_WorkStatus.Object.SetActive(bRepair);
        txt_CountDown.Object.SetActive(bRepair);
        if (device is null)
            return;

        txt_WorkStatus.Key = device.IsDirty ? "str_Cleaning" : "str_Servicing";
        txt_WorkerMoveStatus.Key = device.IsDirty ? "str_GotoCleaning" : "str_GotoRepair";
        img_SkillIcon.ShowIcon(device.IsDirty ? "icon_office_clean" : "icon_office_repair");
        ShowCountdown();
    }

    void ShowCountdown()
    {
        if (!bRepair || worker?.hudRepairProgress is not { } bar)
            return;

        // The bar runs a little past its end before the worker is freed.
        var seconds = (int)(Math.Max(0, bar.fTimerTarget - bar.fTimer) + 1);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        txt_CountDown.Text = TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss");
    }
}
