/*
 * Fills the staff tab from one list of rows, which also decides between the grid and the empty
 * notice; OnReset and staff messages both lead to ShowWorkerPanel.
 */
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
        // A change of tab leaves curDevice set, so its glow is put out here.
        curDevice.OrNone()?.ShowDeviceFocusEff(false);
        var rows = WorkerEventSlotData.ForStaff(bLvlWorker: true);
        go_NoWorker.SetActive(rows.Count == 0);
        go_WorkerInfo.SetActive(rows.Count > 0);
        gridWorker.UpdateData(rows);
        GameMgr.Ins.returnForm = eFormReturn.FormDevice;
    }
}
