/*
 * Shows the price of the next level and carries out the purchase. ShowButtons decides which button
 * is on sale, what stands in the way and whether the button beckons, and stores the permission in
 * bCanLvlUp_Coin and bCanLvlUpDiamond. A press goes through TryLevelUp, which checks stars, then
 * money, then that permission, before LvlUpDevice raises the level, takes the price and marks the
 * form dirty. Both halves read nextLvlConfig, so the panel has to be filled before a button can be
 * pressed.
 */
namespace Bathhouse;

// The two level-up buttons: what they show, and what pressing them does.
public sealed partial class FormDevice
{
    /// <summary>How long a level-up counts as just having happened.</summary>
    public const float LevelUpSeconds = 1.2f;

    const float EffectSeconds = 1;

    static readonly Color TooDear = Color.Hex(0xCF4D15);

    public Picture img_BtnLvlUpCoin = null!;
    public SceneObject go_LackTip = null!;
    public Label txt_tip = null!;
    public Button btn_BtnLvlUpCoin = null!;
    public Button btn_BtnLvlUpDiamind = null!;
    public Picture img_BtnLvlUpDiamind = null!;
    public Label txt_LvlUpCostCoin = null!;
    public Label txt_LvlUpCostDiamind = null!;
    public Label txt_LvlUpCoin = null!;
    public Label txt_LvlUpDiamond = null!;
    public Label txt_limitCost = null!;
    public Label txt_limitDiamonds = null!;
    public SceneObject go_CanLvlupCoin = null!;
    public SceneObject go_CanLvlupDiamonds = null!;
    public Label txt_Limit = null!;
    public SceneObject go_limit = null!;
    public Picture img_Limit = null!;
    public SceneObject go_locked = null!;
    public ClipPlayer animBtn = null!;
    public SceneObject transDeviceExp = null!;

    /// <summary>
    /// Written by ShowButtons. At most one of this and bCanLvlUpDiamond is true, because a level
    /// has a single currency.
    /// </summary>
    bool bCanLvlUp_Coin;
    bool bCanLvlUpDiamond;
    bool bOnClickLvlup;
    /// <summary>
    /// Kept so that a second level-up can cancel the first one's timer, which would otherwise clear
    /// bOnClickLvlup too early.
    /// </summary>
    IDisposable? levelUpTimer;

    static bool IgnoresStars => GameMgr.GameSetting.bIgnoreStarLimit;

    bool CostsDiamonds => nextLvlConfig.costType == (int)eCostType.Diamond;

    /// <summary>
    /// Having exactly the required number of stars is enough.
    /// </summary>
    bool LacksStars => Data.CurBathStar < nextLvlConfig.starLimit;

    // "Earn a star first" holds only when the first star is all that is missing.
    string StarRefusal =>
        Data.CurBathStar == 0 && nextLvlConfig.starLimit == 1 ? "str_DeviceLvlUpTip1" : "str_device_more_stars";

    /// <summary>
    /// A price equal to the balance can be paid: 100 gold buys a level that costs 100.
    /// </summary>
    bool LacksMoney => nextLvlConfig.lvlupCosts > (CostsDiamonds ? Data.Diamond : Data.Gold);

    // The queue devices are listed in the order of the service areas.
    bool IsLockedQueue =>
        Array.IndexOf(Tuning.QueueID, nDeviceID) is >= 0 and var index && !Data.IsAreaUnlock(eAreaType.Wash + index);

    /// <summary>
    /// When money is short, the coin button offers a video, while the diamond button opens the
    /// shop.
    /// </summary>
    public void OnClickLvlUpCoin() => TryLevelUp(bCostCoin: true, bCanLvlUp_Coin, whenShort: OfferVideo);

    /// <summary>The diamond button.</summary>
    public void OnClickBuy() =>
        TryLevelUp(bCostCoin: false, bCanLvlUpDiamond, whenShort: () => FormMgr.Ins.pushPopForm<FormShop>([]));

    void TryLevelUp(bool bCostCoin, bool isAllowed, Action whenShort)
    {
        if (Data.bShowStarEff || IsClosing)
            return;
        GameSoundMgr.Ins.PlaySound(SoundId.DeviceLevelUp);
        // With this setting on, a press goes straight to the level-up, ahead of the star, money
        // and permission checks.
        if (IgnoresStars)
            LvlUpDevice(bCostCoin);
        else if (LacksStars)
            FormMgr.Ins.pushPopForm<FormAddExp>([]);
        else if (LacksMoney)
            whenShort();
        else if (isAllowed)
            LvlUpDevice(bCostCoin);
    }

