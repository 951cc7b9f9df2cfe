namespace Bathhouse;

// The bath's chain of main tasks. Only the current task, the last one started, ever moves.
public sealed partial class GameDataMgr
{
    const int SpaAreaId = 2;
    const int HallAreaId = 5;

    public Dictionary<int, TaskData> DicTaskProgress => CurBathData.dicTask;

    public TaskData? CurTaskProgress() => DicTaskProgress.Count == 0 ? null : TaskProgress(LastTaskId);

    public TaskData? TaskProgress(int nID) =>
        DicTaskProgress.TryGetValue(nID, out var task) && Tables.getTaskConfigData(nID) != null ? task : null;

    int LastTaskId => DicTaskProgress.GetAtIndex(DicTaskProgress.Count - 1).Key;

    /// <summary>Starts the task or recounts it, and leads a player who follows its guidance to the next step.</summary>
    /// <param name="bDevice">A level-up caused this, so the player is already where the guidance would lead.</param>
    /// <param name="value">Customers served or gold earned since the last call.</param>
    public void SetTaskProgress(TaskConfigData? taskConfig, bool bDevice, double value)
    {
        if (taskConfig == null)
            return;
        var type = (eTaskType)taskConfig.taskType;
        var target = type is eTaskType.ServeCustomer or eTaskType.GetIncome
            ? taskConfig.target
            : taskConfig.targetCount;
        var progress = CountProgress(taskConfig, value);
        if (type != eTaskType.ServeCustomer)
            progress = Math.Min(progress, target);
        DicTaskProgress[taskConfig.ID] = new TaskData(taskConfig.ID, target, type) { dbProgress = progress };
        MsgMgr.Ins.Publish(GameMsg.Main_task);

        var game = GameMgr.Ins;
        if (progress >= target)
            game.bDoTasking = false;
        else if (game.bDoTasking && !bDevice)
            game.GoDoTasks(taskConfig.ID);
    }

    public void SetTaskProgressByType(eTaskType taskType, double dbValue) =>
        SetTaskProgress(OpenTaskOf(taskType), bDevice: false, dbValue);

    /// <summary>Recounts the devices after a level-up; the new level itself is not needed.</summary>
    public void SetTaskProgressByDeviceID(int nDeviceID, double dbValue)
    {
        if (Tables.getDeviceConfigData(nDeviceID) is { } device)
            SetTaskProgress(OpenTaskOf((eTaskType)device.taskType), bDevice: true, 0);
    }

    /// <summary>Starts the next task of the chain. At the chain's end the last task stays current.</summary>
    public void InitNewestTask()
    {
        var next = DicTaskProgress.Count == 0 ? 1 : Tables.getTaskConfigData(LastTaskId)?.sort + 1;
        var chain = Tables.getAllTaskConfigData().FindAll(row => row.SceneID == CurBathID);
        if (chain.Count >= next)
            SetTaskProgress(chain.Find(row => row.sort == next), bDevice: false, 0);
    }

    /// <summary>Pays the task's reward, complete or not and however often: the task list decides when to offer it.</summary>
    public void GetTaskReward(int id, bool bNewTask)
    {
        if (!DicTaskProgress.TryGetValue(id, out var task))
            return;
        task.getRewardsCount++;
        if (Tables.getTaskConfigData(id)?.reward is [[var type, var amount, ..], ..])
            GetReward((eRewardType)(int)type, amount, bShowItemFly: true);
        if (bNewTask)
            InitNewestTask();
    }

    /// <summary>The current task's row, if the task is of that kind and not complete.</summary>
    TaskConfigData? OpenTaskOf(eTaskType type) =>
        CurTaskProgress() is { } task && task.taskType == type && task.dbProgress < task.dbTarget
            ? Tables.getTaskConfigData(task.nID)
            : null;

    double CountProgress(TaskConfigData task, double gained) =>
        (eTaskType)task.taskType switch
        {
            eTaskType.UnlockArea => GetCurAreaData((int)task.target) == null ? 0 : task.targetCount,
            eTaskType.BuildRoom_Foot => RoomCount(WashAreaId),
            eTaskType.BuildRoom_SPA => RoomCount(SpaAreaId),
            eTaskType.ServeCustomer or eTaskType.GetIncome => gained + (TaskProgress(task.ID)?.dbProgress ?? 0),
            eTaskType.Lvlup_Queue => DevicesOf(GetCurAreaData(HallAreaId))
                .Count(device => device.nLvl >= task.target && Tuning.QueueID.Contains(device.nID)),
            >= eTaskType.Lvlup_Waiter and <= eTaskType.Lvlup_RepairCar => CurBathData
                .dicAreaData.Values.SelectMany(DevicesOf)
                .Count(device =>
                    device.nLvl >= task.target && Tables.getDeviceConfigData(device.nID)?.taskType == task.taskType
                ),
            _ => 0,
        };
}
