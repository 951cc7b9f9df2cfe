/*
 * Keeps listWorkers in step with hiring: Bath.Init creates a figure for each worker in the player
 * data, and bus messages later add, replace or remove one. Workers are sought by config id, and an
 * id without a figure is skipped on removal and reads as not busy.
 */
namespace Bathhouse;

// One scene worker for each hired one.
public sealed partial class Bath
{
    public readonly List<Worker> listWorkers = [];

    /// <summary>
    /// The id must not be in the scene yet, since GetWorkerByID would find only the earlier of two
    /// workers sharing it.
    /// </summary>
    public void CreateAWorker(int nWorkerID)
    {
        var row = Tables.getWorkerConfigData(nWorkerID);
        if (
            row is null
            || ResMgr.Ins.GetResourceInstantiate(row.prefabName, transCustomerRoot, ResouceType.Man) is not { } figure
        )
            return;

        var worker = figure.Get<Worker>()!;
        worker.ForceSetPosition(transWorkerBorn.Position);
        worker.Init(this, nWorkerID);
        listWorkers.Add(worker);
    }

    public void LeaveAWorkerFromScene(int nWorkerID)
    {
        if (GetWorkerByID(nWorkerID) is not { } worker)
            return;

        listWorkers.Remove(worker);
        worker.OnLeaveScene();
        worker.Object.Destroy();
    }

    public Worker? GetWorkerByID(int nID)
    {
        foreach (var worker in listWorkers)
        {
            if (worker.ID == nID)
                return worker;
        }
        return null;
    }

    public bool IsWorkerBusy(int nWorkerID) => GetWorkerByID(nWorkerID) is { bIsBusy: true };

    // The old worker goes first, so that the new one finds his office seat free.
    void ReplaceAWorker((int Old, int New) workerIDs)
    {
        LeaveAWorkerFromScene(workerIDs.Old);
        CreateAWorker(workerIDs.New);
    }
}
