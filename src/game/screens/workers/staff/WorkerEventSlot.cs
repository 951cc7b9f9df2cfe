/*
 * Draws one worker row and redraws it when a message reports a change in that worker's status or
 * in the work as a whole. UpdateContent stores the record, switches between the worker and hire
 * views, then fills in identity, skills, mood, job and level price. ShowJob sets the state that
 * OnFrame reads to keep the countdown running. The click handlers act on the stored record.
 */
namespace Bathhouse;

/// <summary>A hired worker's row, in the dispatch list and in the office.</summary>
public sealed partial class WorkerEventSlot : UISlotFancy
{
    static readonly Color TooDear = Color.Hex(0xA41717);

    public UIItemGrid grid = null!;
    public SceneObject go_WorkerInfo = null!;
    public Picture img_Icon = null!;
    public Label txt_Name = null!;
    public Label txt_Lvl = null!;
    public Slider sld_Mood = null!;
    public Label txt_sld = null!;
    public Picture img_NatureIcon = null!;
    public SceneObject go_Add = null!;
    public ModelShow modelShow = null!;
    public SceneObject go_LvlWorker = null!;
    public SceneObject goCanLvlup = null!;
    public SceneObject goCantLvlup = null!;
    public Label txt_LvlCost = null!;
    public Picture img_LvlBtn = null!;
    public BtnAnimation btnAnimLvlBtn = null!;

    bool bPlaySkillSlotAnim;

    public WorkerEventSlotData? data { get; private set; }

    /// <summary>
    /// Looked up on first use and then kept; the object of img_LvlBtn must carry a Button.
    /// </summary>
    public Button btnLvlBtn => field ??= img_LvlBtn.Object.Get<Button>()!;

    public override void UpdateContent(UIItemDataFancy itemData)
    {
        if (itemData is not WorkerEventSlotData record)
            return;

        (data, bRepair) = (record, false);
        go_WorkerInfo.SetActive(record.workerData is not null);
        go_Add.SetActive(record.workerData is null);
        go_Busying.SetActive(false);
        // A record can outlive its worker's employment. Such a row stops here with bRepair already
        // false, so OnFrame leaves the countdown alone.
        if (
            record is not { workerData: { } hired, workerConfig: { } config }
            || !Data.GetAllWorkerData().ContainsKey(hired.nID)
        )
            return;

        config.ShowIdentity(img_Icon, txt_Name, img_NatureIcon, modelShow);
        hired.ShowLevel(txt_Lvl);
        hired.ShowSkills<WorkerEventSkillSlotData>(grid, bPlaySkillSlotAnim);
        // Cleared as soon as the skills have been given it, so a later redraw shows plain values.
        bPlaySkillSlotAnim = false;
        WorkerDisplay.ShowMood(hired.nMood, sld_Mood, txt_sld);
        ShowJob(hired.nID, record);

        go_LvlWorker.SetActive(record.bLvlWorker);
        goCanLvlup.SetActive(!hired.IsAtMaxLevel);
        goCantLvlup.SetActive(hired.IsAtMaxLevel);
        ShowLevelCost(hired.LevelUpCost);
    }

    public void OnClickDispatchWorker()
    {
        // The row only passes its record on; whoever listens to the grid's cell clicks, such as
        // FormWorkerEvent, decides what a pick does.
        if (data is not null)
            Context.OnCellClicked_Data?.Invoke(data);
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
    }

    public void OnClickAdd()
    {
        FormWorkerFindJob.OpenToAdd();
        if (data is { bLvlWorker: true })
            FormMgr.Ins.PopForm(typeof(FormDevice));
    }

    public void OnClickWorkerLvlup()
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Click);

        // Set beforehand too: the payment makes the office redraw, which would give the new values away.
        bPlaySkillSlotAnim = true;
        // A redraw during the call clears the flag, so the result sets it anew: true for the
        // redraw below, false when no level was gained.
        bPlaySkillSlotAnim = data?.workerData?.TryLevelUp() == true;
        if (bPlaySkillSlotAnim)
            Redraw();
    }

    public void OnClickReplaceWorker()
    {
        if (data?.workerData is { } hired)
            FormWorkerFindJob.OpenToReplace(hired.nID);
    }

    public void OnClickShowTip() => data?.workerConfig?.ExplainNature(img_NatureIcon);

    protected override void OnCreate()
    {
        MsgMgr.Ins.Subscribe<(int, bool)>(GameMsg.Update_WorkerStatus, OnStatusChanged).TiedTo(this);
        MsgMgr.Ins.Subscribe(GameMsg.Update_WorkerWorkStatus, Redraw).TiedTo(this);
    }

    protected override void OnFrame() => ShowCountdown();

    void OnStatusChanged((int WorkerID, bool) status)
    {
        // A row without a worker gives null, which equals no id.
        if (status.WorkerID == data?.workerData?.nID)
            Redraw();
    }

    /// <summary>
    /// A row hidden in the tree ignores the message and keeps its old look until UpdateContent runs
    /// again.
    /// </summary>
    void Redraw()
    {
        if (data is not null && Object.IsActiveInTree)
            UpdateContent(data);
    }

    void ShowLevelCost(double cost)
    {
        // With 500 gold, a cost of 500 is shown in white on a usable button, while 501 turns the
        // text to TooDear and disables the button.
        var isAffordable = cost <= Data.Gold;
        txt_LvlCost.Text = ToolsMgr.CountToKorM(cost);
        txt_LvlCost.Color = isAffordable ? Color.White : TooDear;
        btnAnimLvlBtn.Enabled = btnLvlBtn.IsUsable = isAffordable;
        img_LvlBtn.ShowFace(ScreenParts.GoldFace, isAffordable);
    }
}
