using System.Reactive.Subjects;

namespace Bathhouse;

// Gold, diamonds, experience and stars.
public sealed partial class GameDataMgr
{
    const double DeveloperFunds = 1e10;
    const float StarFlySeconds = 1;

    /// <summary>From this many stars on, the next one leaves the bar full instead of carrying the rest over.</summary>
    const int FullBarStars = 4;

    /// <summary>A star is flying to the bar; the main screen is refreshed when it lands.</summary>
    public bool bShowStarEff;

    /// <summary>The requested balance minus the old one, even when less than that could be taken.</summary>
    public Subject<double> OnGetGold { get; set; } = new();

    /// <inheritdoc cref="OnGetGold"/>
    public Subject<double> OnGetDiamond { get; set; } = new();

    public double Gold
    {
        get => CurBathData.dbGold;
        set => SetBalance(ref CurBathData.dbGold, value, OnGetGold);
    }

    public double Diamond
    {
        get => CurBathData.dbDiamond;
        set => SetBalance(ref CurBathData.dbDiamond, value, OnGetDiamond);
    }

    /// <summary>Experience toward the next star. One write grants at most one star, however much is left over.</summary>
    public double Exp
    {
        get => CurBathData.dbExp;
        set
        {
            var bath = CurBathData;
            bath.dbExp = value;
            if (Tables.getBathConfigData(CurBathID) is not { exp: var thresholds })
                return;
            if (bath.nStar < thresholds.Length && value >= thresholds[bath.nStar])
                GainStar(bath, thresholds);
            else
                MsgMgr.Ins.Publish(GameMsg.Update_Main_Exp);
        }
    }

    public int CurBathStar
    {
        get => CurBathData.nStar;
        set => CurBathData.nStar = value;
    }

    public void GetReward(eRewardType rewardType, double value, bool bShowItemFly)
    {
        if (rewardType == eRewardType.Diamond)
        {
            Diamond += value;
            if (bShowItemFly)
                ToolsMgr.ShowGetDiamondFlyEff(value);
        }
        else if (rewardType is eRewardType.Coin or eRewardType.CoinIncome)
        {
            var gold = rewardType == eRewardType.Coin ? value : value * BathIncomeEachMiniute();
            Gold += gold;
            if (bShowItemFly)
                ToolsMgr.ShowGetGoldFlyEff(gold);
        }
    }

    public void InitInitPlayerDataTest()
    {
        Gold = DeveloperFunds;
        Diamond = DeveloperFunds;
    }

    static void SetBalance(ref double balance, double requested, Subject<double> changes)
    {
        var change = requested - balance;
        balance = requested is < 0 or double.MaxValue ? 0 : requested;
        changes.OnNext(change);
    }

    bool HasStars(int needed) => Switches.bIgnoreStarLimit || CurBathStar >= needed;

    /// <summary><see cref="eResultType.Success"/>, or which currency falls short.</summary>
    eResultType CanPay(eCostType currency, double price) =>
        currency switch
        {
            eCostType.Coin when Gold < price => eResultType.Fail_Lack_Gold,
            eCostType.Diamond when Diamond < price => eResultType.Fail_Lack_Diamond,
            _ => eResultType.Success,
        };

    void GainStar(BathData bath, double[] thresholds)
    {
        bath.dbExp = bath.nStar < FullBarStars ? bath.dbExp - thresholds[bath.nStar] : thresholds[FullBarStars];
        bath.nStar++;
        SDKMgr.Report(EventId_New.task, SubEventId.task_starup, "BathID", CurBathID, "Star", bath.nStar);
        if (bShowStarEff)
            return;

        bShowStarEff = true;
        ToolsMgr.ShowGetStarFlyEff(0);
        TimerMgr.CreateDelayTimer(
            StarFlySeconds,
            () =>
            {
                bShowStarEff = false;
                MsgMgr.Ins.Publish(GameMsg.Update_Main_Exp);
            }
        );
    }
}
