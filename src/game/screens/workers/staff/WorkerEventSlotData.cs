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

    /// <summary>A record for each hired worker and, while there are some but a slot is free, the row that hires one more.</summary>
    public static List<UIItemDataFancy> ForStaff(
        bool bLvlWorker = false,
        bool bCanSend = false,
        BaseDevice? baseDevice = null
    )
    {
        List<UIItemDataFancy> records =
        [
            .. Data.GetAllWorkerData()
                .Values.Select(worker => new WorkerEventSlotData
                {
                    workerData = worker,
                    workerConfig = worker.Config,
                    baseDevice = baseDevice,
                    bLvlWorker = bLvlWorker,
                    bCanSend = bCanSend,
                }),
        ];
        if (records.Count is > 0 and < StaffListForm.StaffSlots)
            records.Add(new WorkerEventSlotData());
        return records;
    }
}
