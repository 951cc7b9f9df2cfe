namespace Bathhouse;

/// <summary>A job seeker, and whose place he would take.</summary>
public sealed class WorkerFindSlotData : UIItemDataFancy
{
    public WorkerData? workerData;
    public WorkerConfigData? workerConfig;
    public bool bIsReplace;
    public int nReplaceWorkerID;

    /// <summary>The place in the list, from 1.</summary>
    public int index;
}
