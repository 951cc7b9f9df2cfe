namespace Bathhouse;

/// <summary>Standing about, with nowhere to go.</summary>
[FSMState(eFSMStateAttributeType.Customer)]
public sealed class FSMState_Idle(FSMSystem fsm) : FSMState_CustomerBase(fsm, eFSMStateID.Customer_Idle)
{
    public override void DoBeforeEntering(object[] objs) => customer.SetIdle();
}
