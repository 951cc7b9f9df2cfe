/*
 * Checks the rules for building baths, areas and rooms and for raising devices, on the rows of
 * SmallBath. The tests set gold and stars, act through the data manager, and compare balances,
 * results and published messages. A new bath has 2000 gold and no stars, and the expected sums
 * start from there. Messages are heard only from the moment of subscribing, so the lists are made
 * before the action.
 */
using static Bathhouse.eResultType;
using static Bathhouse.Tests.SmallBath;

namespace Bathhouse.Tests;

public sealed class BuildingTests : DataRun
{
    public BuildingTests() => Start();

    [Fact]
    public void A_new_bath_has_its_free_areas_but_the_first_one_leaves_room_101_to_the_player()
    {
        // The spa is missing because it needs a star. The 2 stands for chair and waiter at level
        // 1, the 7 for the top levels of all four devices: 3 + 2 + 1 + 1.
        Assert.Equal([Wash, Hall, Office], Data.CurBathData.dicAreaData.Keys);
        Assert.Equal([102], Data.GetCurAreaData(Wash)!.dicRoomData.Keys);
        Assert.Equal((2, 7), Data.RoomProgress(Wash, 102));
        Assert.Equal(
            (true, false),
            (Data.IsDeviceUnlock(Hall, 501, WashQueue), Data.IsDeviceUnlock(Hall, 501, SpaQueue))
        );
    }

    [Fact]
    public void A_later_bath_starts_afresh_and_has_not_been_away()
    {
        Data.Gold = 5;
        SkipMinutes(600);

        // This succeeds with 5 gold although bath 2 costs 3000: BuildBath neither checks nor takes
        // the price.
        Assert.True(Data.BuildBath(2));
        Assert.False(Data.BuildBath(2));

        Assert.Equal((1, 5), (Data.CurBathID, Data.Gold));
        Data.CurBathID = 2;
        // Gold is kept per bath, so bath 2 shows its own 2000. The 600 minutes passed before it
        // was built and do not count as time away.
        Assert.Equal((2000, 0, Now.AddMinutes(10)), (Data.Gold, Data.MinutesAway, Data.TipIncomeCD));
        Assert.Equal([101, 102], Data.GetCurAreaData(Wash)!.dicRoomData.Keys);
        Assert.Equal(1, Data.GetDeviceMaxLvl(Chair));
    }

    [Fact]
    public void A_bath_is_new_from_the_moment_it_is_within_reach_until_it_is_entered()
    {
        // Bath 2 needs 2 stars and 3000 gold, and the player starts with 2000. Once it is built,
        // the lack of gold no longer matters.
        Data.CurBathStar = 2;
        Assert.False(Data.IsBathNew(2));
        Data.Gold = 3000;
        Assert.True(Data.IsBathNew(2));
        Data.BuildBath(2);
        Data.Gold = 0;
        Assert.True(Data.IsBathNew(2));
        Data.AddBathEnterCount(2);
        Assert.False(Data.IsBathNew(2));
    }

    [Fact]
    public void An_area_needs_its_stars_and_brings_its_first_room_and_its_queue_for_one_price()
    {
        // Without the star this call changes nothing and throws nothing.
        Data.BuildArea(Spa, bInit: false);
        Assert.Equal(
            (false, false, 0),
            (Data.IsAreaCanBuild(Spa), Data.IsAreaUnlock(eAreaType.SPA), Data.Capacity(eRoomPropertyType.QueueSPA))
        );

        Data.CurBathStar = 1;
        Assert.True(Data.IsAreaCanBuild(Spa));
        Data.BuildArea(Spa, bInit: false);
        Data.BuildArea(Spa, bInit: false);

        // The 500 is taken once for two calls. The queue of 3 is the level 1 value of the spa
        // queue.
        Assert.Equal(
            (1500, true, 3),
            (Data.Gold, Data.IsDeviceUnlock(Spa, 201, Bed), Data.Capacity(eRoomPropertyType.QueueSPA))
        );
    }

    [Fact]
    public void A_room_is_charged_once_and_gives_the_experience_of_its_first_devices()
    {
        var flights = Heard<double>(GameMsg.Main_ShowExpFlyEffBuilding);

        Data.BuildRoom(Wash, 101, bArea: false, bInit: false);
        Data.BuildRoom(Wash, 101, bArea: false, bInit: false);

        // The room costs 300; the chair brings 30 experience and the waiter 20.
        Assert.Equal((1700, 50), (Data.Gold, Data.Exp));
        Assert.Equal([50], flights);
        Assert.Equal(Fail, Data.IsRoomCanUnlock(Wash, 101));
    }

