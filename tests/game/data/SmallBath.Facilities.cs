/*
 * Fills the tables of baths, areas, rooms, devices and device levels with rows that refer to one
 * another by ID. UseFacilities lays out the places, and UseDevices adds the devices that their
 * rooms list. An ID changed in one table has to change in the others too. The two queues are
 * devices of hall room 501, but the area that names one as its queue brings it along when it is
 * built.
 */
namespace Bathhouse.Tests;

// Its areas, rooms and devices.
static partial class SmallBath
{
    static void UseFacilities()
    {
        int[] areas = [Wash, Spa, Hall, Office];
        // The exp list holds the price of each star in bath 1: 100 for the first, 200 for the
        // second, and so on up to five.
        Tables.Use(
            new BathConfigData
            {
                ID = 1,
                exp = [100, 200, 300, 400, 500],
                ownAreaIDs = areas,
            },
            new BathConfigData
            {
                ID = 2,
                unlockStar = 2,
                costValue = 3000,
                ownAreaIDs = areas,
            },
            new BathConfigData
            {
                ID = 3,
                unlockStar = 9,
                ownAreaIDs = areas,
            }
        );
        // The spa alone has a star limit and a price, so a new bath starts without it.
        var spa = Area(Spa, [201], [201], SpaQueue);
        (spa.limit, spa.buildCost) = (1, 500);
        Tables.Use(
            Area(Wash, [101, 102, 103], [101, 102], WashQueue),
            spa,
            Area(Hall, [501], [501]),
            Area(Office, [601], [601])
        );

        // Service takes 10 seconds less the 4 of a level 1 waiter, so 6, and a level 1 chair earns
        // 10 each time. Fan and lamp are listed but not built, which leaves something to buy.
        RoomConfigData WashRoom(int id, int stars)
        {
            var room = Room(id, seconds: 10, [Chair, Waiter, Fan, Lamp], built: [Chair, Waiter]);
            (room.limit, room.buildCost, room.taskType) = (stars, 300, (int)eTaskType.BuildRoom_Foot);
            return room;
        }
        Tables.Use(
            WashRoom(101, stars: 0),
            WashRoom(102, stars: 0),
            WashRoom(103, stars: 1),
            Room(201, seconds: 20, [Bed], built: [Bed]),
            Room(501, seconds: 10, [Desk, WashQueue, SpaQueue], built: []),
            Room(601, seconds: 8, [Cart, Toolbox], built: [])
        );
    }

    /// <summary>
    /// The ID doubles as the area type, so the area constants have to match eAreaType. An area
    /// without a queue gets property type 0.
    /// </summary>
    static AreaConfigData Area(int id, int[] rooms, int[] built, int queue = 0) =>
        new()
        {
            ID = id,
            areaType = id,
            ownRoomID = rooms,
            initRoomIDs = built,
            queueDeviceID = queue,
            propertyType = queue == 0 ? 0 : id,
        };

    /// <summary>
    /// Star limit and price stay 0 unless the caller sets them, as WashRoom does.
    /// </summary>
    static RoomConfigData Room(int id, int seconds, int[] devices, int[] built) =>
        new()
        {
            ID = id,
            initServiceTime = seconds,
            ownDeviceIDs = devices,
            initDeviceID = built,
        };

    /// <summary>Level n costs 800 n and needs n - 1 stars. Only the lamp costs diamonds.</summary>
    static void UseDevices()
    {
        (int Id, eTaskType Task, ePropertyType Kind, int Exp, double[] Values)[] devices =
        [
            (Chair, eTaskType.Lvlup_FootChair, ePropertyType.addIncome, 30, [10, 25, 45]),
            (Waiter, eTaskType.Lvlup_Waiter, ePropertyType.minusTime, 20, [4, 12]),
            (Fan, eTaskType.Null, ePropertyType.timeAdd, 0, [0.1]),
            (Lamp, eTaskType.Null, ePropertyType.timeAdd, 0, [0.2]),
            (Bed, eTaskType.Lvlup_Bed, ePropertyType.addIncome, 0, [50]),
            (Desk, eTaskType.Lvlup_FrontDesk, ePropertyType.Ridership, 0, [2.7]),
            (WashQueue, eTaskType.Lvlup_Queue, ePropertyType.addPerson, 0, [7.9, 9]),
            (SpaQueue, eTaskType.Lvlup_Queue, ePropertyType.addPerson, 0, [3, 4]),
            (Cart, eTaskType.Null, ePropertyType.maintainerSpeed, 0, [0.5]),
            (Toolbox, eTaskType.Null, ePropertyType.serviceTime, 0, [2.9]),
        ];
        // Each pair holds the first and last level ID, 10011 and 10013 for the chair. For bath 2
        // both are the first, so devices stop at level 1 there.
        Tables.Use(
            devices.Select(device => new DeviceConfigData
            {
                deviceID = device.Id,
                taskType = (int)device.Task,
                lvlConfigIDs_Map01 = [device.Id * 10 + 1, device.Id * 10 + device.Values.Length],
                lvlConfigIDs_Map02 = [device.Id * 10 + 1, device.Id * 10 + 1],
                propertyType = device.Id == Toolbox ? [(int)eRoomPropertyType.ServiceTime] : [],
            })
        );
        // The ID is the device ID times ten plus the level, as in the pairs above: chair level 2
        // is row 10012, costs 1600 and needs 1 star. An eleventh level would clash with the next
        // device, since 10010 + 11 is the waiter's first row.
        Tables.Use(
            devices.SelectMany(device =>
                device.Values.Select(
                    (value, i) =>
                        new DeviceLvlConfigData
                        {
                            ID = device.Id * 10 + i + 1,
                            level = i + 1,
                            starLimit = i,
                            costType = (int)(device.Id == Lamp ? eCostType.Diamond : eCostType.Coin),
                            lvlupCosts = 800 * (i + 1),
                            propertyType = (int)device.Kind,
                            propertyIncome = value,
                            exp = device.Exp,
                        }
                )
            )
        );
    }
}
