namespace Bathhouse;

/// <summary>What every table's loader does: read the resource into records, and find them by key.</summary>
abstract class ConfigDatabase<T>(uint typeId, string name, Func<T, int> keyOf) : IDatabase
    where T : class, new()
{
    public readonly uint TYPE_ID = typeId;
    public readonly string DATA_PATH = "Config/" + name;

    readonly Dictionary<int, T> firstByKey = [];
    List<T> m_datas = [];

    public string Name => name;

    public uint TypeID() => TYPE_ID;

    public string DataPath() => DATA_PATH;

    /// <exception cref="InvalidDataException">The table is missing or broken; the message names it.</exception>
    public void Load()
    {
        // Said plainly, since the decoder's own words for these two would be about padding or a missing resource.
        var text = Assets.Load<string>(DATA_PATH) ?? throw Unloadable("It is missing.");
        if (string.IsNullOrWhiteSpace(text))
            throw Unloadable("It is empty.");
        try
        {
            SetRows(GetAllData(CSVConverter.SerializeCSVData(text)));
        }
        catch (Exception cause)
        {
            throw Unloadable(cause.Message, cause);
        }
    }

    InvalidDataException Unloadable(string reason, Exception? cause = null) =>
        new($"The table {DATA_PATH} cannot be loaded. {reason}", cause);

    public List<T> GetAllData(string[][] m_datas)
    {
        var records = new List<T>(m_datas.Length);
        try
        {
            foreach (var cells in m_datas)
                records.Add(RowReader<T>.Read(cells));
        }
        catch (Exception cause) when (cause is FormatException or OverflowException)
        {
            throw new FormatException($"Line {CSVConverter.HeaderLines + records.Count + 1}: {cause.Message}", cause);
        }
        return records;
    }

    public void SetRows(List<T> rows)
    {
        m_datas = rows;
        firstByKey.Clear();
        foreach (var row in rows)
            firstByKey.TryAdd(keyOf(row), row);
    }

    public T? GetDataByKey(int key) => firstByKey.GetValueOrDefault(key);

    /// <summary>Without a predicate, the live list.</summary>
    public List<T> FindAll(Predicate<T>? handler = null) => handler is null ? m_datas : m_datas.FindAll(handler);

    public int GetCount() => m_datas.Count;
}
