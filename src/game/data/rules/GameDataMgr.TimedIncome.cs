namespace Bathhouse;

// Offline income, the tip pot and double gold: each is a time stamp read against the game clock.
public sealed partial class GameDataMgr
{
    /// <summary>Double gold can be extended while no more than this is left.</summary>
    public const double MostDoubleGoldHours = 4;

    static TimeSpan LongestDoubleGold =>
        TimeSpan.FromHours(MostDoubleGoldHours) + TimeSpan.FromMinutes(ConstHandler.Float_DoubleGoldMinute);

    /// <summary>When the player last left the current bath, never later than now. A write before the record is
    /// loaded is ignored.</summary>
    public DateTime DtOffline
    {
        get => TimedWait.Clamp(ref CurBathData.dtOfflineTime, TimeSpan.Zero, Now);
        set
        {
            if (HasRecord)
                CurBathData.dtOfflineTime = value;
        }
    }

    /// <summary>When the tip pot starts to fill, and the wheel's next free spin comes.</summary>
    public DateTime TipIncomeCD
    {
        get => TimedWait.Clamp(ref CurBathData.dtTipIncomeCD, TimeSpan.FromMinutes(Tuning.tipIncomeCD), Now);
        set => CurBathData.dtTipIncomeCD = value;
    }

    /// <summary>When the tip pot is full.</summary>
    public DateTime TipIncomeMax
    {
        get => TimedWait.Clamp(ref CurBathData.dtTipIncomeMax, TimeSpan.FromMinutes(Tuning.tipIncomeMax), Now);
        set => CurBathData.dtTipIncomeMax = value;
    }

    /// <summary>The end of double gold, which all baths share.</summary>
    public DateTime DtDoubleGoldReach => TimedWait.Clamp(ref playerData.dtDoubleGoldReach, LongestDoubleGold, Now);

    public bool IsGetDoubleGold => DtDoubleGoldReach > Now;

    public double MinutesAway => (Now - DtOffline).TotalMinutes;

    public bool IsOfflineIncomeDue =>
        !FormGuide.IsInGuide && IsFuncUnlock(eFuncUnlock.OfflineIncome) && MinutesAway > Tuning.outlineInit;

    /// <summary>The gold that the time away is worth. Collecting it does not renew the stamp.</summary>
    public double OfflineIncome() =>
        Math.Min(MinutesAway, Tuning.outlineMax) * BathIncomeEachMiniute() * Tuning.outlineValue;

    /// <summary>Pays the tip pot, a begun minute counting whole, and starts its cool-down.</summary>
    public void GetTipIncome()
    {
        var untilFull = TipIncomeMax - Now;
        var minutes =
            untilFull >= TimeSpan.Zero
                ? Tuning.tipIncomeMax - (int)untilFull.TotalMinutes
                : Math.Max(Tuning.tipIncomeMax, 1);
        // A clock that was set back can put the pot's start in the future. A tip never takes gold away.
        var tip = BathIncomeEachMiniute() * Tuning.tipIncomeValue * Math.Max(minutes, 0);
        GetReward(eRewardType.Coin, tip, bShowItemFly: true);
        TipIncomeCD = Now.AddMinutes(Tuning.tipIncomeCD);
    }

    public void AddDoubleGoldTime(float fTimeMinute) =>
        playerData.dtDoubleGoldReach = (IsGetDoubleGold ? DtDoubleGoldReach : Now).AddMinutes(fTimeMinute);
}
