namespace Bathhouse.Tests;

/// <summary>Ways into a running bath, which its tests share.</summary>
static class BathPlay
{
    /// <summary>A bath with these rooms, to which nobody comes unless the test brings him.</summary>
    public static TestGame Empty(double gold = 0, params int[] rooms)
    {
        var game = TestGame.InBath(gold, diamonds: 0, data => data.GiveRooms(rooms));
        game.Bath.fTargetTimeToCreateCustomer = float.PositiveInfinity;
        game.Bath.listCustomersInScene.ToList().ForEach(game.Bath.LeaveCustomerFromScene);
        game.Step();
        return game;
    }

    /// <summary>An empty bath with the events unlocked, to which only the one that a test starts comes.</summary>
    public static TestGame WithEvents(params int[] stepsSeen)
    {
        var game = Empty(0, 101, 201);
        foreach (var step in stepsSeen)
            game.Data.SetGuideDataShowed(step);
        game.Data.UnlockFunc(eFuncUnlock.Event);
        game.Data.UnlockFunc(eFuncUnlock.Event_Director);
        game.Data.UnlockFunc(eFuncUnlock.Event_BrainWash);
        Array.Fill(game.Bath.eventTimer_trigger, 9999);
        return game;
    }

    public static Customer Guest(this TestGame game) => game.Bath.CreateGuideCustomerAtInitPt()!;

    public static void WaitFor(this TestGame game, BaseMan man, eFSMStateID state) =>
        game.WaitUntil(() => man.CurFsmState == state, 120, $"he is in {state}");

    /// <summary>Records the payloads of a message from now on.</summary>
    public static List<T> Heard<T>(GameMsg message)
    {
        List<T> payloads = [];
        MsgMgr.Ins.Subscribe<T>(message, payloads.Add);
        return payloads;
    }
}
