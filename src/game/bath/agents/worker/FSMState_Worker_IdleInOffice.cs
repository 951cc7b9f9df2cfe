namespace Bathhouse;

/// <summary>Sitting in the office, with a remark now and then, until he is sent out.</summary>
[FSMState(eFSMStateAttributeType.Worker)]
public sealed class FSMState_Worker_IdleInOffice(FSMSystem fsm)
    : FSMState_WorkerBase(fsm, eFSMStateID.Worker_IdleInOffice)
{
    const float SpeechChance = 0.4f;
    static readonly RandomWait Speech = new(15, 25);

    float fTimeDialog = Speech.Draw();
    float TimerInIdle;

    public override void DoBeforeEntering(object[] objs)
    {
        worker.SetServicePos();
        TimerInIdle = 0;
    }

    public override void OnUpdate()
    {
        if (Speech.Step(ref TimerInIdle, ref fTimeDialog) && Rng.Value < SpeechChance)
            worker.Say(eDialogStateType.worker_idleInOffice);
    }
}
