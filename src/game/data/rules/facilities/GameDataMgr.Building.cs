namespace Bathhouse;

// Unlocking baths, and building areas and rooms.
public sealed partial class GameDataMgr
{
    /// <summary>A new bath's gold. The tutorial's first purchases are paid from it alone.</summary>
    public const double StartingGold = 2000;
    const double StartingDiamonds = 200;

    /// <summary>In the first bath this room never comes with its area: building it is the player's first step.</summary>
    const int TutorialRoomId = 101;

    public AreaData? GetCurAreaData(int nAreaID) => CurBathData.GetAreaData(nAreaID);

    public AreaData? GetCurAreaData(eAreaType areaType)
    {
        foreach (var area in CurBathData.dicAreaData.Values)
            if (area.areaType == areaType)
                return area;
        return null;
    }

    public bool IsAreaUnlock(eAreaType areaType) => GetCurAreaData(areaType) != null;

    public RoomData? GetRoomData(int areaID, int nRoomID) => GetCurAreaData(areaID)?.GetRoomData(nRoomID);

    /// <summary>Whether the current bath's stars and gold would do, whether or not the player has that bath.</summary>
    public bool IsBathCanUnlock(int nBathID, bool bShowTips) =>
        Tables.getBathConfigData(nBathID) is { } row
        && CanBuild(row.unlockStar, row.costValue, bShowTips) == eResultType.Success;

    public bool IsAreaCanBuild(int nAreaID) =>
        GetCurAreaData(nAreaID) == null
        && Tables.getAreaConfigData(nAreaID) is { } row
        && CanBuild(row.limit, row.buildCost, showTips: false) == eResultType.Success;

    /// <summary>Unlike the other building tests, this one names a lack of gold before a lack of stars.</summary>
    public eResultType IsRoomCanUnlock(int areaID, int roomID)
    {
        if (
            GetCurAreaData(areaID) is not { } area
            || area.GetRoomData(roomID) != null
            || Tables.getRoomConfigData(roomID) is not { } row
        )
            return eResultType.Fail;
        return Gold < row.buildCost ? eResultType.Fail_Lack_Gold
            : HasStars(row.limit) ? eResultType.Success
            : eResultType.Fail_Lack_Star;
    }

    /// <summary>Tests stars and gold only, and shows a tip for what is lacking. Room 0 means the area itself.</summary>
    public (bool, eResultType) CanBuildRoomOrArea(int nAreaID, int nRoomID, bool bShowForm)
    {
        var result = eResultType.Fail;
        if (nRoomID != 0 && Tables.getRoomConfigData(nRoomID) is { } room)
            result = CanBuild(room.limit, room.buildCost, showTips: true);
        else if (nRoomID == 0 && Tables.getAreaConfigData(nAreaID) is { } area)
            result = CanBuild(area.limit, area.buildCost, showTips: true);

        if (result == eResultType.Success && bShowForm)
            FormMgr.Ins.pushPopForm<FormBuildRoom>([nAreaID, nRoomID]);
        return (result == eResultType.Success, result);
    }

    /// <summary>Adds a bath without charging for it or making it current. False when the player has it already.</summary>
    public bool BuildBath(int nBathID)
    {
        var bath = new BathData(nBathID) { dtOfflineTime = Now, dtTipIncomeCD = Now.AddMinutes(Tuning.tipIncomeCD) };
        if (!playerData.dicBathData.TryAdd(nBathID, bath))
            return false;

        // The rules below work on the current bath, so the new one is current for a moment.
        var current = CurBathID;
        CurBathID = nBathID;
        try
        {
            Gold = StartingGold;
            Diamond = StartingDiamonds;
            Exp = 0;
            BuildBathInitArea(nBathID);
            RefreshJob(bRefreshTime: true);
            InitNewestTask();
            if (Switches.bGMTest)
                InitInitPlayerDataTest();
            SDKMgr.Report(EventId_New.task, SubEventId.task_unlockbath, "BathID", nBathID);
        }
        finally
        {
            CurBathID = current;
        }
        return true;
    }

    public void BuildBathInitArea(int nBathID)
    {
        foreach (var areaId in Tables.getBathConfigData(nBathID)?.ownAreaIDs ?? [])
            if (Tables.getAreaConfigData(areaId) is { limit: 0 })
                BuildArea(areaId, bInit: true);
    }

    /// <param name="bInit">The area comes with a new bath, for free.</param>
    public void BuildArea(int nAreaID, bool bInit)
    {
        if (Tables.getAreaConfigData(nAreaID) is not { } row || !HasStars(row.limit))
            return;
        var area = new AreaData(nAreaID, (eAreaType)row.areaType);
        if (!CurBathData.dicAreaData.TryAdd(nAreaID, area))
            return;

        if (!bInit)
            Gold -= row.buildCost;
        foreach (var roomId in row.ownRoomID)
            if (row.initRoomIDs.Contains(roomId) && (CurBathID, roomId) != (FirstBathId, TutorialRoomId))
                BuildRoom(nAreaID, roomId, bArea: true, bInit);
        OpenQueues();
        SetTaskProgressByType(eTaskType.UnlockArea, 1);
        SDKMgr.Report(EventId_New.task, SubEventId.task_unlockarea, "BathID", CurBathID, "AreaType", area.areaType);
    }

    /// <param name="bArea">The room comes with its area, for free.</param>
    /// <param name="bInit">The room comes with a new bath: no sound and no experience.</param>
    public void BuildRoom(int areaID, int roomID, bool bArea, bool bInit)
    {
        if (GetCurAreaData(areaID) is not { } area || Tables.getRoomConfigData(roomID) is not { } row)
            return;
        var room = new RoomData(roomID);
        if (!area.dicRoomData.TryAdd(roomID, room))
            return;

        if (!bInit)
            GameSoundMgr.Ins.PlaySound(SoundId.RoomBuilt, isOverlying: true);
        double gained = 0;
        foreach (var deviceId in row.ownDeviceIDs)
        {
            var built = row.initDeviceID.Contains(deviceId);
            room.dictDeviceData[deviceId] = new DeviceData(deviceId, built ? 1 : 0);
            if (!built || bInit || GetDeviceTargetLvlConfig(deviceId, 1) is not { } firstLevel)
                continue;
            Exp += firstLevel.exp;
            gained += firstLevel.exp;
        }
        if (gained > 0)
            MsgMgr.Ins.Publish(GameMsg.Main_ShowExpFlyEffBuilding, gained);
        if (!bArea)
            Gold -= row.buildCost;
        SetTaskProgressByType((eTaskType)row.taskType, 1);
    }

    eResultType CanBuild(int stars, double gold, bool showTips)
    {
        var result = HasStars(stars) ? CanPay(eCostType.Coin, gold) : eResultType.Fail_Lack_Star;
        if (showTips && result != eResultType.Success)
            ToolsMgr.ShowTipsByKey(result == eResultType.Fail_Lack_Star ? "str_lack_star" : "str_lack_gold");
        return result;
    }

    /// <summary>Every built area gets its queue in the hall, as soon as there is a hall.</summary>
    void OpenQueues()
    {
        if (GetCurAreaData(eAreaType.Hall) is not { } hall)
            return;
        foreach (var areaId in CurBathData.dicAreaData.Keys)
        foreach (var room in hall.dicRoomData.Values)
            if (
                Tables.getAreaConfigData(areaId) is { } row
                && room.GetDeviceData(row.queueDeviceID) is { nLvl: 0 } queue
            )
                queue.nLvl = 1;
    }
}
