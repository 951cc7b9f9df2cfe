/*
 * Leads the customer past the check points of the remaining areas, one per arrival, then to the
 * changing point, where he dresses and heads for the door. Entered with Game, he passes Dining's
 * check point first; entered with Dining, he goes straight to change.
 */
namespace Bathhouse;

/// <summary>Walking out through every area after the one passed in, then changing into street clothes.</summary>
[FSMState(eFSMStateAttributeType.Customer)]
public sealed class FSMState_Dress_Exit(FSMSystem fsm) : FSMState_CustomerBase(fsm, eFSMStateID.Customer_Dress_Exit)
{
    public eAreaType nextCheckPtAreaType;

    public override void DoBeforeEntering(object[] objs) => WalkOnFrom((eAreaType)objs[0]);

    public override void Reason()
    {
        if (!customer.HasJustArrived(bChangeIdleAnim: false))
            return;

        // The field names the check point just reached; Null means that he stands at the changing
        // point instead.
        if (nextCheckPtAreaType != eAreaType.Null)
        {
            WalkOnFrom(nextCheckPtAreaType);
            return;
        }
        customer.ChangeBathrobe(bIsBathrobe: false, bPlayAnim: true);
        customer.After(Customer.DressSeconds, GoToExit);
    }

    void WalkOnFrom(eAreaType area)
    {
        nextCheckPtAreaType = customer.MoveToNextAreaCheckPt(area);
        if (nextCheckPtAreaType == eAreaType.Null)
            customer.MoveToBathDressPt_Exit();
    }

    void GoToExit() => fsm.ChangeState(eFSMStateID.Customer_FindBathExit);
}
