namespace Bathhouse;

public static class OrderedRemoval
{
    /// <summary>
    /// The record's maps list their entries oldest first. A plain removal would break that, since a dictionary puts
    /// its next new entry into the gap; refilling the map leaves no gap.
    /// </summary>
    public static bool RemoveKeepingOrder<T>(this Dictionary<int, T> map, int key)
    {
        if (!map.Remove(key))
            return false;
        var rest = map.ToArray();
        map.Clear();
        foreach (var entry in rest)
            map.Add(entry.Key, entry.Value);
        return true;
    }
}
