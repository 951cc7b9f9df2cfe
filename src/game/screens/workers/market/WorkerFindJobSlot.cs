/*
 * Shows one WorkerFindSlotData and carries out the hiring. UpdateContent fills the card and slides
 * it in; OnClickHireWorker asks Data to hire, removes the replaced worker if there is one, tells
 * the other screens, and opens FormGetWorker in place of the market. That screen calls
 * AfterGetWorker when it closes, which slides the card out and reports the worker's id to the
 * list. Slide runs both movements, so at most one tween moves the card.
 */
namespace Bathhouse;

/// <summary>A job seeker's card, with the button that hires him.</summary>
public sealed class WorkerFindJobSlot : UISlotFancy
{
    const float SlideInFromX = -865;
    const float SlideInSeconds = 0.3f;
    const float SlideInStagger = 0.05f;
    const float SlideOutToX = -1080;
    const float SlideOutSeconds = 0.5f;

    public Picture imgIcon = null!;
    public Label txtName = null!;
    public Label txtLvl = null!;
    public Label txtHireCost = null!;
    public Picture img_Nature = null!;
    public Slider sliderMood = null!;
    public Picture img_HireCost = null!;
    public Picture img_Btn = null!;
    public UIItemGrid grid = null!;
    public ModelShow modelShow = null!;
    public SceneObject transBg = null!;
    public SceneObject goBtnHire = null!;
    public SceneObject goBtnHire_Free = null!;

    Tween? tw;

    public WorkerFindSlotData? data { get; private set; }

    public UiRect rectGrid => grid.Frame;

    public override void UpdateContent(UIItemDataFancy itemData)
    {
        data = itemData as WorkerFindSlotData;
        if (data is not { workerData: { } seeker, workerConfig: { } config })
            return;

        transBg.LocalPosition = new(SlideInFromX, 0, 0);
        // Cards follow one another by their place: the first waits 0.05 s and the fourth 0.2 s.
        Slide(0, SlideInSeconds).Delayed(data.index * SlideInStagger);
        config.ShowIdentity(imgIcon, txtName, img_Nature, modelShow);
        seeker.ShowLevel(txtLvl);
        seeker.ShowSkills<WorkerPropertyItemData>(grid);
        // The bar is full for every seeker; his own nMood is not read.
        WorkerDisplay.ShowMood(WorkerData.MaxMood, sliderMood);
        ShowPrice((eCostType)(int)config.hireCost[0], config.hireCost[1]);
    }

    public void OnClickHireWorker(bool bFree)
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Click);

        // The rule refuses when the money is short.
        if (data?.workerData is not { } seeker || Data.HireAWorker(seeker.nID, bFree) != eResultType.Success)
            return;

        // Runs only after a successful hire, so a refusal does not cost the bath its old worker.
        if (data.bIsReplace)
            Data.LeaveAWorker(data.nReplaceWorkerID);
        MsgMgr.Ins.Publish(GameMsg.Update_FormOwnWorker);
        if (data.bIsReplace)
            MsgMgr.Ins.Publish(GameMsg.Bath_ReplaceAWorker, (data.nReplaceWorkerID, seeker.nID));
        else
            MsgMgr.Ins.Publish(GameMsg.Bath_CreateAWorker, seeker.nID);

        FormMgr.Ins.pushPopForm<FormGetWorker>([seeker, this]);
        FormMgr.Ins.PopForm(typeof(FormWorkerFindJob));
    }

    public void OnClickShowTip() => data?.workerConfig?.ExplainNature(img_Nature);

    /// <summary>Slides the card of the hired worker away.</summary>
    public void AfterGetWorker()
    {
        if (data?.workerData is { } hired)
            Slide(SlideOutToX, SlideOutSeconds).WhenDone(() => Context.OnCellClicked?.Invoke(hired.nID));
    }

    Tween Slide(float x, float seconds)
    {
        // A card hired while still sliding in would otherwise be pulled both ways.
        tw?.Stop();
        return tw = transBg.MoveLocalX(x, seconds);
    }

    void ShowPrice(eCostType currency, double price)
    {
        var isFree = !Data.IsGuideDataShowed(GuideStep.FreeHire);
        goBtnHire.SetActive(!isFree);
        goBtnHire_Free.SetActive(isFree);

        // Every currency other than Coin is shown and checked as diamonds.
        var (icon, balance) = currency == eCostType.Coin ? ("icon_money", Data.Gold) : ("icon_Diamond", Data.Diamond);
        img_HireCost.ShowIcon(icon);
        txtHireCost.Text = ToolsMgr.CountToKorM(price);
        // Only changes the button's face: a price equal to the balance counts as affordable, and
        // HireAWorker decides.
        img_Btn.ShowFace(ScreenParts.GreenFace, price <= balance);
    }
}
