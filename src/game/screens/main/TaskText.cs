namespace Bathhouse;

/// <summary>A main task in words, as the main screen and the task list show it.</summary>
public static class TaskText
{
    public static string Describe(TaskConfigData row, TaskData task, bool shortensAmounts = true) =>
        (eTaskType)row.taskType switch
        {
            eTaskType.ServeCustomer or eTaskType.GetIncome => Localization.Format(
                row.taskDesc,
                shortensAmounts ? ToolsMgr.CountToKorM(task.dbTarget) : task.dbTarget
            ),
            eTaskType.BuildRoom_Foot => Localization.Format(row.taskDesc, task.dbTarget),
            eTaskType.UnlockArea => Localization.Format(row.taskDesc, Localization.Get($"str_area_{row.target}")),
            _ => Localization.Format(row.taskDesc, row.targetCount, row.target),
        };

    public static string Progress(TaskData task) =>
        $"{ToolsMgr.CountToKorM(task.dbProgress)}/{ToolsMgr.CountToKorM(task.dbTarget)}";
}
