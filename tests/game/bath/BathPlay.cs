namespace Bathhouse.Tests;

/// <summary>What the bath's tests share: the ids that they name, and ways into a running bath.</summary>
static class BathPlay
{
    public const int Waiter = 1001;
    public const int FootChair = 1002;
    public const int Cabinet = 1004;
    public const int Arcade = 3001;
    public const int FrontDesk = 5001;

    /// <summary>A bath with these rooms, to which nobody comes unless the test brings him.</summary>
    public static TestGame Empty(double gold = 0, params int[] rooms)
    {
        var game = TestGame.InBath(gold, diamonds: 0, data => data.GiveRooms(rooms));
        game.Bath.fTargetTimeToCreateCustomer = float.PositiveInfinity;
        game.Bath.listCustomersInScene.ToList().ForEach(game.Bath.LeaveCustomerFromScene);
        game.Step();
        return game;
    }

    public static Customer Guest(this TestGame game) => game.Bath.CreateGuideCustomerAtInitPt()!;

    public static void WaitFor(this TestGame game, BaseMan man, eFSMStateID state) =>
        game.WaitUntil(() => man.CurFsmState == state, 120, $"he is in {state}");

    public static BaseDevice Break(this BaseDevice device, eDeviceBrokenType type = eDeviceBrokenType.Broken)
    {
        device.SetBrokenOrDirty(true, type, false);
        return device;
    }

    /// <summary>Records the payloads of a message from now on.</summary>
    public static List<T> Heard<T>(GameMsg message)
    {
        List<T> payloads = [];
        MsgMgr.Ins.Subscribe<T>(message, payloads.Add);
        return payloads;
    }
}
