namespace Bathhouse.Tests;

public sealed class SoakTests
{
    const int Minutes = 3;

    static readonly Dictionary<string, Action<TestGame>> Sabotage = new()
    {
        ["gold"] = game => game.Data.CurBathData.dbGold = double.PositiveInfinity,
        ["diamonds"] = game => game.Data.CurBathData.dbDiamond = -1,
        ["Stuck"] = game => game.Guest().MoveSpeed = 0,
        ["orphaned HUDWait"] = game => HUDCanvas.SetHUDWait(game.Room(101).Object),
        ["marked: False"] = game => game.Device(101, DeviceIds.FootChair).Break().hudBroken!.Recycle(),
    };

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 6)];

    public static TheoryData<string> Complaints => [.. Sabotage.Keys];

    [Theory, MemberData(nameof(Seeds))]
    public void Random_play_breaks_nothing_from_any_opening(int seed)
    {
        using var run = new SoakRun(seed);
        run.Play(Minutes);
        Assert.InRange(run.Pressed.Count(), 15, int.MaxValue);
    }

    [Fact]
    public void A_seed_replays_its_run()
    {
        Assert.Equal(Fingerprint(seed: 4), Fingerprint(seed: 4));
        Assert.NotEqual(Fingerprint(seed: 4), Fingerprint(seed: 10));

        static string Fingerprint(int seed)
        {
            using var run = new SoakRun(seed);
            run.Play(minutes: 1);
            return run.Fingerprint;
        }
    }

    [Theory, MemberData(nameof(Complaints))]
    public void The_watch_notices_what_is_wrong(string complaint)
    {
        using var game = BathPlay.Empty(rooms: 101);
        var watch = new BathWatch(game);
        watch.Check();
        Sabotage[complaint](game);

        var fault = Assert.Throws<PlayException>(() =>
        {
            for (var look = 0; look < 15; look++, game.Play(10))
                watch.Check();
        });
        Assert.Contains(complaint, fault.Message);
    }

    [Theory]
    [InlineData("objects in Leak")]
    [InlineData("timers")]
    [InlineData("subscriptions")]
    public void A_slow_leak_is_noticed(string kind)
    {
        using var game = TestGame.WithoutBath();
        var (watch, heap) = (new GrowthWatch(), new SceneObject("Leak"));
        Action leak = kind switch
        {
            "timers" => () => ToolsMgr.Timer(1, () => { }),
            "subscriptions" => () => MsgMgr.Ins.Subscribe(GameMsg.Update_Main, null),
            _ => () => heap.AddChild("Drop"),
        };

        var fault = Assert.Throws<PlayException>(() =>
        {
            for (var count = 0; count < 100; count++)
            {
                if (count % 5 == 0)
                    leak();
                watch.Count();
            }
        });
        Assert.Contains(kind, fault.Message);
    }
}
