/*
 * Walks the customer to the exit and, on arrival, signs him out of the bath before sending him
 * down the street. The next state still reads ownBath, so signing out must leave it set.
 */
namespace Bathhouse;

/// <summary>Walking to the bath's door.</summary>
[FSMState(eFSMStateAttributeType.Customer)]
public sealed class FSMState_FindBathExit(FSMSystem fsm) : FSMState_CustomerBase(fsm, eFSMStateID.Customer_FindBathExit)
{
    public override void DoBeforeEntering(object[] objs) => customer.FindBathExit();

    public override void Reason()
    {
        if (!customer.IsReachTarget())
            return;

        customer.LeaveBath();
        fsm.ChangeState(eFSMStateID.Customer_LeaveScene);
    }
}
