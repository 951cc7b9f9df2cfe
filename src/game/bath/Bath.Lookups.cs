/*
 * Turns area types and config ids into the scene's areas, queues, rooms and devices, and picks
 * random points to walk to. The id lookups build on each other: the area table gives the type, the
 * type gives the area, and room and device are sought inside it. A miss at one step makes the
 * whole result null.
 */
namespace Bathhouse;

// Finding areas, rooms, devices and places.
public sealed partial class Bath
{
    /// <summary>The area of that type; the hall for a type that has none of its own.</summary>
    public BaseArea GetAreaFromType(eAreaType areaType) =>
        areaType switch
        {
            eAreaType.Wash => area_wash,
            eAreaType.SPA => area_spa,
            eAreaType.Game => area_game,
            eAreaType.Dining => area_dining,
            eAreaType.Office => area_offce,
            _ => area_hall,
        };

    public BaseArea? GetAreaFromID(int nAreaID) =>
        Tables.getAreaConfigData(nAreaID) is { } row ? GetAreaFromType((eAreaType)row.areaType) : null;

    /// <summary>
    /// Has no fallback, unlike GetAreaFromType: Office gives null, so BaseMan.MoveToAreaQueue needs
    /// one of these five types.
    /// </summary>
    public ManQueue? GetQueueFromType(eAreaType areaType) =>
        areaType switch
        {
            eAreaType.Wash => queWash,
            eAreaType.SPA => queSPA,
            eAreaType.Game => queGame,
            eAreaType.Dining => queDining,
            eAreaType.Hall => queHall,
            _ => null,
        };

    public BaseAreaRoom? GetRoomByID(int areaID, int nRoomID) => GetAreaFromID(areaID)?.GetRoomByID(nRoomID);

    public BaseDevice? GetDeviceByID(int areaID, int nRoomID, int nDeviceID) =>
        GetRoomByID(areaID, nRoomID)?.GetDeviceByID(nDeviceID);

    /// <summary>
    /// A room that cannot be found counts as not broken.
    /// </summary>
    public bool IsRoomDeviceBroken(int areaID, int nRoomID) =>
        GetRoomByID(areaID, nRoomID)?.IsRoomBrokenOrDirty() ?? false;

    public int GetBrokenDirtyDeviceCount() => BrokenDirtyDevices().Count();

    public BaseDevice? GetFirstBrokenDirtyDevice() => BrokenDirtyDevices().FirstOrDefault();

    public SceneObject GetCustomerLeavePt() => listTransPt_CustomerLeave.GetRandomChild()!;

    /// <summary>A point of the area's stroll rectangle; the dining one serves every type without its own.</summary>
    public Vector3 GetRandomPosInBath(eAreaType areaType)
    {
        var rectangle = areaType switch
        {
            eAreaType.Wash => patrolArea_wash,
            eAreaType.SPA => patrolArea_SPA,
            eAreaType.Game => patrolArea_game,
            _ => patrolArea_Dining,
        };
        return rectangle is null ? Vector3.Zero : GetRandomPosInRect(rectangle);
    }

    public Vector3 GetRandomPosInRect(MeshRenderer area)
    {
        // Offsets run from the object's position, not the bounds' centre: a floor 10 wide gives X
        // offsets from -5 to 5, and Y stays the object's own.
        var half = area.Bounds.Size / 2;
        return area.Object.Position + new Vector3(Rng.Range(-half.X, half.X), 0, Rng.Range(-half.Z, half.Z));
    }

    /// <summary>
    /// Runs lazily in area, room, device order, so GetFirstBrokenDirtyDevice stops at the first hit
    /// while the count walks them all.
    /// </summary>
    IEnumerable<BaseDevice> BrokenDirtyDevices()
    {
        foreach (var type in ConstHandler.ArrServiceAreaType)
        foreach (var room in GetAreaFromType(type).listRooms)
        foreach (var device in room.listDevices)
        {
            if (device.IsBrokenOrDirty)
                yield return device;
        }
    }
}
