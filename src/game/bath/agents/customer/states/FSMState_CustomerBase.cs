namespace Bathhouse;

public abstract class FSMState_CustomerBase(FSMSystem fsm, eFSMStateID id) : FSMState(fsm, id)
{
    protected readonly Customer customer = (fsm as FSMSystem_Customrer)?.customer!;

    public override void OnUpdate() { }

    public override void Reason() { }

    /// <summary>After the delay he may say something, if he is still in this state.</summary>
    protected void MaybeSay(eDialogStateType topic, float delay, float chance) =>
        customer.After(
            delay,
            () =>
            {
                if (fsm.CurrentState == this && Rng.Value < chance)
                    customer.Say(topic);
            }
        );

    /// <summary>Turned away at the hall he goes home; anywhere else he tries another area.</summary>
    protected void GiveUpOn(eAreaType area)
    {
        if (area == eAreaType.Hall)
            fsm.ChangeState(eFSMStateID.Customer_LeaveScene);
        else
            customer.FindNextTargetArea(area);
    }
}
