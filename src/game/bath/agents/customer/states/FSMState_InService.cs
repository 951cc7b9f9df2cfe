/*
 * Seats the customer, starts the technician and hangs up a progress bar whose end completes the
 * service. ServiceComplete then takes payment, frees the seat and switches to the patrol state. It
 * can also be called from elsewhere before the bar is full, so the callback checks the state
 * first. The customer must already have ownArea and ownRoom on entry.
 */
namespace Bathhouse;

/// <summary>Being served. The progress bar over him is the clock of the service.</summary>
[FSMState(eFSMStateAttributeType.Customer)]
public sealed class FSMState_InService(FSMSystem fsm) : FSMState_CustomerBase(fsm, eFSMStateID.Customer_InService)
{
    const float SpeechChance = 0.3f;

    public override void DoBeforeEntering(object[] objs)
    {
        var area = customer.ownArea!.areaType;
        customer.SetServicePos();
        // Marked on entry, so that FindNextTargetArea does not pick this area again during the
        // visit.
        customer.hashServicedArea.Add(area);
        var seconds = customer.ServiceSeconds;
        customer.ownRoom!.TechnicianService(true);
        if (!FormGuide.IsInGuide)
            MaybeSay(TopicOf(area), delay: Rng.Range(0f, seconds), SpeechChance);
        customer.hudProgress = HUDCanvas.SetHUDProgress(customer.Object, seconds, OnBarFull) as HUDProgress;
    }

    void OnBarFull()
    {
        if (fsm.CurrentState != this)
            return;

        // Cleared first, so that ServiceComplete does not stop and release a bar that has already
        // run out.
        customer.hudProgress = null;
        customer.ServiceComplete();
    }

    static eDialogStateType TopicOf(eAreaType area) =>
        area switch
        {
            eAreaType.SPA => eDialogStateType.customer_spa,
            eAreaType.Game => eDialogStateType.customer_game,
            eAreaType.Dining => eDialogStateType.customer_dining,
            _ => eDialogStateType.customer_wash,
        };
}
