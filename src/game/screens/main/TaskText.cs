using System.Globalization;

namespace Bathhouse;

/// <summary>A main task in words, as the main screen and the task list show it.</summary>
public static class TaskText
{
    // A levelling task's key and the keys of its device names differ in this word alone.
    const string LevellingWord = "_lvlup_";
    const string DeviceWord = "_dev_";
    const int FirstTier = 1;
    const int FirstLevel = 1;

    public static string Describe(TaskConfigData row, TaskData task, bool shortensAmounts = true) =>
        (eTaskType)row.taskType switch
        {
            eTaskType.ServeCustomer or eTaskType.GetIncome => Localization.Format(
                row.taskDesc,
                shortensAmounts ? ToolsMgr.CountToKorM(task.dbTarget) : task.dbTarget
            ),
            eTaskType.BuildRoom_Foot => Localization.Format(row.taskDesc, task.dbTarget),
            eTaskType.UnlockArea => Localization.Format(row.taskDesc, Localization.Get($"str_area_{row.target}")),
            >= eTaskType.Lvlup_Waiter and <= eTaskType.Lvlup_RepairCar => Localization.Format(
                row.taskDesc,
                row.targetCount,
                row.target,
                Localization.Get(DeviceNameKey(row.taskDesc, ShownTier(row)))
            ),
            _ => Localization.Format(row.taskDesc, row.targetCount, row.target),
        };

    public static string Progress(TaskData task) =>
        $"{ToolsMgr.CountToKorM(task.dbProgress)}/{ToolsMgr.CountToKorM(task.dbTarget)}";

    /// <summary>
    /// A levelling task's devices in the words of that tier, in the task's own number:
    /// "str_task_lvlup_bed_one" takes "str_task_dev_bed_one_2" for one padded table.
    /// </summary>
    public static string DeviceNameKey(string taskDesc, int tier) =>
        $"{taskDesc.Replace(LevellingWord, DeviceWord)}_{tier}";

    // The player reads the task while his devices climb towards it, so it names them as their screen does one level short.
    static int ShownTier(TaskConfigData row)
    {
        var level = Math.Max(FirstLevel, (int)row.target - 1);
        foreach (var device in Tables.getAllDeviceConfigData())
            if (device.taskType == row.taskType && Data.GetDeviceTargetLvlConfig(device.deviceID, level) is { } shown)
                return TierOf(shown);
        return FirstTier;
    }

    // A level row names its device "str_device_<device>_<tier>", by the same tier that picks its model.
    static int TierOf(DeviceLvlConfigData level) =>
        int.Parse(level.deviceName[(level.deviceName.LastIndexOf('_') + 1)..], CultureInfo.InvariantCulture);
}
