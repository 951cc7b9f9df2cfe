using static Bathhouse.eFSMStateID;
using static Bathhouse.Tests.BathPlay;
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tests;

public sealed class CustomerTests
{
    [Fact]
    public void A_visit_runs_from_the_street_through_one_service_and_back()
    {
        using var game = Empty(0, 101);
        var guest = game.Guest();
        List<(eFSMStateID State, bool InRobe, int Inside)> seen = [];
        game.WaitUntil(
            () =>
            {
                // Adds an entry only when the state differs from the last one, so a state he
                // returns to later is listed again.
                if (guest.IsAlive() && seen.LastOrDefault().State != guest.CurFsmState)
                    seen.Add((guest.CurFsmState, guest.goBathrobe.IsActive, game.Bath.CurCustomerCount));
                return !guest.IsAlive();
            },
            240
        );

        (eFSMStateID, bool, int)[] visit =
        [
            (Customer_FindAreaQueue, false, 0),
            (Customer_EnterAreaQueue, false, 0),
            (Customer_InQueue, false, 0),
            (Customer_Dress_Enter, false, 1),
            (Customer_FindAreaQueue, true, 1),
            (Customer_EnterAreaQueue, true, 1),
            (Customer_InQueue, true, 1),
            (Customer_FindIdleServicePt, true, 1),
            (Customer_InService, true, 1),
            (Customer_Patrol, true, 1),
            (Customer_Dress_Exit, true, 1),
            (Customer_FindBathExit, false, 1),
            (Customer_LeaveScene, false, 0),
        ];
        // The robe is on from the second Customer_FindAreaQueue to Customer_Dress_Exit, and he
        // counts as inside from Customer_Dress_Enter until Customer_LeaveScene.
        Assert.Equal(visit, seen);
        Assert.Equal(game.Data.RoomIncomeEachPerson(1, 101, 0), game.Gold);
        Assert.Equal("0", game.Bath.txtCustomerCount.Text);
    }

    [Fact]
    public void In_a_full_bath_he_pays_for_each_area_once_and_by_device_where_devices_serve_alone()
    {
        using var game = Empty(0, 101, 201, 301, 401);
        List<double> payments = [];
        // Subscribed before the guest comes, so that no payment is missed.
        game.Data.OnGetGold.Subscribe(payments.Add);
        var guest = game.Guest();
        game.WaitUntil(() => !guest.IsAlive(), 400);

        (int Area, int Room, int Device)[] services = [(1, 101, 0), (2, 201, 0), (3, 301, Arcade), (4, 401, 4001)];
        // Compared in order, so this also checks that he visits the areas from 1 to 4. Device 0
        // stands for a payment by room.
        Assert.Equal(services.Select(s => game.Data.RoomIncomeEachPerson(s.Area, s.Room, s.Device)), payments);
    }

    /// <summary>
    /// Only areas 1 and 3 have rooms. From Wash he passes over the unbuilt SPA to Game; from Game
    /// he goes back to SPA after one try, but after two nothing is left and he goes to change.
    /// </summary>
    [Theory]
    [InlineData(eAreaType.Wash, new[] { eAreaType.Wash }, 0, eAreaType.Game)]
    [InlineData(eAreaType.Game, new[] { eAreaType.Wash, eAreaType.Game }, 1, eAreaType.SPA)]
    [InlineData(eAreaType.Game, new[] { eAreaType.Wash, eAreaType.Game }, 2, eAreaType.Null)]
    public void He_skips_later_areas_that_are_unbuilt_but_tries_earlier_ones_twice(
        eAreaType from,
        eAreaType[] served,
        int spaTries,
        eAreaType next
    )
    {
        using var game = Empty(0, 101, 301);
        var guest = game.Guest();
        guest.hashServicedArea.UnionWith(served);
        guest.dicAreaQueueCheckTimes[(int)eAreaType.SPA] = spaTries;
        guest.FindNextTargetArea(from);

        Assert.Equal(
            (next, next == eAreaType.Null ? Customer_Dress_Exit : Customer_FindAreaQueue),
            (guest.targetAreaType, guest.CurFsmState)
        );
    }

