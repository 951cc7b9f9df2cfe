/*
 * Fills the task panel and the sweep-up bar, and decides which of their two animations plays.
 * RefreshTask and RefreshSweepup set their slider first and then judge it with IsFull. Either
 * starts its animation only while neither is enabled, so the one that fills first keeps the
 * attention. UpfateAnim makes the switch and stops the previous player.
 */
namespace Bathhouse;

// The current task and the sweep-up counter. Only one of the two asks for attention at a time.
public sealed partial class FormMain
{
    public Label txt_taskDesc = null!;
    public Label txt_taskProgress = null!;
    public Slider sld_task = null!;
    public Picture imgTaskProgress = null!;
    public Color clrTaskNotReach;
    public Color clrTaskReach;
    public SceneObject go_taskFinish = null!;
    public SceneObject go_BtnTask = null!;
    public SceneObject go_BtnSweepup = null!;
    public Slider sld_Sweepup = null!;
    public Label txt_Sweepup = null!;
    public ClipPlayer animTask = null!;
    public ClipPlayer animSweepup = null!;

    /// <summary>
    /// The player that UpfateAnim handled last, whether it was started or stopped; null before the
    /// first call.
    /// </summary>
    ClipPlayer? anim;

    bool AsksForAttention => animTask.Enabled || animSweepup.Enabled;

    /// <summary>How many customers must be served before the mini-game opens.</summary>
    public int SweepupNum() => Data.CustomersForNextGame;

    static bool IsFull(Slider bar) => bar.Value >= bar.MaxValue;

    void RefreshTask()
    {
        if (Data.CurTaskProgress() is not { } task || Tables.getTaskConfigData(task.nID) is not { } row)
            return;
        // Needs a reward already taken on the current task, and as many progress entries as this
        // bath has task rows, say 12 for 12. The bar is then set to 1 of 1, so it counts as full
        // below, but its animation is stopped instead of started.
        var isAllDone = task.getRewardsCount > 0 && Data.DicTaskProgress.Count == TasksOfThisBath();
        go_taskFinish.SetActive(isAllDone);
        txt_taskDesc.Object.SetActive(!isAllDone);
        txt_taskDesc.Text = TaskText.Describe(row, task);
        txt_taskProgress.Text = TaskText.Progress(task);
        (sld_task.MaxValue, sld_task.Value) = isAllDone ? (1, 1) : ((float)task.dbTarget, (float)task.dbProgress);

        if (!IsFull(sld_task))
        {
            if (animTask.Enabled)
                UpfateAnim(animTask, play: false);
            imgTaskProgress.Color = clrTaskNotReach;
        }
        else if (isAllDone && animTask.Enabled)
            UpfateAnim(animTask, play: false);
        else if (!AsksForAttention)
        {
            if (!isAllDone)
                UpfateAnim(animTask, play: true);
            imgTaskProgress.Color = clrTaskReach;
        }
    }

    static int TasksOfThisBath() => Tables.getAllTaskConfigData().Count(row => row.SceneID == Data.CurBathID);

    void RefreshSweepup()
    {
        (sld_Sweepup.MaxValue, sld_Sweepup.Value) = (SweepupNum(), Data.ServiceCustomerCount);
        txt_Sweepup.Text = $"{(int)sld_Sweepup.Value}/{(int)sld_Sweepup.MaxValue}";
        // A full bar acts only if nothing is animated yet; a bar that is not full acts only to
        // stop its own animation. At 30/30 with the task animated, nothing happens.
        if (IsFull(sld_Sweepup) ? !AsksForAttention : animSweepup.Enabled)
            UpfateAnim(animSweepup, play: IsFull(sld_Sweepup));
    }

    void UpfateAnim(ClipPlayer animation, bool play)
    {
        if (anim is not null && anim != animation)
            Rewind(anim, keepPlaying: false);
        Rewind(anim = animation, play);

        static void Rewind(ClipPlayer player, bool keepPlaying)
        {
            // Play is called even for a player that is to stop. Enabled then decides whether it
            // goes on, and is also what AsksForAttention reads.
            player.Play();
            player.Enabled = keepPlaying;
        }
    }
}
