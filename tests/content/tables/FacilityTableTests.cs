/*
 * Checks the facility tables against each other, from baths down to device levels, where code
 * relies on their order, numbering or limits. Areas list their rooms, rooms their devices, and a
 * device has one run of levels for each bath, which is why several tests take the bath as a
 * parameter. Many checks compare whole ordered lists, so moving a row can fail a test as surely as
 * changing a value. Area, FirstRoom and Levels do the lookups, and KindOf turns a device ID into
 * its task type.
 */
namespace Bathhouse.Tests;

/// <summary>What the rules and the scenes assume of baths, areas, rooms, devices and their levels.</summary>
public sealed class FacilityTableTests : ShippedTables
{
    // One icon flies for every point.
    const int MostExpPerLevel = 10;

    // The task list opens at 25 experience, and a new star would empty the bar before that.
    const int LeastExpForFirstStar = 100;

    [Fact]
    public void Both_baths_share_six_areas_numbered_by_type()
    {
        Assert.Equal([1, 2], All<BathConfigData>().Select(bath => bath.ID));
        Assert.Equal(UpTo(6), All<AreaConfigData>().Select(area => area.ID));
        // With ID equal to type, an area's ID can serve as an index by type, as it does for the
        // queues below.
        Assert.All(All<AreaConfigData>(), area => Assert.Equal(area.ID, area.areaType));
        Assert.Equal([1, 5, 6], All<AreaConfigData>().Where(area => area.limit == 0).Select(area => area.ID));
        Assert.Equal(1, Area(eAreaType.SPA).limit);
        foreach (var bath in All<BathConfigData>())
        {
            Assert.Equal(UpTo(6), bath.ownAreaIDs);
            // There is one experience threshold per star, so the two numbers must change together.
            Assert.Equal((5, 5), (bath.starCount, bath.exp.Length));
            Assert.InRange(bath.unlockStar, 0, 4);
            Assert.True(bath.exp[0] >= LeastExpForFirstStar);
        }
    }

    [Fact]
    public void Rooms_lie_in_sort_order_and_share_their_areas_devices()
    {
        var rooms = All<RoomConfigData>();
        // The sort value is the row's place counted from 1, so the table must be written in that
        // order.
        Assert.Equal(UpTo(rooms.Count), rooms.Select(room => room.sort));
        Assert.Equal([8, 6, 1, 1, 1, 1], All<AreaConfigData>().Select(area => area.ownRoomID.Length));
        foreach (var area in All<AreaConfigData>())
        {
            var own = rooms.FindAll(room => room.areaID == area.ID);
            // This compares order too: an area lists its rooms as they stand in the room table.
            Assert.Equal(area.ownRoomID, own.Select(room => room.ID));
            // The first room must be open from the start. Others may be, but only rooms of the
            // same area.
            Assert.Contains(area.ownRoomID[0], area.initRoomIDs);
            AssertAmong(area.ownRoomID, area.initRoomIDs);
            foreach (var room in own)
            {
                // Rooms of one area have the same devices in the same order, so the first room can
                // speak for the rest, as FirstRoom does in later tests.
                Assert.Equal(own[0].ownDeviceIDs, room.ownDeviceIDs);
                AssertAmong(room.ownDeviceIDs, room.initDeviceID);
                Assert.Contains(room.ownDeviceIDs[0], room.initDeviceID);
                Assert.NotEmpty(room.propertyType);
            }
        }
        // The device table must follow the order in which the rooms first mention each device, and
        // hold no device that no room uses.
        Assert.Equal(
            All<DeviceConfigData>().Select(device => device.deviceID),
            rooms.SelectMany(room => room.ownDeviceIDs).Distinct()
        );
    }

    [Fact]
    public void Every_level_up_task_has_its_device() =>
        AssertAmong(
            All<DeviceConfigData>().Select(device => (eTaskType)device.taskType),
            Enum.GetValues<eTaskType>().Where(type => type.ToString().StartsWith("Lvlup_"))
        );

