namespace Bathhouse;

/// <summary>Shows a hired worker on the main screen while he is out on a job.</summary>
public sealed class WorkerStatusSlot : SceneComponent
{
    public Picture img_Icon = null!;
    public int nID;
    public Label txt_desc = null!;
    public Worker? worker;

    public void SetInfo(int nID)
    {
        this.nID = nID;
        if (Tables.getWorkerConfigData(nID) is { } row)
            img_Icon.ShowIcon(row.iconName);
        if (GameMgr.Ins.CurBath is null)
            return;
        Object.SetActive(ReadJob());
    }

    public void SetDesc()
    {
        Object.BringToFront();
        ReadJob();
    }

    public void Clear()
    {
        (nID, worker) = (0, null);
        Object.SetActive(false);
    }

    /// <summary>Returns whether he has one. A new worker gets his slot before he enters the scene, so he is looked up afresh.</summary>
    bool ReadJob()
    {
        worker = GameMgr.Ins.CurBath?.GetWorkerByID(nID);
        txt_desc.Key = worker?.deviceRepairOrCleaning?.IsBroken == true ? "str_Servicing" : "str_Cleaning";
        return worker is { bIsBusy: true };
    }
}
