/*
 * Sends the customer to the changing point, starts the change into a bathrobe on arrival, and
 * moves on to the wash queue after a fixed wait.
 */
namespace Bathhouse;

/// <summary>Walking to the changing room and putting on a bathrobe.</summary>
[FSMState(eFSMStateAttributeType.Customer)]
public sealed class FSMState_Dress_Enter(FSMSystem fsm) : FSMState_CustomerBase(fsm, eFSMStateID.Customer_Dress_Enter)
{
    public override void DoBeforeEntering(object[] objs) => customer.FindBathDressPt_Enter();

    public override void Reason()
    {
        if (!customer.HasJustArrived())
            return;

        customer.ChangeBathrobe(bIsBathrobe: true, bPlayAnim: true);
        // The wait of 1.4 seconds outlasts the swap at 0.8, so he sets off already in his robe.
        customer.After(Customer.DressSeconds, GoWashing);
    }

    void GoWashing() => fsm.ChangeState(eFSMStateID.Customer_FindAreaQueue, eAreaType.Wash);
}
