/*
 * Init draws an offer as free, as earned by videos, or as used up, and keeps the ShopData for the
 * handlers. Claiming and finishing a video each change Data by the offer's mIndex and then call
 * Init again to redraw. A free offer also refreshes every frame, so its button appears when the
 * cool-down ends. Until Init has run, bGetFree and bCanGet are false, which keeps OnFrame and
 * OnClickGet away from the unset shopData.
 */
namespace Bathhouse;

/// <summary>A diamond offer of the shop: free after a cool-down, or earned by watching videos.</summary>
public sealed class Diamondslot : SceneComponent
{
    // The column of an offer's row in the tuning value getDiamondsByVideo.
    const int ClaimsPerDay = 1;

    public SceneObject go_free = null!;
    public SceneObject go_video = null!;
    public SceneObject go_cantGet = null!;
    public Label txt_DiamondValue = null!;
    public Label txt_remainTime = null!;
    public Label txt_CountDown = null!;
    public SceneObject go_TimeBg = null!;
    public SceneObject go_btnFree = null!;
    public SceneObject go_btnSld = null!;
    public Slider sld = null!;
    public Label txt_sld = null!;
    public SceneObject go_btnGet = null!;

    readonly CountdownText countdown = new("str_free1");

    ShopData shopData = null!;
    bool bGetFree;
    bool bCanGet;

    /// <summary>
    /// A video offer never cools down; only a free one waits for its ready time.
    /// </summary>
    bool IsCoolingDown => bGetFree && TimeHandler.Now < Data.FreeSlotReady(shopData);

    public void Init(ShopData offer)
    {
        shopData = offer;
        // The target doubles as the kind of offer: the value ShopData.Free marks a free one, and
        // otherwise it is the progress to reach.
        bGetFree = offer.mTarget == ShopData.Free;
        bCanGet = offer.mRemainTime > 0;
        go_free.SetActive(bCanGet && bGetFree);
        go_video.SetActive(bCanGet && !bGetFree);
        go_cantGet.SetActive(!bCanGet);
        txt_DiamondValue.Text = ToolsMgr.CountToKorM(offer.mValue);
        if (bGetFree)
        {
            txt_remainTime.Format("str_todayRemain", offer.mRemainTime);
            RefreshCoolDown();
            return;
        }
        // Offers count from 1 and tuning rows from 0, so offer 1 reads row 0.
        var terms = Tuning.getDiamondsByVideo[offer.mIndex - 1];
        txt_remainTime.Format("str_limitBuy", terms[ClaimsPerDay]);
        RefreshProgress();
    }

    public void OnClickAds() =>
        ToolsMgr.ShowRewardVideo(
            CountVideo,
            SubEventId_AD.ShopDiamond,
            $"DiamondCount_{shopData.mTarget}",
            ConstHandler.PosID_ShopDiamond
        );

    public void OnClickGet()
    {
        // Checked again at the click, so an offer that is used up or still cooling down gives
        // nothing.
        if (!bCanGet || IsCoolingDown)
            return;
        Data.GetShopDiamonds(shopData.mIndex);
        Init(shopData);
    }

    protected override void OnFrame()
    {
        // Video offers change only through Init, so they need no work per frame.
        if (bGetFree)
            RefreshCoolDown();
    }

    void CountVideo()
    {
        Data.GetDiamondsAfterVideo(shopData.mIndex);
        Init(shopData);
    }

    void RefreshCoolDown()
    {
        // Read once, so that the timer and the free button cannot both show when the cool-down
        // ends between two reads.
        var isWaiting = IsCoolingDown;
        go_TimeBg.SetActive(isWaiting);
        go_btnFree.SetActive(!isWaiting);
        if (isWaiting)
            countdown.Show(txt_CountDown, Data.FreeSlotReady(shopData) - TimeHandler.Now);
    }

    void RefreshProgress()
    {
        sld.MaxValue = shopData.mTarget;
        sld.Value = shopData.mProgress;
        txt_sld.Text = $"{shopData.mProgress}/{shopData.mTarget}";
        // With a target of 3, a progress of 2 shows the bar at 2/3, and a progress of 3 replaces
        // it with the get button.
        var isEarned = shopData.mProgress >= shopData.mTarget;
        go_btnGet.SetActive(isEarned);
        go_btnSld.SetActive(!isEarned);
    }
}
