/*
 * Lets the customer stroll while a timer set on entry decides when his visit goes on. After a meal
 * he heads out in 6 seconds; after other services he looks for another area once
 * customerPatrolTime has passed. Meanwhile each arrival brings a pause of 2 seconds, perhaps with
 * a gesture, and then a new walk.
 */
namespace Bathhouse;

/// <summary>Strolling after a service: first in the area just used, from then on in the dining area.</summary>
[FSMState(eFSMStateAttributeType.Customer)]
public sealed class FSMState_Patrol(FSMSystem fsm) : FSMState_CustomerBase(fsm, eFSMStateID.Customer_Patrol)
{
    const float AfterMealSeconds = 6;
    const float PauseSeconds = 2;
    const float GestureChance = 0.5f;

    IDisposable? dispPatrolTimer;

    public override void DoBeforeEntering(object[] objs)
    {
        // LeaveArea has already cleared ownArea, so the previous area is used. Coming from any
        // other state, such as a failed search for a seat, served is Null and neither timer below
        // is started.
        var served = fsm.PreFsmStateID == eFSMStateID.Customer_InService ? customer.PreOwnAreaType : eAreaType.Null;
        customer.MoveRandomPtInBath(served);
        if (served == eAreaType.Dining)
            customer.After(AfterMealSeconds, () => fsm.ChangeState(eFSMStateID.Customer_Dress_Exit, served));
        else if (served is not (eAreaType.Null or eAreaType.Office))
            customer.After(Tuning.customerPatrolTime, () => customer.FindNextTargetArea(served));
    }

    public override void OnUpdate()
    {
        if (!customer.HasJustArrived())
            return;

        if (Rng.Value < GestureChance)
            customer.PlayAnim(Rng.Value < 0.5f ? ConstHandler.Anim_Stand1 : ConstHandler.Anim_Stand2, BaseMan.PoseFade);
        dispPatrolTimer = customer.After(PauseSeconds, StrollOn);
    }

    public override void DoBeforeLeaving()
    {
        // Without this, a pause still running could send him strolling after he has entered
        // another state.
        dispPatrolTimer?.Dispose();
        dispPatrolTimer = null;
    }

    void StrollOn() => customer.MoveRandomPtInBath(eAreaType.Dining);
}
