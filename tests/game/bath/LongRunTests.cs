namespace Bathhouse.Tests;

public sealed class LongRunTests
{
    const int Minutes = 30;

    /// <summary>Far longer than any walk or service takes.</summary>
    const int StuckSeconds = 120;
    const float WorkersReach = 2.5f;

    /// <summary>Someone who walks along the very edge of the floor may be rounded just past it.</summary>
    const float EdgeSlack = 0.05f;

    [Fact]
    public void AFullBathRunsForHalfAnHourWithEveryoneAndEveryCoinAccountedFor()
    {
        using var game = TestGame.InBath(gold: 0, arrange: data => data.GiveEverything());
        game.Data.UnlockFunc(eFuncUnlock.Worker);
        game.Data.UnlockFunc(eFuncUnlock.Event);
        game.Data.UnlockFunc(eFuncUnlock.Event_Director);
        Worker[] workers = [game.Hire(3), game.Hire(5), game.Hire(6)];
        var (bath, devices) = (game.Bath, game.Devices.ToList());

        // What each service is worth, reckoned from the seat of whoever pays.
        double owed = 0;
        HashSet<eAreaType> areasPaid = [];
        MsgMgr.Ins.Subscribe<SceneObject>(
            GameMsg.Bath_ShowGetGoldEff,
            payer =>
            {
                var seat = devices.Single(device => device.dicOwnMan.ContainsValue(payer.Get<Customer>()!));
                owed += game.Data.RoomIncomeEachPerson(
                    seat.Area.ID,
                    seat.ownRoom.ID,
                    seat.Area.areaType >= eAreaType.Game ? seat.ID : 0
                );
                areasPaid.Add(seat.Area.areaType);
            }
        );

        Dictionary<BaseMan, (eFSMStateID State, int Since)> watched = [];
        for (var second = 0; second < Minutes * 60; second++)
        {
            game.Play(1);
            if (devices.Find(device => device.NeedsWorker) is { } fault)
                workers.FirstOrDefault(worker => !worker.bIsBusy)?.FindDirtyBrokenDevice(fault, bStay: false);

            foreach (var man in bath.listCustomersInScene.Concat<BaseMan>(workers))
            {
                if (watched.GetValueOrDefault(man).State != man.CurFsmState)
                    watched[man] = (man.CurFsmState, second);
                AssertGettingOn(man, second - watched[man].Since);
            }
            AssertPlacesAreHeld(bath, devices);
            Assert.Equal(devices.Count(device => device.NeedsWorker), game.Overlay<HUDBroken>().Count);
        }

        Assert.Equal(4, areasPaid.Count);
        Assert.Equal(owed, game.Gold, owed * 1e-9);
        Assert.True(game.Data.GetStatisticsAll(eStatisticsType.WorkerRepairClean) > 0);
    }

    static void AssertGettingOn(BaseMan man, int secondsInState)
    {
        var state = man.CurFsmState;
        var where = $"{man.Object.Name} in {state} at {man.Object.Position}";
        if (state is not (eFSMStateID.Customer_InService or eFSMStateID.Worker_IdleInOffice))
            Assert.True(NavMesh.Active!.TrySample(man.Object.Position, EdgeSlack, out _), $"Off the floor: {where}");
        if (state is not (eFSMStateID.Customer_InQueue or eFSMStateID.Worker_IdleInOffice))
            Assert.True(secondsInState < StuckSeconds, $"Stuck: {where}");
        if (state == eFSMStateID.Worker_RepairClean && man is Worker { deviceRepairOrCleaning: { } device })
            Assert.True(
                Vector3.Distance(man.Object.Position, device.Object.Position) < WorkersReach,
                $"Far from his device: {where}"
            );
    }

    static void AssertPlacesAreHeld(Bath bath, List<BaseDevice> devices)
    {
        foreach (var device in devices)
            Assert.All(
                device.dicOwnMan.Values,
                man => Assert.True(man.IsAlive() && man.ownDevice == device && man.ownRoom == device.ownRoom)
            );
        foreach (var queue in (ManQueue[])[bath.queHall, bath.queWash, bath.queSPA, bath.queGame, bath.queDining])
            Assert.All(queue.listMans, man => Assert.True(man.IsAlive() && man.OwnQueue == queue));
        Assert.All(bath.listCustomersInBath, customer => Assert.True(customer.IsAlive()));
    }
}
