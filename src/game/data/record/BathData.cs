namespace Bathhouse;

/// <summary>What the player owns in one bath. Baths share nothing, not even money.</summary>
[Serializable]
public class BathData(int nID)
{
    public int nID = nID;
    public double dbGold;
    public double dbDiamond;

    /// <summary>Experience toward the next star.</summary>
    public double dbExp;
    public int nStar;

    /// <summary>Day, then <see cref="eStatisticsType"/> value, to amount.</summary>
    public Dictionary<Day, Dictionary<int, double>> dicStatistics = new(new DayEqualityComparer());
    public Dictionary<int, AreaData> dicAreaData = [];

    /// <summary>The hired workers.</summary>
    public Dictionary<int, WorkerData> dicWorkerData = [];

    /// <summary>Workers known to the bath but not on offer.</summary>
    public Dictionary<int, WorkerData> dicWorkerData_InMarket = [];

    /// <summary>The job seekers on offer.</summary>
    public Dictionary<int, WorkerData> dicWorkerData_FindJob = [];
    public DateTime dtLostFound_RefreshTime;
    public Dictionary<int, LostData> dicOwnerLostProperty = [];

    /// <summary>The tasks started so far; the last one is current.</summary>
    public Dictionary<int, TaskData> dicTask = [];

    /// <summary>Customers served since the last mini-game was collected.</summary>
    public int nServiceCustomerCount;
    public int nMatch3DMaxScore;
    public DateTime dtAddLiveTime;
    public Dictionary<eGameSkill, int> mDicSkill = [];
    public float mMaxItemPairCount;

    /// <summary>The end of the cool-down that the tip pot and the wheel's free spin share.</summary>
    public DateTime dtTipIncomeCD;
    public DateTime dtTipIncomeMax;
    public DateTime dtOfflineTime;
    public DateTime dtJobRefreshTime;
    public bool bFirstJobRefresh;
    public int nJobRefreshNum;
    public int nEnterCount;
    public Dictionary<int, ShopData> dicShopData = [];
}
