/*
 * Plays each bath's tasks in table order with unlimited gold, so that only stars or diamonds can
 * stop the player. The main test enters a bath, then for each task calls Advance until the target
 * is met and collects the reward, which must bring up the next task. Advance asks the game's own
 * rules for permission before it builds or levels up, and hands device tasks to RaiseADevice. The
 * game data is shared state, so each step depends on those before it.
 */
namespace Bathhouse.Tests;

/// <summary>The shipped task chains, followed through the game's own rules.</summary>
public sealed class TaskChainTests : ShippedTables
{
    const double Plenty = 1e15;

    static GameDataMgr Data => GameDataMgr.Ins;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_player_who_only_follows_the_tasks_never_lacks_stars_or_diamonds(int bath)
    {
        var chain = All<TaskConfigData>().FindAll(task => task.SceneID == bath);
        Assert.True(chain.Count >= 40);
        // The sort numbers must run 1, 2, 3 and on in table order, since the loop below takes the
        // rows as they come.
        Assert.Equal(UpTo(chain.Count), chain.Select(task => task.sort));
        Enter(bath);

        foreach (var task in chain)
        {
            Assert.Equal(task.ID, Data.CurTaskProgress()!.nID);
            // Exactly one reward, made of a 0 or 1 and a positive amount.
            Assert.True(task.reward is [[0 or 1, > 0]]);
            // One pass may cover only part of a target, as when several devices are wanted, so the
            // state is read afresh each time.
            while (Data.CurTaskProgress() is { } state && state.dbProgress < state.dbTarget)
            {
                Data.Gold = Plenty;
                // The task id is in both tuples only so that a failure shows which task got stuck.
                Assert.Equal((task.ID, eResultType.Success), (task.ID, Advance(task)));
            }
            // Collecting must come after the target is met and before the next round, which
            // expects the following task to be current.
            Data.GetTaskReward(task.ID, bNewTask: true);
        }
        Assert.Equal(5, Data.CurBathStar);
    }

    /// <summary>Only a level-up recounts such a task, so one met by building would stay open.</summary>
    [Fact]
    public void No_level_up_task_is_met_by_devices_that_come_with_their_room_or_area()
    {
        // Counts the devices that come ready built, by task type; a type without any gives 0. If
        // two come built, a task for two devices at level 1 fails and one for three passes.
        var comeBuilt = All<RoomConfigData>()
            .SelectMany(room => room.initDeviceID)
            .Concat(Global.QueueID)
            .ToLookup(id => Config.getDeviceConfigData(id)!.taskType);
        Assert.DoesNotContain(
            All<TaskConfigData>(),
            task => task.target == 1 && task.targetCount <= comeBuilt[task.taskType].Count()
        );
    }

    /// <summary>
    /// Sets up the manager, clock and data before the bath is built, and builds the bath before
    /// making it current.
    /// </summary>
    static void Enter(int bath)
    {
        new SceneObject(FormMgr.RootName).Add(new GameMgr { gameSetting = new() { bUseLocalTime = true } });
        TimeHandler.Init(null);
        Data.Init(() => { });
        Step();
        Data.BuildBath(bath);
        Data.CurBathID = bath;
    }

    static eResultType Advance(TaskConfigData task)
    {
        var type = (eTaskType)task.taskType;
        switch (type)
        {
            case eTaskType.ServeCustomer or eTaskType.GetIncome:
                // Serving and earning need neither stars nor diamonds, so the progress is simply
                // set to the target.
                Data.SetTaskProgressByType(type, task.target);
                return eResultType.Success;
            case eTaskType.UnlockArea:
                if (!Data.IsAreaCanBuild((int)task.target))
                    return eResultType.Fail_Lack_Star;
                Data.BuildArea((int)task.target, bInit: false);
                return eResultType.Success;
            case eTaskType.BuildRoom_Foot or eTaskType.BuildRoom_SPA:
                // Takes the first room of this task type that has no data yet. First throws if
                // none is left.
                var room = All<RoomConfigData>()
                    .First(row => row.taskType == task.taskType && Data.GetRoomData(row.areaID, row.ID) is null);
                var answer = Data.IsRoomCanUnlock(room.areaID, room.ID);
                if (answer == eResultType.Success)
                    Data.BuildRoom(room.areaID, room.ID, bArea: false, bInit: false);
                return answer;
            default:
                return RaiseADevice(task);
        }
    }

    /// <summary>Takes the device that the task's pointer would show.</summary>
    static eResultType RaiseADevice(TaskConfigData task)
    {
        // Picks the first match in room order. A device that is not there gives a null level, and
        // null < target is false, so it is skipped.
        var (area, room, device) = (
            from row in All<RoomConfigData>()
            from id in row.ownDeviceIDs
            where Config.getDeviceConfigData(id)!.taskType == task.taskType
            where Data.GetDeviceData(row.areaID, row.ID, id)?.nLvl < task.target
            select (row.areaID, row.ID, id)
        ).First();
        var answer = Data.IsDeviceCanLvlUp(area, room, device);
        if (answer != eResultType.Success)
            return answer;

        // Read before the level-up, because afterwards the next level would be one further on.
        var next = Data.GetDeviceNextLvlConfig(area, room, device)!;
        Data.DeviceLvlUp(area, room, device, Vector3.Zero);
        // Diamonds are taken off here so that they can run out; gold is refilled before each
        // advance and needs no such care.
        if (next.costType == (int)eCostType.Diamond)
            Data.Diamond -= next.lvlupCosts;
        Data.SetTaskProgressByDeviceID(device, next.level);
        return answer;
    }
}
