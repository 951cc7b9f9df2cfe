/*
 * Gives the worker his job on entry and starts the repair or cleaning when he arrives.
 */
namespace Bathhouse;

/// <summary>Pushing his cart to the device that is passed in.</summary>
[FSMState(eFSMStateAttributeType.Worker)]
public sealed class FSMState_Worker_FindBrokenDevice(FSMSystem fsm)
    : FSMState_WorkerBase(fsm, eFSMStateID.Worker_FindBrokenDirtyDevice)
{
    public override void DoBeforeEntering(object[] objs)
    {
        // Records the device and starts the walk; Worker_RepairClean later reads the device from
        // the worker, not from its arguments.
        worker.TakeJob((BaseDevice)objs[0]);
        Data.SetNatureWorkerMood_GlassHeart(worker);
    }

    public override void Reason()
    {
        if (worker.IsReachTarget())
            fsm.ChangeState(eFSMStateID.Worker_RepairClean);
    }
}
