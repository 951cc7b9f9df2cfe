/*
 * Starts the work on entry and lets the progress bar time it; when the bar is full, the job is
 * closed and the worker returns to the office. The device must have been set by TakeJob.
 */
namespace Bathhouse;

/// <summary>At work on the device. The progress bar over him is the clock of the job.</summary>
[FSMState(eFSMStateAttributeType.Worker)]
public sealed class FSMState_Worker_RepairClean(FSMSystem fsm)
    : FSMState_WorkerBase(fsm, eFSMStateID.Worker_RepairClean)
{
    public override void DoBeforeEntering(object[] objs)
    {
        worker.BeginRepairClean();
        var device = worker.deviceRepairOrCleaning!;
        // A dirty device is timed as cleaning, any other as a repair.
        var seconds = Data.GetWorkerRepairCleanSpeed(
            worker.ID,
            device.IsDirty ? eWorkerMoveType.Clean : eWorkerMoveType.Repair
        );
        worker.hudRepairProgress =
            HUDCanvas.SetHUDRepairCleanProgress(worker.Object, seconds, OnBarFull, device.IsBroken)
            as HUDRepairProgress;
    }

    void OnBarFull()
    {
        // Closing the job clears the device and releases the bar, so he is free before he looks
        // for a seat.
        worker.RepairCleanSuccess();
        fsm.ChangeState(eFSMStateID.Worker_FindIdleOfficePt);
    }
}
