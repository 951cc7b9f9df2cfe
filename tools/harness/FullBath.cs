namespace Bathhouse.Tools;

/// <summary>Arranges a record: <c>TestGame.InBath(arrange: FullBath.Build)</c>.</summary>
public static class FullBath
{
    /// <summary>Gives the current bath all its stars, areas and rooms, and every device its top level.</summary>
    public static void Build(GameDataMgr data)
    {
        var config = ConfigDataMgr.Ins;
        var bath = config.getBathConfigData(data.CurBathID)!;
        data.CurBathData.nStar = bath.starCount;
        foreach (var areaId in bath.ownAreaIDs)
        {
            data.BuildArea(areaId, bInit: true);
            foreach (var roomId in config.getAreaConfigData(areaId)!.ownRoomID)
            {
                data.BuildRoom(areaId, roomId, bArea: true, bInit: true);
                foreach (var device in data.GetRoomData(areaId, roomId)!.dictDeviceData.Values)
                    device.nLvl = data.GetDeviceMaxLvl(device.nID);
            }
        }
    }
}
