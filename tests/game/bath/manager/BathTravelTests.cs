using System.Runtime.CompilerServices;

namespace Bathhouse.Tests;

/// <summary>Opening the second bath on the map, and going to and fro.</summary>
public sealed class BathTravelTests
{
    const int Lane = 1,
        Peak = 2;
    const int RoundTrips = 20;
    const double Change = 4321;

    /// <summary>Long enough for a guest to be served and pay.</summary>
    const int VisitSeconds = 90;

    [Fact]
    public void Each_bath_keeps_its_money_and_staff_and_leaves_nothing_behind()
    {
        using var game = TestGame.InBath(arrange: data =>
        {
            data.GiveEverything();
            data.UnlockFunc(eFuncUnlock.SwitchMap);
            data.UnlockFunc(eFuncUnlock.Worker);
        });
        OpenSecondBath(game);

        Dictionary<int, int[]> staff = new() { [Lane] = [3, 5], [Peak] = [6] };
        List<WeakReference> left = [];
        for (var leg = 0; leg < 2 * RoundTrips; leg++)
        {
            var (here, there) = leg % 2 == 0 ? (Peak, Lane) : (Lane, Peak);
            game.Play(leg < 2 ? VisitSeconds : 2);
            var waiting = game.Data.ListBathData[there].dbGold;
            var (bath, takings) = Travel(game, there, "BtnGo");
            left.Add(bath);

            Assert.Equal((waiting, takings), (game.Gold, game.Data.ListBathData[here].dbGold));
            Assert.Equal(staff[there], StaffInScene(game));
            Assert.Equal(there == Peak, game.Level(101, 1002) == 2);
        }

        // A timer, a subscription or a pool that outlived its scene would keep that scene in memory.
        GC.Collect();
        Assert.Empty(left.Index().Where(visit => visit.Item.IsAlive).Select(visit => visit.Index));
    }

    // Scene objects are touched only in methods of their own: the test's frame would keep them from the collector.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void OpenSecondBath(TestGame game)
    {
        game.Hire(3);
        game.Hire(5);
        game.Data.CurBathData.dbGold = ConfigDataMgr.Ins.getBathConfigData(Peak)!.costValue + Change;
        Travel(game, Peak, "BtnUnlock");
        Assert.Equal(Change, game.Data.ListBathData[Lane].dbGold);
        Assert.Empty(game.Bath.listWorkers);

        var opening = game.Gold;
        game.WaitUntil(() => game.Gold > opening, VisitSeconds, "a guest pays in the second bath");
        game.OpenDevice(101, 1002);
        game.Click<FormDevice>("BtnLvlUpCoin");
        game.Close<FormDevice>();
        game.Hire(6);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static int[] StaffInScene(TestGame game) => [.. game.Bath.listWorkers.Select(worker => worker.ID)];

    /// <summary>Returns the bath that was left, and the gold that it had when it ended.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (WeakReference Bath, double Gold) Travel(TestGame game, int bathID, string button)
    {
        var old = game.Bath;
        var things = old.Object.GetAllInTree<SceneComponent>();
        game.Click<FormMain>("BtnMap");
        game.Settle();
        var name = Localization.Get(ConfigDataMgr.Ins.getBathConfigData(bathID)!.name);
        var row = game.Form<FormMap>().Object.GetAllInTree<MapSlot>().Single(slot => slot.txt_Name.Text == name);
        game.Click(row.Object.GetAllInTree<Button>().Single(found => found.Object.Name == button));

        // Guests go on paying behind the loading screen.
        var gold = game.Gold;
        using (game.Data.OnGetGold.Subscribe(_ => gold = old.IsAlive() ? game.Gold : gold))
        {
            game.WaitForBath();
        }

        Assert.Equal((bathID, bathID), (game.Data.CurBathID, game.Bath.config!.ID));
        Assert.Equal([nameof(FormMain)], game.OpenForms);
        Assert.DoesNotContain(things, thing => thing.IsAlive());
        Assert.Same(BathScene.PlanOf(game.Bath.config.sceneName).Grounds.Paths, NavMesh.Active);
        Assert.All(
            Scenes.AllRoots.SelectMany(root => root.GetAllInTree<NavAgent>()),
            agent => Assert.Same(game.Bath, agent.Object.GetAbove<Bath>())
        );
        return (new(old), gold);
    }
}
