namespace Bathhouse;

/// <summary>A worker. The same object moves between market, seekers and staff, so level and mood last.</summary>
[Serializable]
public class WorkerData(int nID)
{
    public const int MaxMood = 100;

    public int nID = nID;
    public int nLvl = 1;
    public int nMood = MaxMood;
}
