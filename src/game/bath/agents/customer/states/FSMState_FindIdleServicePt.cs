namespace Bathhouse;

/// <summary>Walking to a free seat of the area whose queue he has just left.</summary>
[FSMState(eFSMStateAttributeType.Customer)]
public sealed class FSMState_FindIdleServicePt(FSMSystem fsm)
    : FSMState_CustomerBase(fsm, eFSMStateID.Customer_FindIdleServicePt)
{
    public override void DoBeforeEntering(object[] objs)
    {
        if (!customer.EnterAreaIdlePt(customer.CurOwnAreaType))
            fsm.ChangeState(eFSMStateID.Customer_Patrol);
    }

    public override void Reason()
    {
        if (customer.IsReachTarget())
            fsm.ChangeState(eFSMStateID.Customer_InService);
    }
}
