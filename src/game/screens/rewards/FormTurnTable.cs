/*
 * Lays out the prizes, decides whether a spin is free, costs a video or is refused, and starts it
 * with BeginTurn. From then on OnFrame calls Turn until the wheel rests, when the prize is awarded
 * and the charge settled. bFree is set by OnReset and turned on by CountDown when the cool-down
 * ends, and the buttons follow it.
 */
namespace Bathhouse;

/// <summary>The prize wheel: one free spin per cool-down, which it shares with the tip pot, and a few a day for videos.</summary>
public sealed partial class FormTurnTable : Form
{
    public SceneObject transTable = null!;
    public Picture[] imgIcons = [];
    public Label[] txtCounts = [];
    public SceneObject goAd_CanClick = null!;
    public SceneObject goAd_CantClick = null!;
    public Label txtRemainTimes = null!;
    public ClipPlayer[] anim_CurBg = [];
    public SceneObject go_free = null!;
    public SceneObject go_ads = null!;
    public Label txt_Tip = null!;
    public SceneObject go_Tip = null!;

    readonly CountdownText countdown = new("str_TurntableTip");

    bool bFree;

    static List<TurnTableConfigData> Prizes => Tables.getAllTurnTableConfigData();

    bool HasSpin => bFree || Data.TurnTableAdFreeRemainTimes > 0;

    public override void OnShow() => SDKMgr.ShowBanner(true);

    public override void OnReset()
    {
        // Until bFirstTurnTableBuyed is set the spin is free even while the cool-down is still
        // running.
        bFree = Data.TipIncomeCD <= TimeHandler.Now || !Data.bFirstTurnTableBuyed;
        // Prizes take the sectors in table order, so imgIcons and txtCounts need an element for
        // each row.
        foreach (var (sector, prize) in Prizes.Index())
        {
            imgIcons[sector].ShowIcon(prize.iconName);
            imgIcons[sector].Object.LocalScale = new(prize.iconScale);
            GetRewardInfoByIndex(sector, out _, out var amount);
            txtCounts[sector].Text = $"x{ToolsMgr.CountToKorM(amount)}";
        }
        txtRemainTimes.Format("str_turnTableRemain", Data.TurnTableAdFreeRemainTimes);
        ClearHighlights();
        RefreshButtons();
    }

    /// <summary>The prize of a sector. Gold is worth minutes of the bath's present income.</summary>
    public void GetRewardInfoByIndex(int nIndex, out eItemType itemType, out double dbCount)
    {
        // An index outside the table falls back to the first prize, so the table must have at
        // least one row.
        var prize = Prizes.ElementAtOrDefault(nIndex) ?? Prizes[0];
        itemType = (eItemType)prize.rewardType;
        // With a rewardCount of 10 and an income of 500 a minute, gold comes to 5000; another item
        // would simply give 10.
        dbCount = itemType == eItemType.Gold ? prize.rewardCount * Data.BathIncomeEachMiniute() : prize.rewardCount;
    }

    public void OnClickAd()
    {
        // A second start during a spin would reset the speed and drop the charge of the spin under
        // way.
        if (bIsTurning || IsClosing || !HasSpin)
            return;
        // A free spin goes first, so the day's video spins are not touched while one is available.
        // It skips the click sound because BeginTurn plays the wheel's own.
        if (bFree)
        {
            SpinForFree();
            return;
        }
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        ToolsMgr.ShowRewardVideo(SpinForVideo, SubEventId_AD.turntable, "turntable", ConstHandler.PosID_TurnTable);
    }

    public override void OnClickClose()
    {
        // The prize is awarded only when Turn brings the wheel to rest, so the player cannot close
        // the form before that.
        if (!bIsTurning)
            base.OnClickClose();
    }

    protected override void OnFrame()
    {
        if (!bFree)
            CountDown();
        if (bIsTurning)
            Turn();
    }

    void SpinForFree()
    {
        BeginTurn();
        // Must follow BeginTurn, which sets charge to null; the other way round the spin would end
        // with nothing to settle.
        charge = Data.ChargeFreeSpin();
        Dirty(true);
        SDKMgr.Report(EventId_New.task, SubEventId.task_startturntablefree);
    }

    void SpinForVideo()
    {
        BeginTurn();
        charge = Data.ChargeVideoSpin();
        Dirty(true);
    }

    void CountDown()
    {
        var wait = Data.TipIncomeCD - TimeHandler.Now;
        // A wait of exactly zero counts as over, which matches the comparison in OnReset.
        if (wait > TimeSpan.Zero)
        {
            countdown.Show(txt_Tip, wait);
            return;
        }
        // Also stops the countdown, since OnFrame calls this method only while bFree is false.
        bFree = true;
        RefreshButtons();
    }

    void RefreshButtons()
    {
        goAd_CanClick.SetActive(HasSpin);
        goAd_CantClick.SetActive(!HasSpin);
        go_Tip.SetActive(!bFree);
        go_free.SetActive(bFree);
        go_ads.SetActive(!bFree);
    }
}