    [Theory]
    [InlineData(300, 1, Success, Success)]
    [InlineData(299, 1, Fail_Lack_Gold, Fail_Lack_Gold)]
    [InlineData(300, 0, Fail_Lack_Star, Fail_Lack_Star)]
    [InlineData(299, 0, Fail_Lack_Gold, Fail_Lack_Star)]
    public void The_marker_names_gold_first_and_the_build_screen_stars(
        double gold,
        int stars,
        eResultType marker,
        eResultType screen
    )
    {
        (Data.Gold, Data.CurBathStar) = (gold, stars);
        // Room 103 costs 300 and needs 1 star. When both are lacking, this check answers gold and
        // the next one stars.
        Assert.Equal(marker, Data.IsRoomCanUnlock(Wash, 103));
        Assert.Equal((screen == Success, screen), Data.CanBuildRoomOrArea(Wash, 103, bShowForm: false));
    }

    [Theory]
    [InlineData(102, Chair, 1600, 1, Success)]
    [InlineData(102, Chair, 1600, 0, Fail_Lack_Star)]
    [InlineData(102, Chair, 1599, 0, Fail_Lack_Gold)]
    [InlineData(102, Lamp, 9999, 5, Fail_Lack_Diamond)]
    [InlineData(101, Chair, 9999, 5, Fail)]
    [InlineData(501, SpaQueue, 9999, 5, Fail)]
    [InlineData(501, WashQueue, 9999, 5, Success)]
    public void A_level_up_is_tested_for_place_then_money_then_stars(
        int room,
        int device,
        double gold,
        int stars,
        eResultType expected
    )
    {
        (Data.Gold, Data.CurBathStar) = (gold, stars);
        // Level 2 of the chair and of the wash queue costs 1600 gold and 1 star. The lamp costs
        // 800 diamonds, so gold does not help. Room 101 and the spa queue are not built yet, hence
        // the plain Fail.
        Assert.Equal(expected, Data.IsDeviceCanLvlUp(room / 100, room, device));

        // The switch lifts the star limit alone; every other refusal in the cases stays.
        Switches.bIgnoreStarLimit = true;
        Assert.Equal(expected == Fail_Lack_Star ? Success : expected, Data.IsDeviceCanLvlUp(room / 100, room, device));
    }

    [Fact]
    public void A_level_up_charges_nothing_announces_itself_and_stops_at_the_top()
    {
        var flights = Heard<(double, double, Vector3)>(GameMsg.Main_ShowExpFlyDevice);
        var refreshes = Heard<(int, int, int)>(GameMsg.Room_RefreshDevice);
        var queueChanges = Heard(GameMsg.Queue_MaxCountChange);
        Data.Exp = 5;

        Assert.True(Data.DeviceLvlUp(Wash, 102, Waiter, Vector3.One));
        Assert.False(Data.DeviceLvlUp(Wash, 102, Waiter, Vector3.One));

        // Gold is still 2000, so payment is left to the caller. The waiter has two levels, which
        // is why the second call fails.
        Assert.Equal((2000, Fail_LvlMax), (Data.Gold, Data.IsDeviceCanLvlUp(Wash, 102, Waiter)));
        // The message carries the 20 gained and the new total, 5 + 20.
        Assert.Equal([(20, 25, Vector3.One)], flights);
        Assert.Equal([(Wash, 102, Waiter)], refreshes);
        Assert.Empty(queueChanges);
        Data.DeviceLvlUp(Hall, 501, WashQueue, default);
        Assert.Single(queueChanges);
    }

    [Fact]
    public void A_third_bath_has_no_device_levels()
    {
        // Bath 3 has no level rows: the chair, already built, counts as being at its top, while
        // the unbuilt fan just fails.
        Data.BuildBath(3);
        Data.CurBathID = 3;
        Assert.Equal(
            (Fail_LvlMax, Fail),
            (Data.IsDeviceCanLvlUp(Wash, 102, Chair), Data.IsDeviceCanLvlUp(Wash, 102, Fan))
        );
    }
}
