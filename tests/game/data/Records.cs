/*
 * Builds a player record that is hard to store faithfully, turns records into NRBF bytes and back,
 * and renders them as text. A round trip is checked by comparing the Describe text of a record
 * with that of its copy from Bytes and Read. Describe lists map entries in the order they come, so
 * a map that returns in another order shows up. It handles dates before other plain values, to
 * keep their ticks and kind.
 */
using System.Collections;
using System.Globalization;

namespace Bathhouse.Tests;

static class Records
{
    /// <summary>A sound record with no field at its default and no map in the order of its keys.</summary>
    public static PlayerData Full()
    {
        // Filled would number these two by their position; the record needs the current version
        // and scene 2 instead.
        var record = Filled(new PlayerData(), nameof(PlayerData.nVersion), nameof(PlayerData.nSceneID));
        (record.nVersion, record.nSceneID) = (DataVersion.VERSION_CURRENT, 2);
        record.mDicGuideData = new() { [701] = true, [101] = true };
        record.unlockFuncs = [9, 0, 4];
        record.nSigninRewardGettedDays = [2, 1];

        var bath = record.dicBathData[2] = Filled(new BathData(2), nameof(BathData.nID));
        record.dicBathData[1] = new BathData(1);
        // These two days have the same hash.
        bath.dicStatistics[new Day(2025, 2)] = new() { [1] = 1e300, [0] = 0.1 };
        bath.dicStatistics[new Day(2024, 3)] = [];
        bath.dicAreaData[5] = new AreaData(5, eAreaType.Hall);
        bath.dicAreaData[1] = new AreaData(1, eAreaType.Wash);
        // The initializer for dictDeviceData has no new, so it adds to the map that RoomData has
        // already made.
        bath.dicAreaData[1].dicRoomData[102] = new RoomData(102)
        {
            dictDeviceData = { [1002] = new(1002, 1), [1001] = new(1001, 0) },
        };
        bath.dicWorkerData[3] = new WorkerData(3) { nLvl = 2, nMood = 20 };
        bath.dicWorkerData_InMarket[4] = new WorkerData(4);
        bath.dicWorkerData_FindJob[5] = new WorkerData(5);
        bath.dicOwnerLostProperty[12205] = new LostData(12205, 1, 2, 205, 3, eLostAndFoundType.Ring)
        {
            nCustomerID = 7,
            nInfoID = 8,
        };
        bath.dicTask[9] = new TaskData(9, 3, eTaskType.Lvlup_Bed) { dbProgress = 3, getRewardsCount = 2 };
        bath.dicTask[4] = new TaskData(4, 500, eTaskType.GetIncome);
        bath.mDicSkill = new() { [eGameSkill.frozen] = 2, [eGameSkill.gameTip] = 3 };
        bath.dicShopData[1] = Filled(new ShopData { mIndex = 1 }, nameof(ShopData.mIndex));
        return record;
    }

    public static byte[] Bytes(PlayerData record) => new NrbfWriter().Serialize(record).ToArray();

    public static PlayerData Read(byte[] bytes) => Nrbf.Read<PlayerData>(new MemoryStream(bytes));

    /// <summary>Every field and entry as text, in order, so that two records can be compared whole.</summary>
    public static string Describe(object? value) =>
        value switch
        {
            null => "null",
            DateTime time => $"{time.Ticks} {time.Kind}",
            IConvertible plain => plain.ToString(CultureInfo.InvariantCulture),
            IDictionary map => Describe(map.Keys) + Describe(map.Values),
            IEnumerable items => $"[{string.Join(", ", items.Cast<object>().Select(Describe))}]",
            _ =>
                $"{{{string.Join(", ", value.GetType().GetFields().Select(field => $"{field.Name}: {Describe(field.GetValue(value))}"))}}}",
        };

    /// <summary>
    /// Changes each public instance field that is not excepted, using its position i among those
    /// that remain. At i = 0 a whole number becomes 2 and a fraction 0.5; a bool is flipped. Dates
    /// get 7 extra ticks, which a format that rounds to milliseconds would lose. Maps, strings and
    /// enums match none of the patterns and keep their value.
    /// </summary>
    static T Filled<T>(T record, params string[] except)
    {
        // SetValue widens an int for a long field and a float for a double one, so one arm can
        // serve two types.
        foreach (
            var (i, field) in typeof(T)
                .GetFields()
                .Where(field => !field.IsStatic && !except.Contains(field.Name))
                .Index()
        )
            field.SetValue(
                record,
                field.GetValue(record) switch
                {
                    bool flag => !flag,
                    int or long => i + 2,
                    float or double => i + 0.5f,
                    DateTime => new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Local).AddHours(i).AddTicks(7),
                    var other => other,
                }
            );
        return record;
    }
}
