namespace Bathhouse;

// A worker that the bath knows of is in exactly one place: the market, the job seekers or the staff.
public sealed partial class GameDataMgr
{
    const int SeekersOnOffer = 3;

    /// <summary>Refreshes bought in the current cycle: the first ones cost diamonds, the rest a video.</summary>
    public int JobRefreshNum
    {
        get => CurBathData.nJobRefreshNum;
        set => CurBathData.nJobRefreshNum = value;
    }

    public DateTime JobRefreshTime
    {
        get => TimedWait.Clamp(ref CurBathData.dtJobRefreshTime, TimeSpan.FromHours(Tuning.jobRefreshHour), Now);
        set => CurBathData.dtJobRefreshTime = value;
    }

    public bool FirstJobRefresh
    {
        get => CurBathData.bFirstJobRefresh;
        set => CurBathData.bFirstJobRefresh = value;
    }

    Dictionary<int, WorkerData> Staff => CurBathData.dicWorkerData;
    Dictionary<int, WorkerData> Market => CurBathData.dicWorkerData_InMarket;
    Dictionary<int, WorkerData> Seekers => CurBathData.dicWorkerData_FindJob;

    public Dictionary<int, WorkerData> GetAllWorkerData() => Staff;

    public Dictionary<int, WorkerData> GetCurWorkerDataFindJob() => Seekers;

    /// <param name="bRefreshTime">The timed refresh, which schedules the next; otherwise a bought one.</param>
    public void RefreshJob(bool bRefreshTime)
    {
        RefreshWorkerMarket();
        RefreshWorkerFindJob();
        if (bRefreshTime)
            JobRefreshTime = Now.AddHours(Tuning.jobRefreshHour);
        else if (++JobRefreshNum == Tuning.jobRefreshTime[0] + Tuning.jobRefreshTime[1])
            JobRefreshNum = 0;
    }

    /// <summary>Lets in the workers that the bath's stars have unlocked.</summary>
    public void RefreshWorkerMarket()
    {
        foreach (var row in Tables.getAllWorkerConfigData())
        {
            if (row.unlockStar > CurBathStar)
                continue;
            if (Staff.ContainsKey(row.ID) || Seekers.ContainsKey(row.ID))
                Market.RemoveKeepingOrder(row.ID);
            else
                Market.TryAdd(row.ID, new WorkerData(row.ID));
        }
    }

    /// <summary>Draws new seekers. The old ones go back only afterwards, so nobody is offered twice in a row.</summary>
    public void RefreshWorkerFindJob()
    {
        var previous = Seekers.Values.ToArray();
        Seekers.Clear();
        while (Seekers.Count < SeekersOnOffer && Market.Count > 0)
            Move(Market.GetRandomChild().Value, from: Market, to: Seekers);
        foreach (var worker in previous)
            Market.TryAdd(worker.nID, worker);
    }

    public eResultType HireAWorker(int nWorkerID, bool bFree)
    {
        if (Staff.ContainsKey(nWorkerID))
            return eResultType.Fail;
        if (!Seekers.TryGetValue(nWorkerID, out var worker))
        {
            Log.Info("This worker is not in finding job!");
            return eResultType.Fail;
        }

        if (!bFree && Tables.getWorkerConfigData(nWorkerID)?.hireCost is [var code, var price, ..])
        {
            var currency = (eCostType)(int)code;
            if (CanPay(currency, price) is var lack and not eResultType.Success)
                return lack;
            if (currency == eCostType.Coin)
                Gold -= price;
            else if (currency == eCostType.Diamond)
                Diamond -= price;
        }
        Move(worker, from: Seekers, to: Staff);
        return eResultType.Success;
    }

    /// <summary>Sends a hired worker back to the market, with level and mood kept.</summary>
    public void LeaveAWorker(int nWorkerID)
    {
        if (!Staff.TryGetValue(nWorkerID, out var worker))
            return;
        Move(worker, from: Staff, to: Market);
        MsgMgr.Ins.Publish(GameMsg.Bath_LeaveAWorker, nWorkerID);
    }

    static void Move(WorkerData worker, Dictionary<int, WorkerData> from, Dictionary<int, WorkerData> to)
    {
        from.RemoveKeepingOrder(worker.nID);
        to[worker.nID] = worker;
    }
}
