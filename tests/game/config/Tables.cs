namespace Bathhouse.Tests;

/// <summary>Swaps design tables for small fixtures. The shipped rows come back when the statics are reset.</summary>
static class Tables
{
    /// <summary>Replaces the whole table of that record type.</summary>
    public static void Use<T>(params IEnumerable<T> rows)
        where T : class, new() => ConfigDataMgr.Ins.Replace(rows);

    /// <summary>Puts rows before the table's own, where they win every lookup by key.</summary>
    public static void Add<T>(params IEnumerable<T> rows)
        where T : class, new() => Use(rows.Concat(All<T>()));

    public static List<T> All<T>()
        where T : class, new() => ConfigDataMgr.Ins.Rows<T>();
}
