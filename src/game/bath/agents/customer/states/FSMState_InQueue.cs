/*
 * Keeps a customer in his queue and tests his patience at intervals. Admission comes from outside,
 * through BeginEnterBath or BeginEnterArea, which change the state directly. If he gives up, he
 * leaves the queue and GiveUpOn sends him home from the hall or on to another area.
 */
namespace Bathhouse;

/// <summary>Waiting in line until the bath admits him or his patience ends.</summary>
[FSMState(eFSMStateAttributeType.Customer)]
public sealed class FSMState_InQueue(FSMSystem fsm) : FSMState_CustomerBase(fsm, eFSMStateID.Customer_InQueue)
{
    const float PatienceSeconds = 15;
    const float GiveUpChance = 0.4f;
    const float SpeechChance = 0.4f;

    public float TimerInQueue;

    ManQueue Queue => customer.OwnQueue!;

    public override void DoBeforeEntering(object[] objs)
    {
        customer.SetIdle();
        FaceAlongQueue();
        TimerInQueue = 0;
        MaybeSay(eDialogStateType.customer_inqueue, delay: Rng.Range(20, 30), SpeechChance);
    }

    public override void OnUpdate()
    {
        if (customer.HasJustArrived())
            FaceAlongQueue();
    }

    public override void Reason()
    {
        TimerInQueue += GameTime.Delta;
        if (TimerInQueue <= PatienceSeconds)
            return;

        TimerInQueue = 0;
        // Each full 15 seconds brings one draw with a 40% chance of leaving; 0.6 × 0.6 = 36% are
        // still willing after two draws.
        if (Rng.Value >= GiveUpChance)
            return;

        // The area is read first, because Queue looks up the customer's own queue, which he is
        // about to leave.
        var area = Queue.areaType;
        customer.DequeueOwnQueue();
        GiveUpOn(area);
    }

    void FaceAlongQueue() => customer.Object.Rotation = Queue.GetRotationByIndex(Queue.IndexOfMan(customer));
}
