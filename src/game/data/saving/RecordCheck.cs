using System.Globalization;

namespace Bathhouse;

/// <summary>What the rules take for granted of a record, checked before one from outside is let in.</summary>
public static class RecordCheck
{
    /// <summary>Why the record cannot be played, as a line that names the field and its value; null when it is sound.</summary>
    public static string? FindFault(PlayerData record) => Faults(record).FirstOrDefault();

    /// <summary>
    /// Brings each device and worker level that is above the highest that the tables give down to that highest, with
    /// a line that names the level, what it was and what it is now. Only for a record that <see cref="FindFault"/> passed.
    /// </summary>
    public static List<string> ClampLevels(PlayerData record)
    {
        var lines = new List<string>();
        foreach (var (bathId, bath) in record.dicBathData)
        {
            var at = $"{nameof(record.dicBathData)}[{bathId}]";
            foreach (var (areaId, area) in bath.dicAreaData)
            foreach (var (roomId, room) in area.dicRoomData)
            foreach (var (deviceId, device) in room.dictDeviceData)
            {
                var deviceAt =
                    $"{at}.{nameof(bath.dicAreaData)}[{areaId}].{nameof(area.dicRoomData)}[{roomId}]"
                    + $".{nameof(room.dictDeviceData)}[{deviceId}].{nameof(device.nLvl)}";
                device.nLvl = Clamped(deviceAt, device.nLvl, HighestLevel(device, bathId), lines);
            }
            foreach (var (name, workers) in WorkerMaps(bath))
            foreach (var (workerId, worker) in workers!)
            {
                var workerAt = $"{at}.{name}[{workerId}].{nameof(worker.nLvl)}";
                worker.nLvl = Clamped(workerAt, worker.nLvl, Data.GetWorkerMaxLvl(workerId), lines);
            }
        }
        return lines;
    }

    static int Clamped(string at, int level, int highest, List<string> lines)
    {
        if (level <= highest)
            return level;
        lines.Add($"{at} is {level}, above the highest that the tables give, and is brought down to {highest}");
        return highest;
    }

    static (string Name, Dictionary<int, WorkerData>? Map)[] WorkerMaps(BathData bath) =>
        [
            (nameof(bath.dicWorkerData), bath.dicWorkerData),
            (nameof(bath.dicWorkerData_InMarket), bath.dicWorkerData_InMarket),
            (nameof(bath.dicWorkerData_FindJob), bath.dicWorkerData_FindJob),
        ];

    // Each check may take for granted what the checks before it have passed.
    static IEnumerable<string> Faults(PlayerData record)
    {
        if (record.nVersion != DataVersion.VERSION_CURRENT)
            yield return Is(nameof(record.nVersion), record.nVersion);
        if (record.mDicGuideData == null)
            yield return Missing(nameof(record.mDicGuideData));
        if (record.unlockFuncs == null)
            yield return Missing(nameof(record.unlockFuncs));
        if (record.nSigninRewardGettedDays == null)
            yield return Missing(nameof(record.nSigninRewardGettedDays));
        if (record.nSigninTotalDays < 0)
            yield return Is(nameof(record.nSigninTotalDays), record.nSigninTotalDays);
        foreach (var fault in MapFaults(nameof(record.dicBathData), record.dicBathData, bath => bath.nID, BathFaults))
            yield return fault;
        if (
            record.nSceneID < 1
            || !record.dicBathData.ContainsKey(record.nSceneID)
            || Tables.getBathConfigData(record.nSceneID, bEmptyLog: false) == null
        )
            yield return Is(nameof(record.nSceneID), record.nSceneID) + ", a bath that the record or the tables lack";
    }

