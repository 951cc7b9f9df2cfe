/*
 * Checks guests, workers, queues and devices against one another on each look, and throws at the
 * first contradiction. Some faults show in a single look, such as a seat whose holder does not
 * point back to it; others need time, so the clocks for states, queue heads and visits are carried
 * from one look to the next. Both clocks of the Stays kind must have BeginLook called before they
 * are asked anything in that look.
 */
using static Bathhouse.eFSMStateID;

namespace Bathhouse.Tools;

/// <summary>Everyone is on the floor and getting on, and every seat, queue place and job is held by who it says.</summary>
sealed class PeopleWatch
{
    /// <summary>Far longer than any walk or service takes.</summary>
    const int StuckSeconds = 120;

    /// <summary>Far longer than a whole visit without its queueing: he is going round in circles.</summary>
    const int LongestVisitSeconds = 900;
    const float WorkersReach = 2.5f;

    /// <summary>Someone who walks along the very edge of the floor may be rounded just past it.</summary>
    const float EdgeSlack = 0.05f;

    /// <summary>
    /// The job is part of the state, so a worker who goes straight from one device to another
    /// starts again from 0.
    /// </summary>
    readonly Stays<BaseMan, (eFSMStateID, BaseDevice?)> states = new();
    readonly Stays<ManQueue, BaseMan> heads = new();
    /// <summary>
    /// Time outside the queues, added up over a visit. It catches a guest who keeps changing state
    /// and so never looks stuck.
    /// </summary>
    Dictionary<Customer, double> visitSeconds = [];
    double lastLook;

    public void Check(Bath bath, List<BaseAreaRoom> rooms)
    {
        states.BeginLook();
        foreach (var man in bath.listCustomersInScene.Concat<BaseMan>(bath.listWorkers))
            CheckGettingOn(man);

        CheckVisitsEnd(bath);

        heads.BeginLook();
        // The hall's queue waits on the bath as a whole, while the queues below wait only on their
        // own area.
        CheckQueue(bath.queHall, mayEnter: bath.IsCanEnterACustomer());
        foreach (var type in ConstHandler.ArrServiceAreaType)
            CheckQueue(bath.GetQueueFromType(type)!, mayEnter: !bath.GetAreaFromType(type).IsAreaFull);

        foreach (var device in rooms.SelectMany(room => room.listDevices))
            CheckHolders(device, bath);
        if (!bath.listCustomersInBath.TrueForAll(bath.listCustomersInScene.Contains))
            throw new PlayException("Someone who has left is still counted as a guest.");
        // Sorting makes the order of hiring irrelevant, but a missing, extra or doubled worker
        // still breaks the match.
        if (!bath.listWorkers.Select(worker => worker.ID).Order().SequenceEqual(HiredWorkers.Order()))
            throw new PlayException("The workers in the bath are not those who are hired.");
    }

    static IEnumerable<int> HiredWorkers => GameDataMgr.Ins.CurBathData.dicWorkerData.Keys;

    void CheckGettingOn(BaseMan man)
    {
        var (state, job) = (man.CurFsmState, (man as Worker)?.deviceRepairOrCleaning);
        if (!man.IsAlive())
            throw Fault("Gone but still listed", man);
        if (state is not (Customer_InService or Worker_IdleInOffice) && !IsOnFloor(man))
            throw Fault("Off the floor", man);
        // The clock is asked first, so that it also runs in the two exempt states. Waiting in a
        // queue may rightly take long; CheckQueue judges that by the head alone. Exactly 120
        // seconds still passes.
        if (
            states.SecondsOf(man, (state, job)) > StuckSeconds
            && state is not (Customer_InQueue or Worker_IdleInOffice)
        )
            throw Fault("Stuck", man);
        if (state == Worker_RepairClean && Vector3.Distance(man.Object.Position, job!.Object.Position) > WorkersReach)
            throw Fault("Far from his device", man);
    }

    void CheckVisitsEnd(Bath bath)
    {
        var elapsed = GameTime.Seconds - lastLook;
        lastLook = GameTime.Seconds;
        // The new table is built in full from the old one before it replaces it, and whoever has
        // left the scene drops out. A guest seen for the first time is charged the whole gap since
        // the last look, unless he is queueing.
        visitSeconds = bath.listCustomersInScene.ToDictionary(
            guest => guest,
            guest => visitSeconds.GetValueOrDefault(guest) + (guest.CurFsmState == Customer_InQueue ? 0 : elapsed)
        );
        foreach (var (guest, seconds) in visitSeconds)
            if (seconds > LongestVisitSeconds)
                throw Fault("Never goes home", guest);
    }

    void CheckQueue(ManQueue queue, bool mayEnter)
    {
        if (queue.listMans.Find(man => !man.IsAlive() || man.OwnQueue != queue) is { } stranger)
            throw Fault($"Holds a place in {queue.Object}", stranger);
        // The head is timed only on looks that find room. One look at a full area leaves the queue
        // out of the record, so the wait starts again from 0 at the next look with room.
        if (mayEnter && queue.Peek() is { } head && heads.SecondsOf(queue, head) > StuckSeconds)
            throw Fault("Never let in, though there is room", head);
    }

    static void CheckHolders(BaseDevice device, Bath bath)
    {
        // Being listed by the device is not enough: the man must name the same device and the same
        // room himself.
        foreach (var man in device.dicOwnMan.Values)
            if (!man.IsAlive() || man.ownDevice != device || man.ownRoom != device.ownRoom)
                throw Fault($"Holds a seat of {device.Object}", man);
        // A faulty device that still needs a worker has 0 menders, one that no longer needs any
        // has exactly 1, and a sound one has 0.
        var menders = bath.listWorkers.Count(worker => worker.deviceRepairOrCleaning == device);
        if (menders != (device.IsBrokenOrDirty && !device.NeedsWorker ? 1 : 0))
            throw new PlayException($"{menders} workers see to {device.Object}; faulty: {device.IsBrokenOrDirty}.");
    }

    static bool IsOnFloor(BaseMan man) => NavMesh.Active!.TrySample(man.Object.Position, EdgeSlack, out _);

    static PlayException Fault(string what, BaseMan man) =>
        new($"{what}: {man.Object.Name} in {man.CurFsmState} at {man.Object.Position}.");
}
