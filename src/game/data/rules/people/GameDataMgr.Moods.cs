namespace Bathhouse;

// Worker moods, and the resignations that they lead to.
public sealed partial class GameDataMgr
{
    const float MoodFocusSeconds = 0.2f;

    /// <summary>A letter of resignation is on screen. Its answer clears this; until then nobody else resigns.</summary>
    public bool bDimissioning;

    /// <summary>Changes a hired worker's mood. Any change that ends low, even a rise, can bring a resignation.</summary>
    /// <param name="device">What the worker was sent to, handed on to the letter.</param>
    public void Worker_GetMood(int nWorkerID, int nMood, BaseDevice? device)
    {
        if (!Staff.TryGetValue(nWorkerID, out var worker))
            return;
        worker.nMood = Math.Clamp(worker.nMood + nMood, 0, WorkerData.MaxMood);
        if (bDimissioning || !Resigns(worker))
            return;
        bDimissioning = true;
        FormMgr.Ins.pushPopForm<FormDimission>([nWorkerID, device]);
    }

    /// <summary>Lifts the mood of a worker of that nature and sours any other's. True when it rose.</summary>
    public bool SetNatureWorkerMood_Normal(Worker worker, eWorkerNatureType natureType, BaseDevice? device)
    {
        if (!Staff.TryGetValue(worker.config.ID, out var record))
            return false;
        var pleased = worker.config.natureType == (int)natureType;
        var range = pleased ? Tuning.workerMoodAdd : Tuning.workerMoodMinus;
        var change = Rng.Range(range[0], range[1]);
        Worker_GetMood(record.nID, pleased ? change : -change, device);
        if (pleased && record.nMood == WorkerData.MaxMood)
            return true;

        var figure = worker.Object;
        GameMgr.Ins.bathSceneCamera.OrNone()?.Focus(figure.Position, false, ShowChange, MoodFocusSeconds);
        return pleased;

        void ShowChange()
        {
            if (figure.IsAlive())
                HUDCanvas.SetHUDMood(pleased, change, figure);
        }
    }

    /// <summary>A glass heart likes to work where enough customers can see it.</summary>
    public void SetNatureWorkerMood_GlassHeart(Worker worker)
    {
        if (worker.config.natureType != (int)eWorkerNatureType.GlassHeart)
            return;
        var device = worker.deviceRepairOrCleaning;
        var area = device?.ownRoom.OwnArea;
        var audience = area?.areaType is >= eAreaType.Wash and <= eAreaType.Dining
            ? area.GetAreaServicingCustomerCount()
            : 0;
        React(worker, pleased: audience >= Tuning.glassHeart, device);
    }

    /// <summary>Pleases or annoys every worker of one nature.</summary>
    public void EventWorkerMood(eWorkerNatureType natureType, bool bAdd)
    {
        foreach (
            var worker in LoadedBath?.listWorkers.FindAll(worker => worker.config.natureType == (int)natureType) ?? []
        )
            React(worker, bAdd, device: null);
    }

    static bool Resigns(WorkerData worker) =>
        worker.nMood == 0 || worker.nMood < Tuning.moodLimit && RollPercent() < Tuning.dimissionProbability;

    void React(Worker worker, bool pleased, BaseDevice? device)
    {
        SetNatureWorkerMood_Normal(
            worker,
            pleased ? (eWorkerNatureType)worker.config.natureType : eWorkerNatureType.Null,
            device
        );
        var line = GetWorkerDialog(
            worker.config.ID,
            pleased ? eDialogStateType.worker_Happy : eDialogStateType.worker_Angry
        );
        HUDCanvas.SetHUDDialog(line, worker.Object);
    }
}
