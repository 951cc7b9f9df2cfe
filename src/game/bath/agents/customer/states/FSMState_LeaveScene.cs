/*
 * Ends the visit: on arrival the bath takes the customer off the scene. Customers turned away at
 * the hall come here directly, without passing the exit state.
 */
namespace Bathhouse;

/// <summary>Walking off down the street.</summary>
[FSMState(eFSMStateAttributeType.Customer)]
public sealed class FSMState_LeaveScene(FSMSystem fsm) : FSMState_CustomerBase(fsm, eFSMStateID.Customer_LeaveScene)
{
    public override void DoBeforeEntering(object[] objs) => customer.FindSceneLeavePt();

    public override void Reason()
    {
        if (customer.IsReachTarget())
            customer.ownBath.LeaveCustomerFromScene(customer);
    }
}
