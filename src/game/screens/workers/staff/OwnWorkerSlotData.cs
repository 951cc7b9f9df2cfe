namespace Bathhouse;

/// <summary>A slot of the roster, which may be empty.</summary>
public sealed class OwnWorkerSlotData : UIItemDataFancy
{
    public WorkerData? workerData;
    public WorkerConfigData? workerConfig;
}
