/*
 * Turns the chapters of goals into one bath's task rows. Rows numbers the goals straight through
 * all chapters and places each at a fraction of its star, from which Row scales gold rewards and
 * income targets. Design writes the rows to the Task table and also plays them chapter by chapter
 * to set the star thresholds. Adding or moving a goal therefore changes thresholds, the IDs of
 * later tasks and which of them pay diamonds. A goal whose purchases need more stars than its
 * chapter's index makes Design throw.
 */
using static Bathhouse.eTaskType;

namespace Bathhouse.Tools;

/// <summary>
/// The main tasks, the same in every bath, in one chapter per star. A chapter's tasks earn exactly the next star,
/// so a player who only follows them is never asked for something that his stars forbid.
/// </summary>
public static class TaskChain
{
    const int DiamondsEvery = 4;
    /// <summary>
    /// Grows with prices, not pay. The first task of bath 1 gives 90 * 1.4 = 126, tidied to 130.
    /// </summary>
    const double GoldRewardPerPrice = 90;
    /// <summary>
    /// Earn(1) is the 12th of 22 goals in its chapter, so it stands at 0.5 stars, where bath 1 pays
    /// 1.73 times: 1200 * 1.73 = 2078, tidied to 2000.
    /// </summary>
    const double IncomePerPay = 1_200;

    /// <summary>
    /// Target depends on the type: a level for devices, an area's ID, a number of guests, or a
    /// multiple of IncomePerPay. Room goals leave it at 0 and use Count alone.
    /// </summary>
    readonly record struct Goal(eTaskType Type, int Count, double Target);

    // csharpier-ignore
    static readonly Goal[][] Chapters =
    [
        [
            Rooms(1), Raise(Lvlup_FootChair, 1, 3), Rooms(2), Raise(Lvlup_Bucket, 2, 3), Serve(5), Rooms(3),
            Raise(Lvlup_Cabinet, 3, 1), Raise(Lvlup_FootChair, 3, 5), Rooms(4), Raise(Lvlup_FootPlant, 4, 2),
            Raise(Lvlup_Waiter, 4, 2), Earn(1), Rooms(5), Raise(Lvlup_FootTV, 2, 1), Raise(Lvlup_Bucket, 5, 5),
            Rooms(6), Raise(Lvlup_FrontDesk, 1, 2), Raise(Lvlup_Cabinet, 6, 3), Raise(Lvlup_HallSofa, 1, 1),
            Rooms(7), Raise(Lvlup_FootPlant, 7, 3), Raise(Lvlup_FootChair, 7, 5),
        ],
        [
            Open(eAreaType.SPA), Raise(Lvlup_Bed, 1, 4), Raise(Lvlup_FootChair, 7, 7), Suites(2),
            Raise(Lvlup_Sofa, 2, 2), Raise(Lvlup_FrontDesk, 1, 4), Serve(40), Raise(Lvlup_Bucket, 7, 8), Suites(3),
            Raise(Lvlup_Lamp, 3, 2), Raise(Lvlup_Repair, 1, 2), Rooms(8), Raise(Lvlup_Queue, 2, 2),
            Raise(Lvlup_Cabinet, 8, 5), Raise(Lvlup_HallPlant, 1, 1), Earn(4), Suites(4), Raise(Lvlup_SPAPlant, 4, 3),
            Raise(Lvlup_Massager, 4, 2), Raise(Lvlup_FootPlant, 8, 6), Raise(Lvlup_Bed, 4, 5),
            Raise(Lvlup_FootChair, 8, 10),
        ],
        [
            Open(eAreaType.Game), Raise(Lvlup_GameEquip, 4, 1), Raise(Lvlup_Bucket, 8, 12), Raise(Lvlup_Clean, 1, 2),
            Suites(5), Raise(Lvlup_GameEquip, 6, 3), Raise(Lvlup_SPATV, 2, 1), Raise(Lvlup_FrontDesk, 1, 6),
            Raise(Lvlup_Sofa, 5, 5), Serve(120), Raise(Lvlup_Purifier, 1, 2), Raise(Lvlup_Waiter, 8, 5), Suites(6),
            Raise(Lvlup_Bed, 6, 9), Raise(Lvlup_Tip, 1, 1), Raise(Lvlup_Cabinet, 8, 8), Earn(8),
            Raise(Lvlup_Lamp, 6, 6), Raise(Lvlup_GameEquip, 6, 5), Raise(Lvlup_FootChair, 8, 15),
        ],
        [
            Open(eAreaType.Dining), Raise(Lvlup_Desk, 4, 1), Raise(Lvlup_FootPlant, 8, 10), Raise(Lvlup_Chef, 1, 2),
            Raise(Lvlup_RepairCar, 1, 2), Raise(Lvlup_Desk, 6, 3), Raise(Lvlup_AirConditioner, 1, 3),
            Raise(Lvlup_SPAPlant, 6, 8), Raise(Lvlup_Queue, 4, 2), Serve(200), Raise(Lvlup_Platform, 1, 1),
            Raise(Lvlup_Bucket, 8, 19), Raise(Lvlup_Massager, 6, 5), Raise(Lvlup_DiningAC, 1, 2),
            Raise(Lvlup_GameEquip, 6, 9), Earn(12), Raise(Lvlup_Sofa, 6, 9), Raise(Lvlup_Bed, 6, 14),
            Raise(Lvlup_Desk, 6, 6), Raise(Lvlup_FootChair, 8, 20),
        ],
        [
            Raise(Lvlup_Cabinet, 8, 13), Raise(Lvlup_GameEquip, 6, 11), Raise(Lvlup_FrontDesk, 1, 9),
            Raise(Lvlup_Lamp, 6, 11), Raise(Lvlup_Desk, 6, 8), Raise(Lvlup_Waiter, 8, 9), Raise(Lvlup_Bed, 6, 17),
            Raise(Lvlup_FootTV, 8, 2), Raise(Lvlup_GameEquip, 6, 13), Serve(300), Raise(Lvlup_Desk, 6, 10),
            Raise(Lvlup_Chef, 1, 6), Raise(Lvlup_FootPlant, 8, 14), Raise(Lvlup_GameEquip, 6, 14),
            Raise(Lvlup_Bucket, 8, 24), Earn(15), Raise(Lvlup_SPAPlant, 6, 12), Raise(Lvlup_Bed, 6, 19),
            Raise(Lvlup_Desk, 6, 12), Raise(Lvlup_FootChair, 8, 25),
        ],
        [
            Raise(Lvlup_GameEquip, 6, 16), Raise(Lvlup_FrontDesk, 1, 12), Raise(Lvlup_Desk, 6, 14),
            Raise(Lvlup_Bed, 6, 23), Raise(Lvlup_GameEquip, 6, 18), Raise(Lvlup_Desk, 6, 16),
            Raise(Lvlup_FootChair, 8, 30),
        ],
    ];

