namespace Bathhouse;

/// <summary>Sitting in the office, with a remark now and then, until he is sent out.</summary>
[FSMState(eFSMStateAttributeType.Worker)]
public sealed class FSMState_Worker_IdleInOffice(FSMSystem fsm)
    : FSMState_WorkerBase(fsm, eFSMStateID.Worker_IdleInOffice)
{
    private const float SpeechChance = 0.4f;

    private Every speech = new(15, 25);

    public override void DoBeforeEntering(object[] objs)
    {
        worker.SetServicePos();
        speech.Restart();
    }

    public override void OnUpdate()
    {
        if (speech.Step() && Rng.Value < SpeechChance)
            worker.Say(eDialogStateType.worker_idleInOffice);
    }
}
