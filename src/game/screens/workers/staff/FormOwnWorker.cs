namespace Bathhouse;

/// <summary>The roster: a fixed number of slots, each with a worker or an invitation to hire one.</summary>
public sealed class FormOwnWorker() : StaffListForm(eFormReturn.FormOwnWorker)
{
    public override void OnReset()
    {
        var staff = Data.GetAllWorkerData().Values;
        grid.UpdateData([
            .. from slot in Enumerable.Range(0, StaffSlots)
            let worker = staff.ElementAtOrDefault(slot)
            select new OwnWorkerSlotData { workerData = worker, workerConfig = worker?.Config },
        ]);
    }
}