    [Fact]
    public void A_level_up_keeps_him_seated_and_served_while_the_overlay_is_hidden()
    {
        using var game = Empty(0, 101);
        var (guest, chair) = (game.Guest(), game.Device(101, FootChair));
        game.WaitFor(guest, Customer_InService);
        HUDCanvas.Show(false);
        var models = (chair.goCurDevice!.Name, game.Device(101, Waiter).goCurDevice!.Name);
        // The single | calls both level-ups each round, so chair and waiter rise together until
        // both refuse; || would leave the waiter until the chair was done.
        while (game.Data.DeviceLvlUp(1, 101, FootChair, default) | game.Data.DeviceLvlUp(1, 101, Waiter, default)) { }

        Assert.NotEqual(models.Item1, chair.goCurDevice!.Name);
        Assert.NotEqual(models.Item2, game.Device(101, Waiter).goCurDevice!.Name);
        // The new model brings its own seat point, and he must be sitting at it.
        Assert.True(Vector3.Distance(chair.listPts[0].Position, guest.Object.Position) < 0.01f);
        Assert.True(game.Device(101, Waiter).deviceTechnician!.IsInService);
        game.WaitFor(guest, Customer_Patrol);
        Assert.Empty(chair.dicOwnMan);
    }

    [Fact]
    public void Double_gold_pays_twice_and_its_second_effect_shows_nothing_for_a_customer_who_has_gone()
    {
        using var game = Empty();
        game.Data.AddDoubleGoldTime(1);
        var guest = game.Guest();
        guest.PayGold(100);
        Assert.Equal((200, "100 x2"), (game.Gold, game.Overlay<HUDGetGold>().Single().txt.Text));

        // He goes between the two effects of the doubled payment; half a second of play then gives
        // the second one time to come due.
        game.Bath.LeaveCustomerFromScene(guest);
        game.Play(0.5);
        Assert.Single(game.Bath.transEffRoot.Children, effect => effect.Name == ConstHandler.ResName_Eff_Gold);
    }

    [Theory]
    [InlineData(Customer_FindIdleServicePt)]
    [InlineData(Customer_InService)]
    public void A_service_ended_early_is_paid_once_and_the_visit_goes_on(eFSMStateID when)
    {
        using var game = Empty(0, 101);
        var guest = game.Guest();
        game.WaitFor(guest, when);
        // Each such message calls ServiceComplete again, even one sent during the call below, so a
        // repeat must neither pay twice nor upset the visit.
        MsgMgr.Ins.Subscribe(GameMsg.Main_CheckGuide, guest.ServiceComplete);
        guest.ServiceComplete();

        Assert.Empty(game.Overlay<HUDProgress>());
        game.WaitUntil(() => !guest.IsAlive(), 180);
        Assert.Equal(game.Data.RoomIncomeEachPerson(1, 101, 0), game.Gold);
    }

    [Fact]
    public void When_nobody_is_let_in_the_hall_queue_fills_and_everyone_goes_home_unserved()
    {
        using var game = Empty();
        // A queue of length 0 is full from the start, so nobody can pass from the hall to the wash
        // area.
        game.Bath.queWash.MaxQueueLength = 0;
        var guests = Enumerable.Range(0, 30).Select(_ => game.Guest()).ToList();
        var longest = 0;
        game.WaitUntil(
            () =>
            {
                longest = Math.Max(longest, game.Bath.queHall.CurManCount);
                return !guests.Any(guest => guest.IsAlive());
            },
            600
        );

        // Of 30 guests at most 20 stood in the hall at once, and it is empty at the end.
        Assert.Equal((20, 0), (longest, game.Bath.queHall.CurManCount));
        // Nobody got in, so nobody counts as a visitor.
        Assert.Equal(0, game.Data.GetStatisticsAll(eStatisticsType.Ridership));
    }

    [Fact]
    public void With_every_seat_taken_the_hall_still_lets_a_guest_in_to_wait_for_one()
    {
        using var game = Empty(0, 101);
        var wash = game.Bath.area_wash;
        // Seats bare men until EnterAMan returns null, which means that no seat is left.
        while (wash.EnterAMan(new BaseMan()) is not null) { }
        // The case needs both: seats all taken, yet room in the queue for them.
        Assert.True(wash.IsAreaFull && !game.Bath.queWash.IsQueueFull);

        var guest = game.Guest();
        game.WaitFor(guest, Customer_Dress_Enter);
        Assert.Equal(1, game.Data.GetStatisticsAll(eStatisticsType.Ridership));
    }

    [Fact]
    public void With_the_guide_on_nobody_comes_before_its_first_customer()
    {
        using var game = Empty();
        GameMgr.GameSetting.bShowGuide = true;
        game.Bath.CreateCustomer(bIsInit: true);
        Assert.Empty(game.Bath.listCustomersInScene);

        // Once step 107 has been shown, customers may come even though the guide is still on.
        game.Data.SetGuideDataShowed(107);
        game.Bath.CreateCustomer(bIsInit: false);
        Assert.Single(game.Bath.listCustomersInScene);
    }
}
