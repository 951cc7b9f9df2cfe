namespace Bathhouse;

public abstract class FSMState(FSMSystem fsm, eFSMStateID fsmStateID)
{
    protected readonly FSMSystem fsm = fsm;

    public eFSMStateID ID => fsmStateID;

    /// <summary>Receives the arguments of the transition, and may itself change the state.</summary>
    public virtual void DoBeforeEntering(object[] objs) { }

    public virtual void DoBeforeLeaving() { }

    /// <summary>The state's work in each frame.</summary>
    public abstract void OnUpdate();

    /// <summary>The state's transition tests, run after the frame's work.</summary>
    public abstract void Reason();
}
