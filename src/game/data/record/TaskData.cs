namespace Bathhouse;

/// <summary>A main task that has been started.</summary>
[Serializable]
public class TaskData(int nID, double dbTarget, eTaskType taskType)
{
    public int nID = nID;

    /// <summary>0 before the reward is taken, 1 after, 2 once a video has paid it again.</summary>
    public double getRewardsCount;
    public double dbProgress;
    public double dbTarget = dbTarget;
    public eTaskType taskType = taskType;
}
