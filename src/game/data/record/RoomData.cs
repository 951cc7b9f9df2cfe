namespace Bathhouse;

/// <summary>A built room. It lists all of its devices, built or not.</summary>
[Serializable]
public class RoomData(int nID)
{
    public int nID = nID;
    public Dictionary<int, DeviceData> dictDeviceData = [];
}
