namespace Bathhouse;

// What renews once a day: the sign-in calendar, the wheel's video spins and the diamond shop.
public sealed partial class GameDataMgr
{
    const int CalendarDays = 7;

    // The columns of a slot's row in the tuning value getDiamondsByVideo.
    const int SlotDiamonds = 0;
    const int SlotClaims = 1;
    const int SlotVideos = 2;
    const int SlotCoolDownMinutes = 3;

    /// <summary>Spins paid for whose prizes are still to come, in the order taken. Saves write them as not spent.</summary>
    readonly List<SpinCharge> unpaidSpins = [];

    /// <summary>Today's place on the calendar, which runs once and then stays on its last day.</summary>
    public int SigninTotalDays => Math.Min(playerData.nSigninTotalDays, CalendarDays);

    public bool ShowSigninIcon => !IsSigninRewardGetted(SigninTotalDays);

    public int TurnTableAdFreeRemainTimes
    {
        get => playerData.nTurnTableAdFreeRemainTimes;
        set => playerData.nTurnTableAdFreeRemainTimes = value;
    }

    public bool bFirstTurnTableBuyed
    {
        get => playerData.bFirstTurnTableBuyed;
        set => playerData.bFirstTurnTableBuyed = value;
    }

    /// <summary>Takes the free spin: its cool-down, shared with the tip pot, starts now.</summary>
    public SpinCharge ChargeFreeSpin()
    {
        var charge = new SpinCharge(playerData, CurBathData, isFree: true);
        bFirstTurnTableBuyed = true;
        TipIncomeCD = Now.AddMinutes(Tuning.tipIncomeCD);
        unpaidSpins.Add(charge);
        return charge;
    }

    /// <summary>Takes one of today's video spins. The video has been watched.</summary>
    public SpinCharge ChargeVideoSpin()
    {
        var charge = new SpinCharge(playerData, CurBathData, isFree: false);
        TurnTableAdFreeRemainTimes--;
        unpaidSpins.Add(charge);
        return charge;
    }

    /// <summary>The spin's prize is paid, so saves may now keep what the spin cost.</summary>
    public void SettleSpin(SpinCharge charge) => unpaidSpins.Remove(charge);

    public Dictionary<int, ShopData> DicShopData
    {
        get
        {
            if (CurBathData.dicShopData.Count == 0)
                InitShopData();
            return CurBathData.dicShopData;
        }
    }

    /// <summary>The daily check. It runs once per start, and renews only the current bath.</summary>
    public void CheckSignIn()
    {
        var now = Now;
        if (now.Date == playerData.dateTimeLastSignin.Date)
        {
            playerData.nSigninTotalDays = Math.Max(playerData.nSigninTotalDays, 1);
            return;
        }
        playerData.dateTimeLastSignin = now;
        playerData.nSigninTotalDays++;
        TurnTableAdFreeRemainTimes = Tuning.turnTableLimit;
        LostItems.Clear();
        OpenStatisticsDay();
        CurBathData.dicShopData.Clear();
        InitShopData();
    }

    public bool IsSigninRewardGetted(int nDay) => playerData.nSigninRewardGettedDays.Contains(nDay);

    public void DoGetSigninReward(bool bDouble)
    {
        playerData.nSigninRewardGettedDays.Add(SigninTotalDays);
        if (Tables.getSignInConfigData(SigninTotalDays) is not { } day)
            return;
        var currency = day.rewardType == (int)eRewardType.Coin ? eRewardType.Coin : eRewardType.Diamond;
        GetReward(currency, day.rewardValue * (bDouble ? 2.0 : 1), bShowItemFly: false);
    }

    public void InitShopData()
    {
        foreach (var (position, offer) in Tuning.getDiamondsByVideo.Index())
            CurBathData.dicShopData[position + 1] = new ShopData
            {
                mIndex = position + 1,
                mValue = offer[SlotDiamonds],
                mRemainTime = offer[SlotClaims],
                mTarget = offer[SlotVideos],
            };
    }

    public ShopData? GetShopDataByKey(int index) => DicShopData.GetValueOrDefault(index);

    /// <summary>Counts one watched video toward the slot's next claim.</summary>
    public void GetDiamondsAfterVideo(int index)
    {
        if (GetShopDataByKey(index) is { mRemainTime: > 0, mTarget: not ShopData.Free } slot)
            slot.mProgress++;
    }

    /// <summary>When a free slot may be claimed again.</summary>
    public DateTime FreeSlotReady(ShopData slot) =>
        TimedWait.Clamp(
            ref slot.dtCountDown,
            TimeSpan.FromMinutes(Tuning.getDiamondsByVideo[slot.mIndex - 1][SlotCoolDownMinutes]),
            Now
        );

    /// <summary>Claims the slot's diamonds. Waiting out a free slot's cool-down is up to the screen.</summary>
    public void GetShopDiamonds(int index)
    {
        if (GetShopDataByKey(index) is not { mRemainTime: > 0 } slot || slot.mProgress < slot.mTarget)
            return;
        if (slot.mTarget == ShopData.Free)
            slot.dtCountDown = Now.AddMinutes(Tuning.getDiamondsByVideo[index - 1][SlotCoolDownMinutes]);
        slot.mProgress = 0;
        slot.mRemainTime--;
        GetReward(eRewardType.Diamond, slot.mValue, bShowItemFly: true);
    }
}
