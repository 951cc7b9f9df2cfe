namespace Bathhouse;

/// <summary>The call for help over a broken or dirty device. The device removes it once a worker has accepted.</summary>
public sealed class HUDBroken : BaseHUDItem
{
    public SceneObject goRepair = null!;
    public SceneObject goClean = null!;
    public Button btn = null!;
    public BaseDevice device = null!;

    public void Init(BaseDevice device)
    {
        this.device = device;
        goRepair.SetActive(device.IsBroken);
        goClean.SetActive(!device.IsBroken);
    }

    public void OnClick()
    {
        // The marker may be in use elsewhere by the time the player has chosen.
        var patient = device;
        var bath = patient.Area.OwnBath;
        var hired = Data.GetAllWorkerData().Keys;
        if (hired.Count > 0 && hired.All(bath.IsWorkerBusy))
            FormMgr.Ins.pushForm<FormRepairDevice>([patient]);
        else
            FormMgr.Ins.pushPopForm<FormWorkerEvent>([(Action<WorkerData>)Send]);

        void Send(WorkerData chosen)
        {
            if (bath.GetWorkerByID(chosen.nID) is not null)
                MsgMgr.Ins.Publish(GameMsg.Worker_FindDirtyBrokenDevice, (patient, chosen.nID));
        }
    }
}
