/*
 * Gives the table tests short ways to reach rows, plus two assertions on sequences. Lookups go
 * through the loaded ConfigDataMgr, and a missing row is not handled here.
 */
namespace Bathhouse.Tests;

/// <summary>The base of the checks that walk the shipped design tables.</summary>
public abstract class ShippedTables : EmptyRun
{
    protected static ConfigDataMgr Config => ConfigDataMgr.Ins;

    protected static GlobalConfigData Global => ConfigDataMgr.GlobalData;

    protected static List<T> All<T>()
        where T : class, new() => Tables.All<T>();

    protected static AreaConfigData Area(eAreaType type) => Config.getAreaConfigData((int)type)!;

    protected static RoomConfigData FirstRoom(eAreaType type) => Config.getRoomConfigData(Area(type).ownRoomID[0])!;

    /// <summary>
    /// Returns the level rows in the device's inclusive id range. Any bath other than 1 reads the
    /// Map02 range.
    /// </summary>
    protected static List<DeviceLvlConfigData> Levels(int device, int bath)
    {
        var row = Config.getDeviceConfigData(device)!;
        var range = bath == 1 ? row.lvlConfigIDs_Map01 : row.lvlConfigIDs_Map02;
        return All<DeviceLvlConfigData>().FindAll(level => level.ID >= range[0] && level.ID <= range[1]);
    }

    protected static IEnumerable<int> UpTo(int last) => Enumerable.Range(1, last);

    /// <summary>
    /// Strictly rising: 1, 2, 2 fails because Distinct drops the second 2.
    /// </summary>
    protected static void AssertRising<T>(IEnumerable<T> values) => Assert.Equal(values.Distinct().Order(), values);

    /// <summary>
    /// Passes when nothing is named; otherwise the message lists each stray once.
    /// </summary>
    protected static void AssertAmong<T>(IEnumerable<T> known, params IEnumerable<T> named)
    {
        var strays = named.Except(known).ToList();
        Assert.True(strays.Count == 0, "Not among those known: " + string.Join(", ", strays));
    }
}
