/*
 * Offers the bath's job seekers and replaces them with new ones for diamonds, for a video, or when
 * time runs out. OnShow reads the parameters, and OnReset draws the worker to be replaced, the
 * list and the price from that state. The three ways to refresh all end in DrawSeekers, which has
 * Data draw the seekers and marks the screen for redrawing. Hiring itself happens in
 * WorkerFindJobSlot, which gets the replacement details through RecordOf.
 */
namespace Bathhouse;

/// <summary>The job market. Parameters: whether the new worker replaces one, and optionally that one's id.</summary>
public sealed class FormWorkerFindJob : Form
{
    public UIGridFancy grid = null!;
    public Label txt_Time = null!;
    public SceneObject go_Time = null!;
    public SceneObject go_BtnAds = null!;
    public SceneObject go_BtnDiamond = null!;
    public Label txt_Diamonds = null!;
    public Label txt_TimeNoWorker = null!;
    public SceneObject go_BtnAdsNoWorker = null!;
    public SceneObject go_BtnDiamondNoWorker = null!;
    public Label txt_DiamondsNoWorker = null!;
    public SceneObject go_NoWorker = null!;
    public ModelShow curWorkerModelShow = null!;

    // The list's size and place without and with the panel of the worker who is being replaced.
    public Vector2 v2_SizeNormal;
    public Vector2 v2_Size;
    public Vector3 v3_PosNormal;
    public Vector3 v3_Pos;

    public SceneObject go_CurWorker = null!;
    public Picture img_CurWorkerIcon = null!;
    public Label txt_CurWorkerName = null!;
    public Label txt_CurWorkerLvl = null!;
    public Slider sld_CurWorkerMood = null!;
    public Picture img_CurWorkerNatureIcon = null!;
    public UIItemGrid grid_Cur = null!;
    public UiRect rectGrid = null!;

    readonly CountdownText stockedCountdown = new("str_jobUpdate1");
    readonly CountdownText emptyCountdown = new("str_jobUpdate2");
    bool bIsReplace;
    /// <summary>
    /// OpenToAdd passes 0 for nobody. Whether the panel shows depends on finding this id among the
    /// workers, not on bIsReplace.
    /// </summary>
    int nReplaceWorkerID;
    /// <summary>
    /// Set by ShowRefreshOffer, so a click checks and charges the price that is on the button.
    /// </summary>
    int nRefreshCost;
    WorkerData? curWorkerData;
    bool bNoWorker;

    public UiRect curRectGrid => grid_Cur.Frame;

    public static void OpenToAdd() => FormMgr.Ins.pushPopForm<FormWorkerFindJob>([false, 0]);

    public static void OpenToReplace(int workerID) => FormMgr.Ins.pushPopForm<FormWorkerFindJob>([true, workerID]);

    public override void OnShow()
    {
        // The first parameter must be a bool, or the cast throws; the id may be left out and is
        // then 0.
        bIsReplace = (bool)param[0]!;
        nReplaceWorkerID = param is [_, int id, ..] ? id : 0;
        curWorkerData = Data.GetAllWorkerData().GetValueOrDefault(nReplaceWorkerID);
    }

    public override void OnReset()
    {
        ShowCurrentWorker();
        grid.UpdateData([.. Data.CurBathData.dicWorkerData_FindJob.Values.Select(RecordOf)]);
        // Read after UpdateData, since it counts the records just handed over.
        bNoWorker = grid.DataCount == 0;
        go_NoWorker.SetActive(bNoWorker);
        go_Time.SetActive(!bNoWorker);
        ShowRefreshOffer();
        ShowCountdown();
    }

    public void OnClickRefreshDiamond()
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        // A click while the screen closes must not spend diamonds.
        if (IsClosing)
            return;
        if (Data.Diamond < nRefreshCost)
        {
            ToolsMgr.ShowTipsByKey("str_lack_diamond");
            return;
        }

        Data.Diamond -= nRefreshCost;
        SDKMgr.Report(EventId_New.cost, SubEventId.cost_diamond_RefreshJobMarket, "CostDiamond", nRefreshCost);
        DrawSeekers(isTimed: false);
    }

    public void OnClickRefreshAds()
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        if (IsClosing)
            return;
        ToolsMgr.ShowRewardVideo(
            () => DrawSeekers(isTimed: false),
            SubEventId_AD.refreshJobMarket,
            $"BathID|{Data.CurBathID}",
            ConstHandler.PosID_RefreshWorkerFindJob
        );
    }

    public void OnClickShowTip() => curWorkerData?.Config?.ExplainNature(img_CurWorkerNatureIcon);

    protected override void OnFrame()
    {
        // Tested again on the next frame, so drawing repeats until JobRefreshTime lies ahead of
        // now. While the tutorial holds the list, the countdown keeps its last text.
        if (Data.JobRefreshTime > TimeHandler.Now)
            ShowCountdown();
        // A new list would take away the free hire that the tutorial is pointing at.
        else if (!FormGuide.IsInGuide || !Data.IsGuideDataShowed(GuideStep.FreeHire))
            DrawSeekers(isTimed: true);
    }

    void DrawSeekers(bool isTimed)
    {
        Data.RefreshJob(isTimed);
        Dirty();
    }

    WorkerFindSlotData RecordOf(WorkerData seeker, int place) =>
        new()
        {
            workerData = seeker,
            workerConfig = seeker.Config,
            bIsReplace = bIsReplace,
            nReplaceWorkerID = nReplaceWorkerID,
            index = place + 1,
        };

    void ShowCurrentWorker()
    {
        go_CurWorker.SetActive(curWorkerData is not null);
        (rectGrid.ExtraSize, rectGrid.LocalPosition) = curWorkerData is null
            ? (v2_SizeNormal, v3_PosNormal)
            : (v2_Size, v3_Pos);
        if (curWorkerData is not { Config: { } config } worker)
            return;

        config.ShowIdentity(img_CurWorkerIcon, txt_CurWorkerName, img_CurWorkerNatureIcon, curWorkerModelShow);
        worker.ShowLevel(txt_CurWorkerLvl);
        worker.ShowSkills<WorkerPropertyItemData>(grid_Cur);
        WorkerDisplay.ShowMood(worker.nMood, sld_CurWorkerMood);
    }

    void ShowRefreshOffer()
    {
        // The first redraws cost diamonds and later ones a video: with a limit of 3, counts 0 to 2
        // show the diamond button and 3 onwards the video button.
        var costsDiamonds = Data.CurBathData.nJobRefreshNum < Tuning.jobRefreshTime[0];
        go_BtnDiamond.SetActive(costsDiamonds);
        go_BtnDiamondNoWorker.SetActive(costsDiamonds);
        go_BtnAds.SetActive(!costsDiamonds);
        go_BtnAdsNoWorker.SetActive(!costsDiamonds);
        nRefreshCost = Tuning.jobRefreshCost;
        txt_Diamonds.Text = txt_DiamondsNoWorker.Text = ToolsMgr.CountToKorM(nRefreshCost);
    }

    void ShowCountdown()
    {
        var left = Data.JobRefreshTime - TimeHandler.Now;
        // Both labels are kept current, because the list and the notice for an empty market each
        // have their own and only one of them shows.
        stockedCountdown.Show(txt_Time, left);
        emptyCountdown.Show(txt_TimeNoWorker, left);
    }
}
