namespace Bathhouse;

/// <summary>A built area and its built rooms.</summary>
[Serializable]
public class AreaData(int nID, eAreaType areaType)
{
    public int nID = nID;
    public eAreaType areaType = areaType;
    public Dictionary<int, RoomData> dicRoomData = [];
}
