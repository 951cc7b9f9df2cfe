namespace Bathhouse;

/// <summary>What the rules take for granted of a record, checked before one from outside is let in.</summary>
public static class RecordCheck
{
    /// <summary>Why the record cannot be played, or null when it is sound.</summary>
    public static string? FindFault(PlayerData record)
    {
        if (record.nVersion != DataVersion.VERSION_CURRENT)
            return $"its version is {record.nVersion}";
        if (record.mDicGuideData == null || record.unlockFuncs == null || record.nSigninRewardGettedDays == null)
            return "a map or a set is missing";
        if (record.nSigninTotalDays < 0)
            return "its count of days is negative";
        if (!AllSound(record.dicBathData, bath => bath.nID, IsSound))
            return "a bath is damaged";
        if (record.nSceneID < 1 || !record.dicBathData.ContainsKey(record.nSceneID))
            return "it has no current bath";
        return null;
    }

    static bool IsSound(BathData bath) =>
        bath
            is {
                dbGold: >= 0,
                dbDiamond: >= 0,
                dbExp: not double.NaN,
                nStar: >= 0,
                mDicSkill: not null,
                dicStatistics: not null
            }
        && bath.dicStatistics.Values.All(day => day != null)
        && AllSound(bath.dicAreaData, area => area.nID, IsSound)
        && AllSound(bath.dicWorkerData, worker => worker.nID, IsSound)
        && AllSound(bath.dicWorkerData_InMarket, worker => worker.nID, IsSound)
        && AllSound(bath.dicWorkerData_FindJob, worker => worker.nID, IsSound)
        && AllSound(bath.dicOwnerLostProperty, item => item.nID)
        && AllSound(bath.dicTask, task => task.nID)
        && AllSound(bath.dicShopData, slot => slot.mIndex);

    static bool IsSound(AreaData area) =>
        Enum.IsDefined(area.areaType) && AllSound(area.dicRoomData, room => room.nID, IsSound);

    static bool IsSound(RoomData room) =>
        AllSound(room.dictDeviceData, device => device.nID, device => device.nLvl >= 0);

    static bool IsSound(WorkerData worker) => worker is { nLvl: >= 1, nMood: >= 0 and <= WorkerData.MaxMood };

    /// <summary>The map exists, and each entry is present, filed under its own id and sound.</summary>
    static bool AllSound<T>(Dictionary<int, T>? map, Func<T, int> idOf, Func<T, bool>? isSound = null) =>
        map != null
        && map.All(entry =>
            entry.Value != null && idOf(entry.Value) == entry.Key && isSound?.Invoke(entry.Value) != false
        );
}