    /// <summary>The video buys the level for whatever gold there is.</summary>
    void OfferVideo() =>
        ToolsMgr.ShowRewardVideo(
            () => LvlUpDevice(bCostCoin: true),
            SubEventId_AD.DeviceLvlup,
            nameof(SubEventId_AD.DeviceLvlup),
            ConstHandler.PosID_DeviceLvlup
        );

    void LvlUpDevice(bool bCostCoin)
    {
        // Copied before the level-up, because a refresh moves nextLvlConfig on to the following
        // level, with another price.
        var (cost, level) = (nextLvlConfig.lvlupCosts, nextLvlConfig.level);
        // A refused level-up returns before anything is charged or counted.
        if (!Data.DeviceLvlUp(nAreaID, nRoomID, nDeviceID, transDeviceExp.Position))
            return;

        bOnClickLvlup = true;
        levelUpTimer?.Dispose();
        levelUpTimer = ToolsMgr.Timer(LevelUpSeconds, () => bOnClickLvlup = false).TiedTo(this);
        if (bCostCoin)
            Data.Gold -= cost;
        else
            Data.Diamond -= cost;
        Data.UpdateLostProperty(false);
        Data.SetTaskProgressByDeviceID(nDeviceID, level);
        ToolsMgr.ShowEffPoolObject(ConstHandler.ResName_Eff_DeviceUpgrade, sld.Object, Vector3.Zero, EffectSeconds);
        Dirty(true);
    }

    void ShowButtons(bool isFinished)
    {
        // A finished device is not shown as locked. Finished or locked, it has neither button on
        // sale.
        var isLocked = !isFinished && IsLockedQueue;
        var isOnSale = !isFinished && !isLocked;
        go_locked.SetActive(isLocked);
        go_limit.SetActive(false);
        btn_BtnLvlUpCoin.Object.SetActive(isOnSale && !CostsDiamonds);
        btn_BtnLvlUpDiamind.Object.SetActive(isOnSale && CostsDiamonds);
        ShowRefusal(isOnSale);
        ShowStarLimit(isOnSale && LacksStars && !IgnoresStars);

        // The game's own check is asked just for a device on sale, so a locked or finished one
        // leaves both permissions false.
        var isAllowed = isOnSale && Data.IsDeviceCanLvlUp(nAreaID, nRoomID, nDeviceID) == eResultType.Success;
        (bCanLvlUp_Coin, bCanLvlUpDiamond) = (isAllowed && !CostsDiamonds, isAllowed && CostsDiamonds);
        Beckon(isAllowed);
        if (isOnSale)
            ShowPrice();
    }

    void ShowRefusal(bool isOnSale)
    {
        go_LackTip.SetActive(isOnSale && (LacksStars || LacksMoney));
        // Stars are named before money, in the order in which TryLevelUp checks them, so a player
        // short of both reads about the stars.
        txt_tip.Key =
            LacksStars ? StarRefusal
            : CostsDiamonds ? "str_DeviceLvlUpTip3"
            : "str_DeviceLvlUpTip2";
    }

    /// <summary>The stars that are needed take the place of the price.</summary>
    void ShowStarLimit(bool show)
    {
        go_CanLvlupCoin.SetActive(!show);
        go_CanLvlupDiamonds.SetActive(!show);
        txt_limitCost.Object.SetActive(show);
        txt_limitDiamonds.Object.SetActive(show);
        if (!show)
            return;
        foreach (var label in new[] { txt_Limit, txt_limitCost, txt_limitDiamonds })
            label.Format("str_lvlupLimit", nextLvlConfig.starLimit);
    }

    void ShowPrice()
    {
        img_BtnLvlUpCoin.ShowImage(ScreenParts.GoldFace);
        img_BtnLvlUpDiamind.ShowImage(ScreenParts.GreenFace);
        // A next level of 1 means that the device is not owned yet, so the button says buy.
        txt_LvlUpCoin.Key = txt_LvlUpDiamond.Key = nextLvlConfig.level == 1 ? "str_buy" : "str_lvlup";
        // Both labels get the price, but the colour is set just on the one for the currency in
        // use, whose button is on show.
        txt_LvlUpCostCoin.Text = txt_LvlUpCostDiamind.Text = ToolsMgr.CountToKorM(nextLvlConfig.lvlupCosts);
        (CostsDiamonds ? txt_LvlUpCostDiamind : txt_LvlUpCostCoin).Color = LacksMoney ? TooDear : Color.White;
    }

    /// <summary>
    /// The panel is refreshed often, so a clip that is already playing is left to run on and not
    /// started again.
    /// </summary>
    void Beckon(bool beckons)
    {
        if (!beckons)
        {
            animBtn.Stop();
            // Stopping the clip may leave the button at whatever scale it had reached, so the
            // scale is put back to 1.
            animBtn.Object.LocalScale = Vector3.One;
        }
        else if (!animBtn.IsPlaying)
            animBtn.Play();
    }
}
