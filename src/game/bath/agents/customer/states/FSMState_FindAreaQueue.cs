/*
 * Starts the walk to the queue on entry and, on arrival, hands the area to the state that asks for
 * a place. The area is kept in the customer's targetAreaType only while this state lasts.
 */
namespace Bathhouse;

/// <summary>Walking toward the end of the queue of the area that is passed in.</summary>
[FSMState(eFSMStateAttributeType.Customer)]
public sealed class FSMState_FindAreaQueue(FSMSystem fsm)
    : FSMState_CustomerBase(fsm, eFSMStateID.Customer_FindAreaQueue)
{
    const float SpeechChance = 0.4f;

    public override void DoBeforeEntering(object[] objs)
    {
        var area = customer.targetAreaType = (eAreaType)objs[0];
        customer.MoveToAreaQueue(area, bChangeAnim: true);
        if (area != eAreaType.Hall)
            MaybeSay(eDialogStateType.customer_moving, delay: Rng.Range(5, 10), SpeechChance);
    }

    public override void Reason()
    {
        // The argument is read before ChangeState calls DoBeforeLeaving, so the next state
        // receives the area and not the Null written there.
        if (customer.IsReachTarget())
            fsm.ChangeState(eFSMStateID.Customer_EnterAreaQueue, customer.targetAreaType);
    }

    public override void DoBeforeLeaving() => customer.targetAreaType = eAreaType.Null;
}
