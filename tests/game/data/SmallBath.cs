namespace Bathhouse.Tests;

/// <summary>
/// Design data small enough to work out by hand. A new first bath has one wash room, 102, which serves in 6 seconds
/// for 10 gold: 100 gold a minute.
/// </summary>
static class SmallBath
{
    public const int Wash = 1,
        Spa = 2,
        Hall = 5,
        Office = 6;
    public const int Chair = 1001,
        Waiter = 1002,
        Fan = 1003,
        Lamp = 1004,
        Bed = 2001;
    public const int Desk = 5001,
        WashQueue = 5006,
        SpaQueue = 5007,
        Cart = 6001,
        Toolbox = 6002;

    /// <summary>Worker 1 cleans and costs gold, 2 is a glass heart and costs diamonds, 6 needs a star.</summary>
    public const int Cleaner = 1,
        GlassHeart = 2,
        StarWorker = 6;

    public static void Use()
    {
        UseFacilities();
        UseDevices();
        UsePeople();
        Tables.Use<TaskConfigData>();
        Tables.Use<DropGroupConfigData>();
        Tables.Use(
            new GlobalConfigData
            {
                turnTableLimit = 3,
                jobRefreshHour = 2,
                jobRefreshTime = [2, 3],
                lostAndFoundInterval = 4,
                lostAndFoundMin = 3,
                lostAndFoundMax = 5,
                LostAndFoundCD = 60,
                QueueID = [WashQueue, SpaQueue],
                moodLimit = 30,
                workerMoodMinus = [7, 7],
                workerMoodAdd = [5, 5],
                glassHeart = 1,
                tipIncomeCD = 10,
                tipIncomeValue = 0.5f,
                tipIncomeMax = 30,
                workerMoveSpeed = 3,
                outlineInit = 5,
                outlineMax = 120,
                outlineValue = 0.25f,
                getDiamondsByVideo =
                [
                    [5, 2, ShopData.Free, 30],
                    [40, 1, 3, 0],
                ],
            }
        );
    }

    static void UseFacilities()
    {
        int[] areas = [Wash, Spa, Hall, Office];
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
        var spa = Area(Spa, [201], [201], SpaQueue);
        (spa.limit, spa.buildCost) = (1, 500);
        Tables.Use(
            Area(Wash, [101, 102, 103], [101, 102], WashQueue),
            spa,
            Area(Hall, [501], [501]),
            Area(Office, [601], [601])
        );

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

    static void UsePeople()
    {
        Tables.Use(
            Enumerable
                .Range(1, StarWorker)
                .Select(id => new WorkerConfigData
                {
                    ID = id,
                    natureType = (int)(id == GlassHeart ? eWorkerNatureType.GlassHeart : eWorkerNatureType.Cleaner),
                    unlockStar = id == StarWorker ? 1 : 0,
                    hireCost = id == GlassHeart ? [(int)eCostType.Diamond, 150] : [(int)eCostType.Coin, 600],
                    lvlConfigIDs = [1, 2],
                    propertyIDs = [1, 2],
                    baseMoveSpeed = 4,
                })
        );
        Tables.Use(
            new WorkerLvlConfigData
            {
                ID = 1,
                level = 1,
                lvlupCosts = 900,
            },
            new WorkerLvlConfigData
            {
                ID = 2,
                level = 2,
                lvlupCosts = 5,
            }
        );
        Tables.Use(
            new WorkerPropertyConfigData
            {
                ID = 1,
                type = (int)eWorkerPropertyType.WorkSpeed_Repair,
                param = [0.25f, 1],
                score = 2,
            },
            new WorkerPropertyConfigData
            {
                ID = 2,
                type = (int)eWorkerPropertyType.MoveSpeed_Clean,
                param = [0.5f, 0.75f],
                score = 3,
            }
        );
    }
}
