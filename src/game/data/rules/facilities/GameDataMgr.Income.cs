namespace Bathhouse;

// Service times and income. Nothing is cached: a level-up or a boost shows in the very next call.
public sealed partial class GameDataMgr
{
    const float ShortestTime = 0.1f;

    /// <summary>Seconds that one service takes in the room, boost included.</summary>
    public float ServiceTime(int nAreaID, int nRoomID)
    {
        var room = Tables.getRoomConfigData(nRoomID);
        float seconds = room?.initServiceTime ?? 0;
        float cut = 0;
        foreach (var deviceId in room?.ownDeviceIDs ?? [])
        {
            if (GetDeviceCurLvlConfig(nAreaID, nRoomID, deviceId) is not { } level)
                continue;
            // Cuts do not stack: the room's last such device decides.
            if (level.propertyType == (int)ePropertyType.timeAdd)
                cut = (float)level.propertyIncome;
            else if (level.propertyType == (int)ePropertyType.minusTime)
                seconds -= (float)level.propertyIncome;
        }
        return (1 - cut) * (MathF.Max(seconds, ShortestTime) * (LoadedBath?.Event_ServiceSpeedUpRate ?? 1));
    }

    /// <summary>The mean over the area's built rooms, or 0 without any.</summary>
    public float AreaServiceTime(int nAreaID) =>
        GetCurAreaData(nAreaID) is { dicRoomData: { Count: > 0 } rooms }
            ? rooms.Keys.Average(roomId => ServiceTime(nAreaID, roomId))
            : 0;

    /// <summary>One device's share of what a customer pays; with device 0, all of it.</summary>
    public double RoomIncomeEachPerson(int nAreaID, int nRoomID, int nDeviceID)
    {
        if (nDeviceID != 0)
            return DeviceIncome(nAreaID, nRoomID, nDeviceID);
        double sum = 0;
        foreach (var deviceId in Tables.getRoomConfigData(nRoomID)?.ownDeviceIDs ?? [])
            sum += DeviceIncome(nAreaID, nRoomID, deviceId);
        return sum;
    }

    public double RoomIncomeEachMiniute(int nAreaID, int nRoomID)
    {
        var income = RoomIncomeEachPerson(nAreaID, nRoomID, 0);
        return income == 0 ? 0 : income * SecondsPerMinute / ServiceTime(nAreaID, nRoomID);
    }

    public double AreaIncomeEachMinute(int nAreaID)
    {
        if (GetCurAreaData(nAreaID) is not { } area)
            return 0;
        double sum = 0;
        foreach (var roomId in area.dicRoomData.Keys)
            sum += RoomIncomeEachMiniute(nAreaID, roomId);
        return sum;
    }

    /// <summary>The base of every reward that is counted in minutes or seconds of income.</summary>
    public double BathIncomeEachMiniute()
    {
        double sum = 0;
        foreach (var areaId in CurBathData.dicAreaData.Keys)
            sum += AreaIncomeEachMinute(areaId);
        return sum;
    }

    /// <summary>What a guest pays who visits an average room of every built service area.</summary>
    public double BathIncomeEachPerson() =>
        ConstHandler.ArrServiceAreaType.Sum(type =>
            GetCurAreaData(type) is { dicRoomData.Count: > 0 } area
                ? area.dicRoomData.Keys.Average(room => RoomIncomeEachPerson(area.nID, room, 0))
                : 0
        );

    /// <summary>The device's value now, and the change at its next level. A missing level counts as 0.</summary>
    public (double, double) NextDeviceLvlIncome(int nAreaID, int nRoomID, int nDeviceID)
    {
        var current = GetDeviceCurLvlConfig(nAreaID, nRoomID, nDeviceID)?.propertyIncome ?? 0;
        var next = GetDeviceNextLvlConfig(nAreaID, nRoomID, nDeviceID)?.propertyIncome ?? 0;
        return (current, next - current);
    }

    double DeviceIncome(int areaId, int roomId, int deviceId) =>
        GetDeviceCurLvlConfig(areaId, roomId, deviceId) is { propertyType: (int)ePropertyType.addIncome } level
            ? level.propertyIncome
            : 0;
}
