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
        List<UIItemDataFancy> records = [.. GameDataMgr.Ins.GetAllWorkerData().Values.Select(RecordOf)];
        go_NoWorker.SetActive(records.Count == 0);
        go_WorkerInfo.SetActive(records.Count > 0);
        if (records.Count is > 0 and < StaffSlots)
            records.Add(new WorkerEventSlotData());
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

    WorkerEventSlotData RecordOf(WorkerData worker) =>
        new()
        {
            workerData = worker,
            workerConfig = worker.Config,
            baseDevice = lastDevice,
            bCanSend = OnSelectWorker is not null,
        };

    void OnPicked(UIItemDataFancy record)
    {
        if (IsClosing || record is not WorkerEventSlotData { workerData: { } worker })
            return;
        OnSelectWorker?.Invoke(worker);
        CloseSelf();
    }
}
