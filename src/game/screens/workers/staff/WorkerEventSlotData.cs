namespace Bathhouse;

/// <summary>A hired worker; without one, the row that leads to the job market.</summary>
public sealed class WorkerEventSlotData : UIItemDataFancy
{
    public WorkerData? workerData;
    public WorkerConfigData? workerConfig;

    /// <summary>The device that a worker was last sent to.</summary>
    public BaseDevice? baseDevice;

    /// <summary>The row sells levels, as it does in the office.</summary>
    public bool bLvlWorker;

    /// <summary>A device is waiting for whoever is picked.</summary>
    public bool bCanSend;
}
