namespace Bathhouse;

/// <summary>Asking for a place in the queue of the area that is passed in, and stepping into it.</summary>
[FSMState(eFSMStateAttributeType.Customer)]
public sealed class FSMState_EnterAreaQueue(FSMSystem fsm)
    : FSMState_CustomerBase(fsm, eFSMStateID.Customer_EnterAreaQueue)
{
    public override void DoBeforeEntering(object[] objs)
    {
        var area = (eAreaType)objs[0];
        customer.CountQueueTry(area);
        if (!customer.EnterAreaQueue(area))
            GiveUpOn(area);
    }

    public override void Reason()
    {
        if (customer.IsReachTarget())
            fsm.ChangeState(eFSMStateID.Customer_InQueue);
    }
}
