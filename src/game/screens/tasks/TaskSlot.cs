/*
 * Draws one TaskSlotData and pays out its task's reward. UpdateContent picks the visible parts
 * from the id and from the task's progress and reward count; the two reward handlers check that
 * state again, pay through Data and redraw. A positive id is a task, while 0 and -1 are the
 * closing rows.
 */
namespace Bathhouse;

/// <summary>A row of the task list, with the one thing to do next: go, collect, or collect again for a video.</summary>
public sealed class TaskSlot : UISlotFancy
{
    public SceneObject go_task = null!;
    public Label txt_Title = null!;
    public Picture img_RewardIcon = null!;
    public Label txt_RewardValue = null!;
    public Slider sld = null!;
    public Label txt_Sld = null!;
    public SceneObject go_Go = null!;
    public SceneObject go_GetReward = null!;
    public SceneObject go_Ads = null!;
    public SceneObject go_Getted = null!;
    public SceneObject go_no = null!;
    public SceneObject go_finish = null!;

    TaskConfigData? config;

    public TaskSlotData data { get; private set; } = null!;

    public override void UpdateContent(UIItemDataFancy itemData)
    {
        data = (TaskSlotData)itemData;
        go_no.SetActive(data.nID == TaskSlotData.MoreToCome);
        go_finish.SetActive(data.nID == TaskSlotData.AllGiven);
        go_task.SetActive(data.nID > 0);

        config = data.nID > 0 ? Tables.getTaskConfigData(data.nID) : null;
        var task = config is null ? null : Data.TaskProgress(data.nID);
        // On a closing row both sides are null, and comparing nulls with < gives false, so the
        // button is hidden. For a target of 10, progress 4 shows Go; at 10, a reward count of 0
        // shows collect, 1 the video and 2 the finished mark.
        go_Go.SetActive(task?.dbProgress < task?.dbTarget);
        go_GetReward.SetActive(IsCollectable(task));
        go_Ads.SetActive(IsPaidOnce(task));
        go_Getted.SetActive(task?.getRewardsCount > 1);
        if (config is not null && task is not null)
            ShowTask(config, task);
    }

    public void OnClickGo()
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        GameMgr.Ins.bDoTasking = false;
        GameMgr.Ins.GoDoTasks(data.nID);
        if ((eTaskType?)config?.taskType is eTaskType.ServeCustomer or eTaskType.GetIncome)
            ToolsMgr.ShowTipsByKey("str_PatienceCollect");
    }

    public void OnClickGetReward()
    {
        var id = data.nID;
        if (!IsCollectable(Data.TaskProgress(id)))
            return;
        GameMgr.Ins.bDoTasking = false;
        Data.GetTaskReward(id, bNewTask: true);
        SDKMgr.Report(EventId_New.task, SubEventId.task_completetask, "TaskID", id);
        UpdateContent(data);
    }

    public void OnClickAds()
    {
        // The row may show another task by the time the video ends.
        var id = data.nID;
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        ToolsMgr.ShowRewardVideo(
            PayAgain,
            SubEventId_AD.getTaskDoubleReward,
            $"TaskID|{id}",
            ConstHandler.PosID_Task_GetAgain
        );

        void PayAgain()
        {
            // Checked again after the video, so that a second one finished for the same task pays
            // nothing once the count has passed 1.
            if (IsPaidOnce(Data.TaskProgress(id)))
                Data.GetTaskReward(id, bNewTask: false);
            // Redraws whatever record the row holds now, which need not be the task just paid.
            UpdateContent(data);
        }
    }

    static bool IsCollectable(TaskData? task) => task is { getRewardsCount: 0 } && task.dbProgress >= task.dbTarget;

    static bool IsPaidOnce(TaskData? task) => task is { getRewardsCount: 1 };

    void ShowTask(TaskConfigData row, TaskData task)
    {
        txt_Title.Text = TaskText.Describe(row, task, shortensAmounts: false);
        var (type, amount) = ((eRewardType)row.reward[0][0], row.reward[0][1]);
        img_RewardIcon.ShowCurrency(type);
        txt_RewardValue.Text = ToolsMgr.CountToKorM(amount);
        (sld.MaxValue, sld.Value) = ((float)task.dbTarget, (float)task.dbProgress);
        // Progress can be fractional: 9.7 of 10 reads 9/10, so the text does not announce a target
        // that is not reached.
        txt_Sld.Text = $"{Math.Floor(task.dbProgress)}/{task.dbTarget}";
    }
}
