namespace Bathhouse;

/// <summary>The office, whose idle points are the seats of its first device.</summary>
public sealed class Room_Office : BaseAreaRoom
{
    public SceneObject transOfficeIdlePt = null!;
    public SceneObject goWorkerMgrEntry = null!;
    public List<ServicePt> listOfficeIdlePt = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        listOfficeIdlePt = [.. transOfficeIdlePt.GetAllInTree<ServicePt>()];
        ColliderClick.Listen(goWorkerMgrEntry, OnEntryClick);
    }

    /// <summary>Without parameters the device screen shows its worker panel.</summary>
    public void OnEntryClick()
    {
        if (Data.IsFuncUnlock(eFuncUnlock.Worker) && Data.IsGuideDataShowed(GuideStep.Breakdown))
            FormMgr.Ins.pushPopForm<FormDevice>([]);
    }
}
