/*
 * Claims an office seat on entry and switches to sitting once the worker reaches it.
 */
namespace Bathhouse;

/// <summary>Walking to a free seat in the office.</summary>
[FSMState(eFSMStateAttributeType.Worker)]
public sealed class FSMState_Worker_FindIdleOfficePt(FSMSystem fsm)
    : FSMState_WorkerBase(fsm, eFSMStateID.Worker_FindIdleOfficePt)
{
    public override void DoBeforeEntering(object[] objs)
    {
        // Without a seat he changes state while still entering, so Reason is not run for this
        // state.
        if (!worker.EnterAreaIdlePt(eAreaType.Office))
            fsm.ChangeState(eFSMStateID.Worker_Patrol);
    }

    public override void Reason()
    {
        if (worker.IsReachTarget())
            fsm.ChangeState(eFSMStateID.Worker_IdleInOffice);
    }
}
