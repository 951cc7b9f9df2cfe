namespace Bathhouse;

/// <summary>
/// The design tables, loaded on first use. A broken table throws from there, and the next use tries again.
/// Records are shared by every reader: never write to one.
/// </summary>
public sealed partial class ConfigDataMgr : Singleton<ConfigDataMgr>
{
    readonly OrderedDictionary<uint, IDatabase> m_Databases = [];
    GlobalConfigData? mGlobalData;

    public ConfigDataMgr()
    {
        RegisterDataType(new AccountLvlConfigDatabase());
        RegisterDataType(new AreaConfigDatabase());
        RegisterDataType(new BathConfigDatabase());
        RegisterDataType(new CustomerConfigDatabase());
        RegisterDataType(new DeviceConfigDatabase());
        RegisterDataType(new DeviceLvlConfigDatabase());
        RegisterDataType(new DialogConfigDatabase());
        RegisterDataType(new DropGroupConfigDatabase());
        RegisterDataType(new EventConfigDatabase());
        RegisterDataType(new GlobalConfigDatabase());
        RegisterDataType(new GuideConfigDatabase());
        RegisterDataType(new IconTipsConfigDatabase());
        RegisterDataType(new InPurchaseGoodsConfigDatabase());
        RegisterDataType(new ItemConfigDatabase());
        RegisterDataType(new LostAndFoundConfigDatabase());
        RegisterDataType(new LostAndFoundTraitConfigDatabase());
        RegisterDataType(new LostMatchingConfigDatabase());
        RegisterDataType(new RoomConfigDatabase());
        RegisterDataType(new SignInConfigDatabase());
        RegisterDataType(new SoundConfigDatabase());
        RegisterDataType(new StatisticsConfigDatabase());
        RegisterDataType(new TaskConfigDatabase());
        RegisterDataType(new TurnTableConfigDatabase());
        RegisterDataType(new UnitConfigDatabase());
        RegisterDataType(new WorkerConfigDatabase());
        RegisterDataType(new WorkerLvlConfigDatabase());
        RegisterDataType(new WorkerPropertyConfigDatabase());
        Load();
    }

    /// <summary>The row of the global table. A table of any other length is a data error, and gives null.</summary>
    public static GlobalConfigData GlobalData => Ins.mGlobalData ??= Ins.OnlyGlobalRow()!;

    internal void RegisterDataType(IDatabase database) => m_Databases[database.TypeID()] = database;

    internal TDatabase? GetDatabase<TDatabase>()
        where TDatabase : class, IDatabase
    {
        foreach (var database in m_Databases.Values)
            if (database is TDatabase wanted)
                return wanted;
        return null;
    }

    internal void Load()
    {
        foreach (var database in m_Databases.Values)
            database.Load();
    }

    /// <summary>Swaps a table's rows for the rest of the run, so that a rule can be tried on a small fixture.</summary>
    internal void Replace<T>(IEnumerable<T> rows)
        where T : class, new()
    {
        GetDatabase<ConfigDatabase<T>>()!.SetRows([.. rows]);
        mGlobalData = null;
    }

    internal List<T> Rows<T>()
        where T : class, new() => GetDatabase<ConfigDatabase<T>>()!.FindAll();

    T? Row<T>(int id, bool logMiss)
        where T : class, new()
    {
        var table = GetDatabase<ConfigDatabase<T>>()!;
        var row = table.GetDataByKey(id);
        if (row is null && logMiss && id != int.MaxValue)
            Debuger.Log($"{table.Name} Is Null! ID:{id}");
        return row;
    }

    GlobalConfigData? OnlyGlobalRow()
    {
        if (getAllGlobalConfigData() is [var row])
            return row;
        Debuger.LogError("GlobalConfigDatabase is not 1 line");
        return null;
    }
}
