/*
 * Carries one row's worker and configuration, either of which may be null.
 */
namespace Bathhouse;

public sealed class WorkerEventSlotData : UIItemDataFancy
{
    public WorkerData? workerData;
    public WorkerConfigData? workerConfig;
    public bool bLvlWorker;
}