    static IEnumerable<string> BathFaults(BathData bath, string at)
    {
        foreach (var (field, amount) in Amounts(bath))
            if (!double.IsFinite(amount) || amount < 0)
                yield return Is($"{at}.{field}", amount);
        if (bath.nStar < 0)
            yield return Is($"{at}.{nameof(bath.nStar)}", bath.nStar);
        if (bath.mDicSkill == null)
            yield return Missing($"{at}.{nameof(bath.mDicSkill)}");
        if (bath.dicStatistics == null || bath.dicStatistics.Values.Any(day => day == null))
            yield return Missing($"{at}.{nameof(bath.dicStatistics)} or one of its days");

        var faults = MapFaults(
                $"{at}.{nameof(bath.dicAreaData)}",
                bath.dicAreaData,
                area => area.nID,
                (area, areaAt) => AreaFaults(area, areaAt, bath.nID)
            )
            .Concat(WorkerMaps(bath).SelectMany(workers => WorkerFaults($"{at}.{workers.Name}", workers.Map)))
            .Concat(MapFaults($"{at}.{nameof(bath.dicOwnerLostProperty)}", bath.dicOwnerLostProperty, item => item.nID))
            .Concat(MapFaults($"{at}.{nameof(bath.dicTask)}", bath.dicTask, task => task.nID))
            .Concat(MapFaults($"{at}.{nameof(bath.dicShopData)}", bath.dicShopData, slot => slot.mIndex));
        foreach (var fault in faults)
            yield return fault;
    }

    static (string, double)[] Amounts(BathData bath) =>
        [
            (nameof(bath.dbGold), bath.dbGold),
            (nameof(bath.dbDiamond), bath.dbDiamond),
            (nameof(bath.dbExp), bath.dbExp),
        ];

    static IEnumerable<string> AreaFaults(AreaData area, string at, int bathId)
    {
        if (!Enum.IsDefined(area.areaType))
            yield return Is($"{at}.{nameof(area.areaType)}", (int)area.areaType);
        var rooms = MapFaults(
            $"{at}.{nameof(area.dicRoomData)}",
            area.dicRoomData,
            room => room.nID,
            (room, roomAt) =>
                MapFaults(
                    $"{roomAt}.{nameof(room.dictDeviceData)}",
                    room.dictDeviceData,
                    device => device.nID,
                    (device, deviceAt) => DeviceFaults(device, deviceAt, bathId)
                )
        );
        foreach (var fault in rooms)
            yield return fault;
    }

    // A level above the tables' highest is no fault: the tables may lose levels in a rebalance, and the level is
    // brought down to the highest when the record is let in. A device that the tables lack has no levels to lose.
    static IEnumerable<string> DeviceFaults(DeviceData device, string at, int bathId)
    {
        var highest = HighestLevel(device, bathId);
        var isUnknown = Tables.getDeviceConfigData(device.nID, bEmptyLog: false) is null;
        if (device.nLvl < 0 || isUnknown && device.nLvl > highest)
            yield return Is($"{at}.{nameof(device.nLvl)}", device.nLvl) + $", and its levels go from 0 to {highest}";
    }

    static int HighestLevel(DeviceData device, int bathId) =>
        GameDataMgr.MaxLvlInBath(Tables.getDeviceConfigData(device.nID, bEmptyLog: false), bathId);

    static IEnumerable<string> WorkerFaults(string at, Dictionary<int, WorkerData>? workers) =>
        MapFaults(at, workers, worker => worker.nID, WorkerFaults);

    static IEnumerable<string> WorkerFaults(WorkerData worker, string at)
    {
        var highest = Data.GetWorkerMaxLvl(worker.nID);
        if (worker.nLvl < 1 || highest < 1)
            yield return Is($"{at}.{nameof(worker.nLvl)}", worker.nLvl) + $", and its levels go from 1 to {highest}";
        if (worker.nMood is < 0 or > WorkerData.MaxMood)
            yield return Is($"{at}.{nameof(worker.nMood)}", worker.nMood);
    }

    /// <summary>The map is missing, or an entry is missing or filed under another id, or an entry's own faults.</summary>
    static IEnumerable<string> MapFaults<T>(
        string at,
        Dictionary<int, T>? map,
        Func<T, int> idOf,
        Func<T, string, IEnumerable<string>>? faultsOf = null
    )
    {
        if (map == null)
        {
            yield return Missing(at);
            yield break;
        }
        foreach (var (key, entry) in map)
        {
            var entryAt = $"{at}[{key}]";
            if (entry == null)
                yield return Missing(entryAt);
            else if (idOf(entry) != key)
                yield return $"{entryAt} has the id {idOf(entry)}";
            else
                foreach (var fault in faultsOf?.Invoke(entry, entryAt) ?? [])
                    yield return fault;
        }
    }

    static string Is(string field, double value) => string.Create(CultureInfo.InvariantCulture, $"{field} is {value}");

    static string Missing(string field) => field + " is missing";
}
