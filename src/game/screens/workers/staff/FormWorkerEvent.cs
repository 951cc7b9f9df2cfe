/*
 * Lists the hired workers and hands the picked one to the callback that the opener passed as first
 * parameter. OnShow stores that callback, OnReset builds the rows from it and from the device last
 * announced by message, and OnPicked invokes it and closes the form. Without a callback the rows
 * offer no sending.
 */
namespace Bathhouse;

/// <summary>The dispatch list. Optional parameter: what to do with the worker whom the player picks.</summary>
public sealed class FormWorkerEvent() : StaffListForm(eFormReturn.FormWorkerEvent)
{
    public SceneObject go_NoWorker = null!;
    public SceneObject go_WorkerInfo = null!;

    Action<WorkerData>? OnSelectWorker;
    BaseDevice? lastDevice;

    public override void OnShow()
    {
        base.OnShow();
        OnSelectWorker = param.FirstOrDefault() as Action<WorkerData>;
    }

    public override void OnReset()
    {
        var records = WorkerEventSlotData.ForStaff(bCanSend: OnSelectWorker is not null, baseDevice: lastDevice);
        go_NoWorker.SetActive(records.Count == 0);
        go_WorkerInfo.SetActive(records.Count > 0);
        grid.UpdateData(records);
    }

    public void OnClickGo() => FormWorkerFindJob.OpenToAdd();

    protected override void OnCreate()
    {
        base.OnCreate();
        grid.OnCellClicked_Data(OnPicked);
        MsgMgr
            .Ins.Subscribe<(BaseDevice Device, int)>(
                GameMsg.Worker_FindDirtyBrokenDevice,
                job => lastDevice = job.Device
            )
            .TiedTo(this);
    }

    void OnPicked(UIItemDataFancy record)
    {
        // The row that hires one more has no worker, so the pattern drops it and the form stays
        // open.
        if (IsClosing || record is not WorkerEventSlotData { workerData: { } worker })
            return;
        OnSelectWorker?.Invoke(worker);
        CloseSelf();
    }
}
