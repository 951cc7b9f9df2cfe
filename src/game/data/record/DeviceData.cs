namespace Bathhouse;

/// <summary>A device of a built room. At level 0 it is not built yet.</summary>
[Serializable]
public class DeviceData(int nID, int nLvl)
{
    public int nID = nID;
    public int nLvl = nLvl;
}
