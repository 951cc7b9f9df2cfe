namespace Bathhouse.Tools;

/// <summary>Changes that cost nothing. Those to a record are for use before its bath is loaded.</summary>
public static class Arrangements
{
    /// <summary>Builds the rooms with their starting devices, and their areas too.</summary>
    public static void GiveRooms(this GameDataMgr data, params IEnumerable<int> rooms)
    {
        var bath = data.CurBathData;
        var (gold, stars) = (bath.dbGold, bath.nStar);
        bath.nStar = ConfigDataMgr.Ins.getBathConfigData(data.CurBathID)!.starCount;
        foreach (var room in rooms)
        {
            var area = ConfigDataMgr.Ins.getRoomConfigData(room)!.areaID;
            data.BuildArea(area, bInit: true);
            data.BuildRoom(area, room, bArea: true, bInit: true);
        }
        (bath.dbGold, bath.nStar) = (gold, stars);
    }

    /// <summary>Every star, area and room, with every device at its highest level.</summary>
    public static void GiveEverything(this GameDataMgr data)
    {
        data.GiveRooms(ConfigDataMgr.Ins.getAllRoomConfigData().Select(room => room.ID));
        data.CurBathData.nStar = ConfigDataMgr.Ins.getBathConfigData(data.CurBathID)!.starCount;
        foreach (var area in data.CurBathData.dicAreaData.Values)
        foreach (var room in area.dicRoomData.Values)
        foreach (var device in room.dictDeviceData.Values)
            device.nLvl = data.GetDeviceMaxLvl(device.nID);
    }

    /// <summary>The stars that another bath asks for, and twice its price.</summary>
    public static void GiveMeansForBath(this GameDataMgr data, int bath)
    {
        var row = ConfigDataMgr.Ins.getBathConfigData(bath)!;
        (data.CurBathData.nStar, data.CurBathData.dbGold) = (row.unlockStar, 2 * row.costValue);
    }

    public static void UnlockEveryFunction(this GameDataMgr data)
    {
        foreach (var function in Enum.GetValues<eFuncUnlock>())
            data.UnlockFunc(function);
    }

    public static BaseDevice Break(this BaseDevice device, eDeviceBrokenType type = eDeviceBrokenType.Broken)
    {
        device.SetBrokenOrDirty(true, type, false);
        return device;
    }

    public static void Employ(this GameDataMgr data, int workerID)
    {
        data.CurBathData.dicWorkerData_FindJob.TryAdd(workerID, new(workerID));
        data.HireAWorker(workerID, bFree: true);
    }
}