    [Fact]
    public void Service_rooms_start_with_an_attendant_and_a_seat()
    {
        Assert.Equal([101, 102], Area(eAreaType.Wash).ownRoomID[..2]);
        AssertStartWith(eAreaType.Wash, eTaskType.Lvlup_Waiter, eTaskType.Lvlup_FootChair);
        AssertStartWith(eAreaType.SPA, eTaskType.Lvlup_Massager, eTaskType.Lvlup_Bed);
        AssertStartWith(eAreaType.Game, eTaskType.Lvlup_GameEquip);
        AssertStartWith(eAreaType.Dining, eTaskType.Lvlup_Chef, eTaskType.Lvlup_Desk);

        // The given kinds must be among the starting devices of each room in the area; further
        // devices are allowed.
        static void AssertStartWith(eAreaType area, params eTaskType[] kinds) =>
            Assert.All(
                Area(area).ownRoomID,
                id => AssertAmong(Config.getRoomConfigData(id)!.initDeviceID.Select(KindOf), kinds)
            );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_hall_holds_the_desk_and_the_four_queues(int bath)
    {
        var hall = FirstRoom(eAreaType.Hall);
        Assert.Contains(5001, hall.ownDeviceIDs);
        Assert.True(hall.initServiceTime > 0);
        Assert.Equal([5006, 5007, 5008, 5009], Global.QueueID);
        foreach (var type in ConstHandler.ArrServiceAreaType)
        {
            var area = Area(type);
            var queue = Config.getDeviceConfigData(area.queueDeviceID)!;
            // Area 1 has queue 5006 and area 4 has 5009. A service area with an ID above 4 would
            // run off the end of the list.
            Assert.Equal(Global.QueueID[area.ID - 1], queue.deviceID);
            Assert.Equal((area.ID, area.ID), (area.propertyType, queue.propertyType[0]));
            Assert.Contains(queue.deviceID, hall.ownDeviceIDs);
            // Even the first level must give a queue at least one place's worth of its property.
            Assert.True(Levels(queue.deviceID, bath)[0].propertyIncome >= 1);
        }
    }

    [Theory]
    [InlineData(eAreaType.Game, eTaskType.Lvlup_GameEquip)]
    [InlineData(eAreaType.Dining, eTaskType.Lvlup_Desk)]
    public void Seats_alone_earn_where_a_guest_pays_for_his_seat(eAreaType area, eTaskType seat)
    {
        var devices = FirstRoom(area).ownDeviceIDs;
        var seats = devices.Where(id => KindOf(id) == seat).ToList();
        Assert.True(seats.Count >= 6);
        // The seats must be exactly the devices that add income, in the same order and in both
        // baths. An earning device of another kind fails this, and so does a seat that earns
        // nothing.
        foreach (var bath in UpTo(2))
            Assert.Equal(seats, devices.Where(id => Levels(id, bath)[0].propertyType == (int)ePropertyType.addIncome));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Levels_are_consecutive_and_each_is_better_and_dearer(int bath)
    {
        Assert.All(
            All<DeviceConfigData>(),
            device =>
            {
                var levels = Levels(device.deviceID, bath);
                // Both ends of the range count: IDs 11 to 20 would be ten rows, which must carry
                // the levels 1 to 10.
                var range = bath == 1 ? device.lvlConfigIDs_Map01 : device.lvlConfigIDs_Map02;
                Assert.Equal(UpTo(range[1] - range[0] + 1), levels.Select(row => row.level));
                // A device keeps one property and one currency through its levels, so reading the
                // first level is enough to know them.
                Assert.Single(levels.DistinctBy(row => (row.deviceID, row.propertyType, row.costType)));
                Assert.True(levels.DistinctBy(row => row.prefabName).Count() >= 3);
                // The leading 0 holds the first level to the same rule as the later ones.
                AssertRising(levels.Select(row => row.lvlupCosts).Prepend(0));
                AssertRising(levels.Select(row => row.propertyIncome).Prepend(0));
                Assert.All(levels, row => Assert.InRange(row.exp, 1, MostExpPerLevel));
                Assert.All(levels, row => Assert.InRange(row.starLimit, 0, 5));
            }
        );
        // At least one device must be sold for diamonds in this bath.
        Assert.Contains(All<DeviceConfigData>(), d => Levels(d.deviceID, bath)[0].costType == (int)eCostType.Diamond);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_service_time_reaches_zero(int bath)
    {
        // The parameter must stay below 1 with room to spare, like the time shares further down.
        Assert.InRange(All<EventConfigData>().Single(row => row.type == (int)eEventType.Brainwash).param[0], 0.01, 0.9);
        foreach (var room in All<RoomConfigData>())
        {
            // The last level of each device gives the strongest effect that the room can reach. A
            // lookup returns an empty group for a missing property, so rooms without such devices
            // need no special case.
            var best = room
                .ownDeviceIDs.Select(id => Levels(id, bath)[^1])
                .ToLookup(row => (ePropertyType)row.propertyType);
            // The reductions add up. A room that starts at 10 passes with devices that take off 4
            // and 5, which leaves 1, but fails with 4 and 6.
            Assert.True(room.initServiceTime - best[ePropertyType.minusTime].Sum(row => row.propertyIncome) >= 1);
            Assert.All(best[ePropertyType.timeAdd], row => Assert.InRange(row.propertyIncome, 0, 0.9));

            // Of several such devices only the last would count.
            Assert.InRange(best[ePropertyType.timeAdd].Count(), 0, 1);
        }
    }

    /// <summary>
    /// An unknown device ID throws here and does not count as some other kind.
    /// </summary>
    static eTaskType KindOf(int device) => (eTaskType)Config.getDeviceConfigData(device)!.taskType;
}
