/*
 * Steps down the saved facility tree one level per call, from bath to area to room to device, with
 * null for a missing key.
 */
namespace Bathhouse;

/// <summary>Lookups in the facility tree. Each answers null for what is not built.</summary>
public static class PlayerDataExtention
{
    public static AreaData? GetAreaData(this BathData bathData, int areaID) =>
        bathData.dicAreaData.GetValueOrDefault(areaID);

    /// <summary>
    /// Scans the areas in map order; one without a config row never matches, because null equals no
    /// type.
    /// </summary>
    public static AreaData? GetAreaData(this BathData bathData, eAreaType areaType) =>
        bathData.dicAreaData.Values.FirstOrDefault(area =>
            Tables.getAreaConfigData(area.nID)?.areaType == (int)areaType
        );

    public static RoomData? GetRoomData(this AreaData areaData, int nRoomID) =>
        areaData.dicRoomData.GetValueOrDefault(nRoomID);

    public static DeviceData? GetDeviceData(this RoomData roomData, int nDeviceID) =>
        roomData.dictDeviceData.GetValueOrDefault(nDeviceID);
}
