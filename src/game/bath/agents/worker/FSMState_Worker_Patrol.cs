namespace Bathhouse;

/// <summary>Strolling in the dining area for good, because the office had no seat for him.</summary>
[FSMState(eFSMStateAttributeType.Worker)]
public sealed class FSMState_Worker_Patrol(FSMSystem fsm) : FSMState_WorkerBase(fsm, eFSMStateID.Worker_Patrol)
{
    const float PauseSeconds = 3;

    IDisposable? dispPatrolTimer;

    public override void DoBeforeEntering(object[] objs) => StrollOn();

    public override void Reason()
    {
        if (worker.HasJustArrived())
            dispPatrolTimer = worker.After(PauseSeconds, StrollOn);
    }

    public override void DoBeforeLeaving() => dispPatrolTimer?.Dispose();

    void StrollOn() => worker.MoveRandomPtInBath(eAreaType.Dining);
}