    /// <summary>The rows of one bath, by the stars held while they are done.</summary>
    public static TaskConfigData[][] Rows(BathScale scale)
    {
        // The lambdas below raise this as they run, so each chapter is made into an array at once.
        // Design goes through the chapters twice, and a lazy one would be numbered anew each time.
        var sort = 0;
        return
        [
            .. Chapters.Select(
                (goals, star) =>
                    goals.Select((goal, i) => Row(scale, goal, ++sort, star + i / (double)goals.Length)).ToArray()
            ),
        ];
    }

    /// <summary>
    /// The ID leaves room for 999 tasks per bath. Diamond rewards use whole stars only, 10 in the
    /// first chapter and 15 in the second, while gold rises from task to task.
    /// </summary>
    static TaskConfigData Row(BathScale scale, Goal goal, int sort, double stars) =>
        new()
        {
            ID = scale.Bath * 1000 + sort,
            SceneID = scale.Bath,
            sort = sort,
            taskType = (int)goal.Type,
            targetCount = goal.Count,
            target =
                goal.Type == GetIncome
                    ? BathScale.Tidy(goal.Target * IncomePerPay * scale.PayAt(stars), digits: 1)
                    : goal.Target,
            reward =
                sort % DiamondsEvery == 0
                    ?
                    [
                        [(int)eRewardType.Diamond, 10 + 5 * (int)stars],
                    ]
                    :
                    [
                        [(int)eRewardType.Coin, BathScale.Tidy(GoldRewardPerPrice * scale.PriceAt(stars), digits: 2)],
                    ],
            taskDesc = TextKey(goal),
        };

    // Some languages word one thing differently from several.
    static string TextKey(Goal goal)
    {
        var key = "str_task_" + goal.Type.ToString().ToLowerInvariant();
        // These three types carry a Count of 1 only as a filler, so they must not get the singular
        // text.
        var countsThings = goal.Type is not (UnlockArea or ServeCustomer or GetIncome);
        return countsThings && goal.Count == 1 ? key + "_one" : key;
    }

    static Goal Open(eAreaType area) => new(UnlockArea, 1, (int)area);

    /// <summary>
    /// The count is of all such rooms owned, not of new ones.
    /// </summary>
    static Goal Rooms(int count) => new(BuildRoom_Foot, count, 0);

    static Goal Suites(int count) => new(BuildRoom_SPA, count, 0);

    /// <summary>
    /// Needs no purchase, so it adds nothing to a star's threshold; the same holds for Earn.
    /// </summary>
    static Goal Serve(int guests) => new(ServeCustomer, 1, guests);

    static Goal Earn(double size) => new(GetIncome, 1, size);

    /// <summary>
    /// Counts devices of one task type across all rooms. Asking for more devices or levels than the
    /// built rooms offer leaves Estate nothing to raise, and its First throws.
    /// </summary>
    static Goal Raise(eTaskType devices, int count, int level) => new(devices, count, level);
}
