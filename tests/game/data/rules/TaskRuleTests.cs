/*
 * Checks the chain of tasks: what counts as progress, when it stops, how a reward leads to the
 * next task and when guidance ends. StartWith starts a game with a chain written as tuples, the
 * tests then build, level up or report events, and Current reads back the task in hand. Building
 * and level tasks look at the state of the bath, while income and customer tasks add up what is
 * reported.
 */
using static Bathhouse.eTaskType;
using static Bathhouse.Tests.SmallBath;

namespace Bathhouse.Tests;

public sealed class TaskRuleTests : DataRun
{
    /// <summary>
    /// Falls back to zeros when there is no current task, so a comparison fails plainly instead of
    /// throwing.
    /// </summary>
    static (int Id, double Progress, double Target) Current =>
        Data.CurTaskProgress() is { } task ? (task.nID, task.dbProgress, task.dbTarget) : default;

    /// <summary>
    /// What the target means depends on the type: an area for UnlockArea, a level for the Lvlup
    /// types, and nothing for rooms. One chair stands at level 1, so a target of 1 counts 1 and a
    /// target of 2 counts 0.
    /// </summary>
    [Theory]
    [InlineData(UnlockArea, 1, Wash, 1)]
    [InlineData(UnlockArea, 1, Spa, 0)]
    [InlineData(BuildRoom_Foot, 3, 0, 1)]
    [InlineData(BuildRoom_SPA, 3, 0, 0)]
    [InlineData(Lvlup_FootChair, 3, 1, 1)]
    [InlineData(Lvlup_FootChair, 3, 2, 0)]
    [InlineData(Lvlup_Queue, 2, 1, 1)]
    [InlineData(Null, 2, 0, 0)]
    public void A_task_counts_what_the_bath_already_has(eTaskType type, int count, double target, double progress)
    {
        StartWith((type, count, target));
        // For these types the goal shown is the row's count; the counting types below take it from
        // the row's target.
        Assert.Equal((1, progress, count), Current);
    }

    [Fact]
    public void Counting_tasks_start_at_zero_move_only_by_their_own_kind_and_stop_at_the_target()
    {
        StartWith((ServeCustomer, 0, 2), (GetIncome, 0, 300));
        for (var i = 0; i < 3; i++)
            Serve(gold: 240);
        Assert.Equal((1, 2, 2), Current);

        Data.GetTaskReward(1, bNewTask: true);
        // The 720 gold earned during the first task does not carry over to the second.
        Assert.Equal((2, 0, 300), Current);
        Serve(gold: 240);
        // It reads 240 and not 241, although Serve also reported a customer.
        Assert.Equal((2, 240, 300), Current);
        Serve(gold: 240);
        Assert.Equal((2, 300, 300), Current);
    }

    [Fact]
    public void The_last_task_stays_current_and_a_video_pays_it_again()
    {
        StartWith((BuildRoom_Foot, 2, 0));
        Data.BuildRoom(Wash, 101, bArea: false, bInit: false);

        // One foot room stands from the start, so room 101 completes the task. The first call pays
        // it and would move on, but the chain has no next task; the second pays again without
        // moving on. 200 + 10 + 10 make 220.
        Data.GetTaskReward(1, bNewTask: true);
        Data.GetTaskReward(1, bNewTask: false);
        Data.BuildRoom(Wash, 103, bArea: false, bInit: false);

        Assert.Equal((1, 2, 2), Current);
        Assert.Equal((220, 2), (Data.Diamond, Data.CurTaskProgress()!.getRewardsCount));
    }

    [Fact]
    public void Guidance_lasts_through_level_ups_until_the_task_is_complete()
    {
        StartWith((Lvlup_FootChair, 1, 3));
        GameMgr.Ins.bDoTasking = true;

        foreach (var (level, stillGuiding) in new[] { (2, true), (3, false) })
        {
            // The chair starts at level 1 and each call raises it by one. The level must be raised
            // before it is reported on the next line, because the progress looks at the bath.
            Data.DeviceLvlUp(Wash, 102, Chair, default);
            Data.SetTaskProgressByDeviceID(Chair, level);
            Assert.Equal(stillGuiding, GameMgr.Ins.bDoTasking);
        }
    }

    static void Serve(double gold)
    {
        Data.SetTaskProgressByType(GetIncome, gold);
        Data.SetTaskProgressByType(ServeCustomer, 1);
    }

    /// <summary>
    /// Ids and sort order follow the position, so the first tuple is task 1 and the current one.
    /// The tables go in through Start, so that the new record begins with this chain.
    /// </summary>
    void StartWith(params (eTaskType Type, int Count, double Target)[] chain) =>
        Start(() =>
            Tables.Use(
                chain.Select(
                    (task, i) =>
                        new TaskConfigData
                        {
                            ID = i + 1,
                            SceneID = 1,
                            sort = i + 1,
                            taskType = (int)task.Type,
                            targetCount = task.Count,
                            target = task.Target,
                            reward =
                            [
                                [(int)eRewardType.Diamond, 10],
                            ],
                        }
                )
            )
        );
}
