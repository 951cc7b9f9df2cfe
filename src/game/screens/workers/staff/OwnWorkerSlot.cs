/*
 * Fills one roster row from its record: either the worker's identity, level, skills, mood and
 * level-up price, or the button that leads to hiring. UpdateContent keeps the record in data,
 * which the click handlers read, so they act on whatever the row showed last. After a successful
 * level-up the row redraws itself.
 */
namespace Bathhouse;

/// <summary>A row of the roster.</summary>
public sealed class OwnWorkerSlot : UISlotFancy
{
    public SceneObject goWorkerInfo = null!;
    public SceneObject goAddBtn = null!;
    public SceneObject goCanLvlup = null!;
    public SceneObject goCantLvlup = null!;
    public ModelShow modelShow = null!;
    public Picture imgIcon = null!;
    public Label txtName = null!;
    public Label txtLvl = null!;
    public Label txtLvlupCost = null!;
    public Picture img_Nature = null!;
    public Slider sliderMood = null!;
    public Picture img_Btn = null!;
    public UIItemGrid grid = null!;

    /// <summary>
    /// Set by a successful level-up and cleared at the end of UpdateContent, so that one redraw
    /// plays the skills' flourish and later ones do not.
    /// </summary>
    bool bPlayPropAnim;

    public OwnWorkerSlotData? data { get; private set; }

    public UiRect rectGrid => grid.Frame;

    public override void UpdateContent(UIItemDataFancy itemData)
    {
        data = itemData as OwnWorkerSlotData;
        goWorkerInfo.SetActive(data?.workerData is not null);
        goAddBtn.SetActive(data?.workerData is null);
        if (data is { workerData: { } worker, workerConfig: { } config })
            Show(worker, config);
        bPlayPropAnim = false;
    }

    public void OnClickAddWorker() => FormWorkerFindJob.OpenToAdd();

    public void OnClickWorkerLvlup()
    {
        // An empty slot gives null here, which also differs from true, so nothing is redrawn.
        if (data?.workerData?.TryLevelUp() != true)
            return;
        bPlayPropAnim = true;
        UpdateContent(data);
    }

    public void OnClickReplaceWorker()
    {
        if (data?.workerData is { } worker)
            FormWorkerFindJob.OpenToReplace(worker.nID);
    }

    public void OnClickShowTip() => data?.workerConfig?.ExplainNature(img_Nature);

    void Show(WorkerData worker, WorkerConfigData config)
    {
        config.ShowIdentity(imgIcon, txtName, img_Nature, modelShow);
        worker.ShowLevel(txtLvl);
        worker.ShowSkills<WorkerPropertyItemData>(grid, bPlayPropAnim);
        WorkerDisplay.ShowMood(worker.nMood, sliderMood);

        goCanLvlup.SetActive(!worker.IsAtMaxLevel);
        goCantLvlup.SetActive(worker.IsAtMaxLevel);
        txtLvlupCost.Text = ToolsMgr.CountToKorM(worker.LevelUpCost);
        // A cost equal to the gold in hand still counts as affordable.
        img_Btn.ShowFace(ScreenParts.GoldFace, worker.LevelUpCost <= Data.Gold);
    }
}
