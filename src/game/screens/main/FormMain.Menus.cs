/*
 * Opens the other screens, slides the side menus in and out, and keeps the label of the wheel up
 * to date. Most buttons only push a form without parameters, while those for sweep-up and doubled
 * gold look at the state first. SlideMenus follows OnShow and the Main_in and Main_out messages.
 * RefreshWheelLabel runs every frame, so all it does beyond the countdown is held back until
 * something changes.
 */
namespace Bathhouse;

// The two side menus, and the buttons that open the other screens.
public sealed partial class FormMain
{
    /// <summary>How far from the middle each side menu rests.</summary>
    public const float MenuX = 490;

    const float MenuAwayX = 690;
    const float SlideSeconds = 0.2f;

    public SceneObject transLeft = null!;
    public SceneObject transRight = null!;
    public FadeGroup canvasGroupLeft = null!;
    public FadeGroup canvasGroupRight = null!;
    public SceneObject go_TurntableTime = null!;
    public SceneObject go_TurntableFree = null!;
    public Label txt_TurntableTime = null!;

    readonly CountdownText wheelCountdown = new();

    // Where the menus are heading. Their position would not tell, in the first frames of a slide.
    bool areMenusAway;

    public void OnClickTurnTable() => Open<FormTurnTable>();

    public void OnClickTask() => Open<FormTask>();

    public void OnClickWorkerEvent() => Open<FormWorkerEvent>();

    public void OnClickLostAndFound() => Open<FormLostAndFound>();

    public void OnClickSet() => Open<FormSetting>();

    public void OnClickStatistics() => Open<FormStatistics>();

    public void OnClickMap() => Open<FormMap>();

    public void OnClickGM() => Open<FormGM>();

    public void OnClickAddExp() => Open<FormAddExp>();

    public void OnClickAddDiamonds() => Open<FormShop>();

    public void OnClickJumpMoreSurprise() => SDKMgr.JumpMore();

    public void OnClickSweepup()
    {
        if (IsFull(sld_Sweepup))
        {
            // The form receives the slider itself, not its value.
            FormMgr.Ins.pushPopForm<FormSweepup>([sld_Sweepup]);
            return;
        }
        sld_Sweepup.Object.SetActive(true);
        sld_Sweepup.Object.LocalScale = Vector3.One;
        ToolsMgr.ShowTipsByKey("str_sweepupTip");
    }

    public void OnClickAds()
    {
        // Once the doubled gold has run out, the difference is negative, so the form opens.
        if ((Data.DtDoubleGoldReach - TimeHandler.Now).TotalHours > GameDataMgr.MostDoubleGoldHours)
            ToolsMgr.ShowTipsByKey("str_timemax");
        else
            Open<FormAddGoldx2Time>();
    }

    static void Open<T>()
        where T : Form => FormMgr.Ins.pushPopForm<T>([]);

    void SlideMenus(bool away)
    {
        // A repeated request must not restart the slide. The flag starts as false, so the first
        // OnShow moves nothing.
        if (areMenusAway == away)
            return;
        areMenusAway = away;
        // The sides mirror each other: away, the left menu goes to -690 and the right one to 690;
        // at rest they are at -490 and 490.
        var x = away ? MenuAwayX : MenuX;
        transLeft.MoveLocalX(-x, SlideSeconds);
        transRight.MoveLocalX(x, SlideSeconds);
        canvasGroupLeft.FadeTo(away ? 0 : 1, SlideSeconds);
    }

    void RefreshWheelLabel()
    {
        var wait = Data.TipIncomeCD - TimeHandler.Now;
        // The wheel is free until bFirstTurnTableBuyed is set, whatever the wait; after that, only
        // once the wait is down to zero.
        var isFree = !Data.bFirstTurnTableBuyed || wait <= TimeSpan.Zero;
        if (!isFree)
            wheelCountdown.Show(txt_TurntableTime, wait);
        // Leaves when both objects already agree with isFree. Without this, the time set below
        // would be pushed forward and the red dot notified in every frame.
        if (go_TurntableFree.IsActive == isFree && go_TurntableTime.IsActive != isFree)
            return;

        go_TurntableFree.SetActive(isFree);
        go_TurntableTime.SetActive(!isFree);
        if (isFree)
            Data.TipIncomeMax = TimeHandler.Now.AddMinutes(Tuning.tipIncomeMax);
        RedDotMgr.Ins.Notify(eRedDotType.Turntable);
    }
}
