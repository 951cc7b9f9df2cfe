namespace Bathhouse;

// The figures of the hall and the office. A bath that lacks one of them gets no more than the base values.
public sealed partial class GameDataMgr
{
    const float SlowestWalk = 0.1f;

    /// <summary>Customers arriving per minute.</summary>
    public int Ridership()
    {
        if (MainRoom(eAreaType.Hall) is not { } room)
            return 0;
        // In the hall's row, this column holds the base number of arrivals.
        var arrivals = Tables.getRoomConfigData(room.nID)?.initServiceTime ?? 0;
        foreach (var device in room.dictDeviceData.Values)
            arrivals += (int)ValueOfKind(device, ePropertyType.Ridership);
        return arrivals;
    }

    /// <summary>Places in an area's queue; 0 while the area is not built.</summary>
    public int Capacity(eRoomPropertyType roomPropertyType)
    {
        AreaConfigData? area = null;
        foreach (var areaId in CurBathData.dicAreaData.Keys)
            if (Tables.getAreaConfigData(areaId) is { } row && row.propertyType == (int)roomPropertyType)
                area = row;
        if (area == null || GetCurAreaData(eAreaType.Hall) is not { } hall)
            return 0;

        var places = 0;
        foreach (var room in hall.dicRoomData.Values)
            if (room.GetDeviceData(area.queueDeviceID) is { } queue)
                places = (int)(CurrentLevel(queue)?.propertyIncome ?? 0);
        return places;
    }

    /// <summary>The places in the four queues, the wash and SPA rooms, and the game and dining seats.</summary>
    public int GetBathMaxCustomerCount(bool bIncludeIsLeaving)
    {
        var areaIds = Tables.getBathConfigData(CurBathID)?.ownAreaIDs ?? [];
        var count =
            Capacity(eRoomPropertyType.QueueWash)
            + Capacity(eRoomPropertyType.QueueSPA)
            + Capacity(eRoomPropertyType.QueueGame)
            + Capacity(eRoomPropertyType.QueueDining);
        count += areaIds.Take(2).Sum(id => RoomCount(id));
        count += areaIds.Take(2..4).Sum(id => GetRoomUnlockDeviceCount(id, FirstRoomId(GetCurAreaData(id))));
        if (bIncludeIsLeaving && LoadedBath is { } bath)
            count += bath.listCustomersInBath.Count(customer =>
                customer.CurFsmState is eFSMStateID.Customer_Dress_Exit or eFSMStateID.Customer_FindBathExit
            );
        return count;
    }

    /// <summary>For display only: a worker walks at <see cref="GetWorkerMoveSpeed"/>.</summary>
    public double MaintainerMoveSpeed()
    {
        var speed = Tuning.workerMoveSpeed;
        if (MainRoom(eAreaType.Office) is { } room)
            foreach (var device in room.dictDeviceData.Values)
                speed += (float)ValueOfKind(device, ePropertyType.maintainerSpeed);
        return MathF.Max(speed, SlowestWalk);
    }

    /// <summary>For display only: a job takes <see cref="GetWorkerRepairCleanSpeed"/>.</summary>
    public double WorkerWorkTime(int nAreaID, int nRoomID, eRoomPropertyType roomPropertyType)
    {
        float seconds = Tables.getRoomConfigData(nRoomID)?.initServiceTime ?? 0;
        foreach (var device in DevicesOf(GetCurAreaData(nAreaID)))
            if (Tables.getDeviceConfigData(device.nID)?.propertyType.Contains((int)roomPropertyType) == true)
                seconds -= (int)(GetDeviceCurLvlConfig(nAreaID, nRoomID, device.nID)?.propertyIncome ?? 0);
        return MathF.Max(seconds, ShortestTime);
    }

    static IEnumerable<DeviceData> DevicesOf(AreaData? area) =>
        area?.dicRoomData.Values.SelectMany(room => room.dictDeviceData.Values) ?? [];

    static int FirstRoomId(AreaData? area) => area?.dicRoomData.GetAtIndex(0).Key ?? 0;

    int RoomCount(int areaId) => GetCurAreaData(areaId)?.dicRoomData.Count ?? 0;

    /// <summary>The room that the area's row lists first, once it is built.</summary>
    RoomData? MainRoom(eAreaType areaType) =>
        GetCurAreaData(areaType) is { } area && Tables.getAreaConfigData(area.nID)?.ownRoomID is [var first, ..]
            ? area.GetRoomData(first)
            : null;

    /// <summary>The value at the device's level if it is of that kind, which its first level tells; else 0.</summary>
    double ValueOfKind(DeviceData device, ePropertyType kind) =>
        GetDeviceTargetLvlConfig(device.nID, 1)?.propertyType == (int)kind
            ? CurrentLevel(device)?.propertyIncome ?? 0
            : 0;
}
