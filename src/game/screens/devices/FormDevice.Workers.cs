namespace Bathhouse;

// The office's staff tab.
public sealed partial class FormDevice
{
    public SceneObject go_NoWorker = null!;
    public SceneObject go_WorkerInfo = null!;
    public UIGridFancy gridWorker = null!;

    /// <summary>Opens the job market, to hire without replacing anyone.</summary>
    public void OnClickGo() => FormWorkerFindJob.OpenToAdd();

    void OnStaffChanged()
    {
        if (IsShow())
            ShowWorkerPanel();
    }

    void ShowWorkerPanel()
    {
        curDevice.OrNone()?.ShowDeviceFocusEff(false);
        List<UIItemDataFancy> rows =
        [
            .. Data.GetAllWorkerData()
                .Values.Select(worker => new WorkerEventSlotData
                {
                    workerData = worker,
                    workerConfig = Tables.getWorkerConfigData(worker.nID),
                    bLvlWorker = true,
                }),
        ];
        go_NoWorker.SetActive(rows.Count == 0);
        go_WorkerInfo.SetActive(rows.Count > 0);

        // A record without a worker is the row that offers to hire one more.
        if (rows.Count is > 0 and < StaffListForm.StaffSlots)
            rows.Add(new WorkerEventSlotData());
        gridWorker.UpdateData(rows);
        GameMgr.Ins.returnForm = eFormReturn.FormDevice;
    }
}
