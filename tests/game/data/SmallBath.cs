/*
 * Replaces design tables with a few rows, so that a sum expected in a test can be traced to single
 * entries. Use is the way in, and it has to run again after the statics are reset, because that
 * brings the shipped rows back. Its steps swap whole tables and read none, so their order does not
 * matter. The constants are the IDs that rows and tests share.
 */
namespace Bathhouse.Tests;

/// <summary>
/// Design data small enough to work out by hand. A new first bath has one wash room, 102, which serves in 6 seconds
/// for 10 gold: 100 gold a minute.
/// </summary>
static partial class SmallBath
{
    /// <summary>
    /// A room's ID divided by 100 has to give its area, because tests work it out that way: 102 /
    /// 100 is Wash.
    /// </summary>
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
        // Called without rows, Use leaves a table empty, so no task or drop group exists until a
        // test adds one.
        Tables.Use<TaskConfigData>();
        Tables.Use<DropGroupConfigData>();
        // This has to stay a single row, since GlobalData is null for any other count. At 100 gold
        // a minute, tipIncomeValue makes the pot worth 50 a minute, for up to 30 minutes, and
        // outlineValue pays 25 for each minute away, for up to 120.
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

    /// <summary>
    /// The level and property IDs in a worker's row have to exist in the two tables filled after
    /// it. hireCost pairs a currency with an amount: 150 diamonds for worker 2 and 600 coins for
    /// the others.
    /// </summary>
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
