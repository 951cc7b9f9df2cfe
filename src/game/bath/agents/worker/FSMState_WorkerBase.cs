/*
 * Gives the worker states their worker, taken from the machine, and empty frame hooks to override
 * as needed.
 */
namespace Bathhouse;

public abstract class FSMState_WorkerBase(FSMSystem fsm, eFSMStateID id) : FSMState(fsm, id)
{
    protected readonly Worker worker = (fsm as FSMSystem_Worker)?.worker!;

    public override void OnUpdate() { }

    public override void Reason() { }
}
