namespace Bathhouse;

// Device levels. Building a device is its level-up from 0 to 1.
public sealed partial class GameDataMgr
{
    const int SecondBathId = 2;

    // The hall's queue devices, in the order of the ids of their areas.
    const int WashQueueDeviceId = 5006;
    const int DiningQueueDeviceId = 5009;
    const int WashAreaId = 1;

    public DeviceData? GetDeviceData(int areaID, int nRoomID, int nDeviceID) =>
        GetRoomData(areaID, nRoomID)?.GetDeviceData(nDeviceID);

    public bool IsDeviceUnlock(int nAreaID, int nRoomID, int nDeviceID) =>
        GetDeviceData(nAreaID, nRoomID, nDeviceID) is { nLvl: > 0 };

    /// <summary>The ids of the device's first and last level rows in the current bath; 0 and 0 when it has none.</summary>
    public void GetDeviceLvlConfigID(DeviceConfigData? deviceConfig, out int nMinID, out int nMaxID) =>
        (nMinID, nMaxID) = LvlConfigIds(deviceConfig, CurBathID);

    static (int First, int Last) LvlConfigIds(DeviceConfigData? deviceConfig, int bathId)
    {
        var ids = bathId switch
        {
            FirstBathId => deviceConfig?.lvlConfigIDs_Map01,
            SecondBathId => deviceConfig?.lvlConfigIDs_Map02,
            _ => null,
        };
        return ids is [var first, var last, ..] ? (first, last) : (0, 0);
    }

    public int GetDeviceMaxLvl(DeviceConfigData? deviceConfig) => MaxLvlInBath(deviceConfig, CurBathID);

    /// <summary>1 for a device that has no level rows there: it is built at 1 and never raised.</summary>
    public static int MaxLvlInBath(DeviceConfigData? deviceConfig, int bathId)
    {
        var (first, last) = LvlConfigIds(deviceConfig, bathId);
        return last - first + 1;
    }

    public int GetDeviceMaxLvl(int nID) => GetDeviceMaxLvl(Tables.getDeviceConfigData(nID));

    public DeviceLvlConfigData? GetDeviceTargetLvlConfig(int nDeviceID, int nTargetLvl)
    {
        if (Tables.getDeviceConfigData(nDeviceID) is not { } device)
        {
            Debuger.LogError($"Device {nDeviceID} has no row, and so no levels.");
            return null;
        }
        GetDeviceLvlConfigID(device, out var first, out var last);
        var expectedId = first + nTargetLvl - 1;
        if (expectedId < first || expectedId > last)
            return null;

        // Every income figure comes through here, so look where the level nearly always is before scanning.
        if (Tables.getDeviceLvlConfigData(expectedId, bEmptyLog: false) is { } expected && expected.level == nTargetLvl)
            return expected;
        foreach (var row in Tables.getAllDeviceLvlConfigData())
            if (row.ID >= first && row.ID <= last && row.level == nTargetLvl)
                return row;
        return null;
    }

    public DeviceLvlConfigData? GetDeviceCurLvlConfig(int nAreaID, int nRoomID, int nDeviceID) =>
        GetDeviceData(nAreaID, nRoomID, nDeviceID) is { } device ? CurrentLevel(device) : null;

    public DeviceLvlConfigData? GetDeviceNextLvlConfig(int nAreaID, int nRoomID, int nDeviceID) =>
        GetDeviceData(nAreaID, nRoomID, nDeviceID) is { } device ? NextLevel(device) : null;

    /// <summary>The levels that the room's devices have, and the levels that they can have.</summary>
    public (int, int) RoomProgress(int nAreaID, int nRoomID)
    {
        if (GetRoomData(nAreaID, nRoomID) is not { } room)
            return (0, 0);
        var (reached, possible) = (0, 0);
        foreach (var device in room.dictDeviceData.Values)
        {
            reached += device.nLvl;
            possible += GetDeviceMaxLvl(device.nID);
        }
        return (reached, possible);
    }

    public int GetRoomUnlockDeviceCount(int nAreaID, int nRoomID) =>
        GetRoomData(nAreaID, nRoomID)?.dictDeviceData.Values.Count(device => device.nLvl > 0) ?? 0;

    /// <summary>Names a lack of money before a lack of stars.</summary>
    public eResultType IsDeviceCanLvlUp(int areaID, int roomID, int nDeviceID)
    {
        if (GetDeviceData(areaID, roomID, nDeviceID) is not { } device)
            return eResultType.Fail;
        if (device.nLvl >= GetDeviceMaxLvl(nDeviceID))
            return eResultType.Fail_LvlMax;
        if (IsQueueOfUnbuiltArea(nDeviceID) || NextLevel(device) is not { } next)
            return eResultType.Fail;
        var result = CanPay((eCostType)next.costType, next.lvlupCosts);
        return result == eResultType.Success && !HasStars(next.starLimit) ? eResultType.Fail_Lack_Star : result;
    }

    /// <summary>Raises the device by one level. The caller checks the stars and takes the price.</summary>
    /// <param name="veExpPos">Where in the world the experience flies from.</param>
    public bool DeviceLvlUp(int areaID, int roomID, int nDeviceID, Vector3 veExpPos)
    {
        if (GetDeviceData(areaID, roomID, nDeviceID) is not { } device || NextLevel(device) is not { } next)
            return false;

        double gained = next.exp;
        Exp += gained;
        MsgMgr.Ins.Publish(GameMsg.Main_ShowExpFlyDevice, (gained, Exp, veExpPos));
        device.nLvl++;
        MsgMgr.Ins.Publish(GameMsg.Room_RefreshDevice, (areaID, roomID, nDeviceID));
        if (GetCurAreaData(areaID)!.areaType == eAreaType.Hall)
            MsgMgr.Ins.Publish(GameMsg.Queue_MaxCountChange);
        SDKMgr.Report(EventId_New.task, SubEventId.task_deviceLvlup, "BathID", CurBathID, "DeviceID", nDeviceID);
        return true;
    }

    /// <summary>The cheapest level-up in gold that the bath's stars allow, or 0 when there is none.</summary>
    public double MinCost()
    {
        var bath = CurBathData;
        double cheapest = 0;
        foreach (var area in bath.dicAreaData.Values)
        foreach (var room in area.dicRoomData.Values)
        foreach (var device in room.dictDeviceData.Values)
        {
            if (NextLevel(device) is not { costType: (int)eCostType.Coin } next || next.starLimit > bath.nStar)
                continue;
            if (cheapest == 0 || next.lvlupCosts < cheapest)
                cheapest = next.lvlupCosts;
        }
        return cheapest;
    }

    DeviceLvlConfigData? CurrentLevel(DeviceData device) => GetDeviceTargetLvlConfig(device.nID, device.nLvl);

    DeviceLvlConfigData? NextLevel(DeviceData device) => GetDeviceTargetLvlConfig(device.nID, device.nLvl + 1);

    bool IsQueueOfUnbuiltArea(int deviceId) =>
        deviceId is >= WashQueueDeviceId and <= DiningQueueDeviceId
        && GetCurAreaData(WashAreaId + deviceId - WashQueueDeviceId) == null;
}
