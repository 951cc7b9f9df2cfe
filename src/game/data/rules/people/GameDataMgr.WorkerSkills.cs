namespace Bathhouse;

// Worker levels, and the skill values that they give. Skills count only while the worker is hired.
public sealed partial class GameDataMgr
{
    /// <summary>A hired worker's score is the skills' points times the level plus this.</summary>
    const int ScoreLevelBonus = 10;

    public int GetWorkerMaxLvl(int nID) =>
        Tables.getWorkerConfigData(nID)?.lvlConfigIDs is [var first, var last, ..] ? last - first + 1 : 0;

    public WorkerLvlConfigData? GetWorkerCurLvlConfig(int nWorkerID) => WorkerLevel(nWorkerID, levelsAhead: 0);

    public WorkerLvlConfigData? GetWorkerNextLvlConfig(int nWorkerID) => WorkerLevel(nWorkerID, levelsAhead: 1);

    /// <summary>Charges the price on the row of the level being left.</summary>
    public eResultType DoWorkerLvlup(int nID)
    {
        if (!Staff.TryGetValue(nID, out var worker))
            return eResultType.Fail;
        if (worker.nLvl >= GetWorkerMaxLvl(nID))
            return eResultType.Fail_LvlMax;
        if (GetWorkerCurLvlConfig(nID) is not { lvlupCosts: var price })
            return eResultType.Fail;
        if (Gold < price)
            return eResultType.Fail_Lack_Gold;
        worker.nLvl++;
        Gold -= price;
        return eResultType.Success;
    }

    /// <summary>The worker's skills, each paired with the given level, for the lists of the screens.</summary>
    public List<(WorkerPropertyConfigData, int)> GetWorkerProperty(int nWorkerID, int nLvl) =>
        [.. Skills(nWorkerID).Select(skill => (skill, nLvl))];

    public float GetWorkerCurLvlPropertyVal(int nWorkerID, eWorkerPropertyType propertyType) =>
        Staff.TryGetValue(nWorkerID, out var worker)
        && Skills(nWorkerID).FirstOrDefault(skill => skill.type == (int)propertyType) is { } found
            ? found.param.GetOrLast(worker.nLvl - 1)
            : 0;

    public float GetWorkerMoveSpeed(int nWorkerID, eWorkerMoveType moveType)
    {
        var skill = moveType switch
        {
            eWorkerMoveType.Clean => eWorkerPropertyType.MoveSpeed_Clean,
            eWorkerMoveType.Repair => eWorkerPropertyType.MoveSpeed_Repair,
            _ => eWorkerPropertyType.MoveSpeed,
        };
        var baseSpeed = Tables.getWorkerConfigData(nWorkerID)?.baseMoveSpeed ?? 0;
        return baseSpeed * (1 + GetWorkerCurLvlPropertyVal(nWorkerID, skill));
    }

    /// <summary>The seconds that a job takes: the office's service time, less the worker's skill.</summary>
    public float GetWorkerRepairCleanSpeed(int nWorkerID, eWorkerMoveType moveType)
    {
        var skill = moveType switch
        {
            eWorkerMoveType.Clean => eWorkerPropertyType.WorkSpeed_Clean,
            eWorkerMoveType.Repair => eWorkerPropertyType.WorkSpeed_Repair,
            _ => eWorkerPropertyType.WorkSpeed,
        };
        var seconds = GetCurAreaData(eAreaType.Office) is { } office ? ServiceTime(office.nID, FirstRoomId(office)) : 0;
        return MathF.Max(seconds * (1 - GetWorkerCurLvlPropertyVal(nWorkerID, skill)), ShortestTime);
    }

    public int GetWorkerScore(int nWorkerID)
    {
        var points = Skills(nWorkerID).Sum(skill => skill.score);
        return Staff.TryGetValue(nWorkerID, out var worker) ? points * (worker.nLvl + ScoreLevelBonus) : points;
    }

    /// <summary>A random idle worker at the highest level, or 0.</summary>
    public int AutoWorkerID() =>
        (LoadedBath?.listWorkers ?? [])
            .Where(worker => !worker.bIsBusy)
            .Select(worker => worker.config.ID)
            .Where(id => Staff.GetValueOrDefault(id)?.nLvl == GetWorkerMaxLvl(id))
            .ToList()
            .GetRandomChild();

    static IEnumerable<WorkerPropertyConfigData> Skills(int workerId) =>
        (Tables.getWorkerConfigData(workerId)?.propertyIDs ?? [])
            .Select(id => Tables.getWorkerPropertyConfigData(id))
            .OfType<WorkerPropertyConfigData>();

    WorkerLvlConfigData? WorkerLevel(int workerId, int levelsAhead) =>
        Staff.TryGetValue(workerId, out var worker)
        && Tables.getWorkerConfigData(workerId)?.lvlConfigIDs is [var first, var last, ..]
            ? Tables
                .getAllWorkerLvlConfigData()
                .Find(row => row.ID >= first && row.ID <= last && row.level == worker.nLvl + levelsAhead)
            : null;
}
