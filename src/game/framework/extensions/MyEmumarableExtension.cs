/*
 * Extends lists, queues, dictionaries and arrays with lookups that tolerate bad indexes, and with
 * random picks drawn from Rng. The random picks and fallbacks turn their choice into an index,
 * which the private Has checks where a caller supplied it.
 */
namespace Bathhouse;

/// <summary>Random picks and forgiving lookups. An empty container gives the element type's default.</summary>
public static class MyEmumarableExtension
{
    public static T? GetRandomChild<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[Rng.Range(0, list.Count)];

    public static KeyValuePair<TKey, TValue> GetRandomChild<TKey, TValue>(this Dictionary<TKey, TValue> map)
        where TKey : notnull => map.Count == 0 ? default : map.GetAtIndex(Rng.Range(0, map.Count));

    /// <summary>
    /// Copies the matches into a list first, so that each is equally likely to be drawn. With no
    /// match the result is a default pair, whose key may look real, such as 0.
    /// </summary>
    public static KeyValuePair<TKey, TValue> GetRandomChild<TKey, TValue>(
        this Dictionary<TKey, TValue> map,
        Func<KeyValuePair<TKey, TValue>, bool> predicate
    )
        where TKey : notnull => map.Where(predicate).ToList().GetRandomChild();

    public static T? GetOrFirst<T>(this IReadOnlyList<T> list, int nIndex) =>
        list.Count == 0 ? default : list[list.Has(nIndex) ? nIndex : 0];

    /// <summary>
    /// A negative index also gives the last element: in a list of 3, both -1 and 7 lead to index 2.
    /// </summary>
    public static T? GetOrLast<T>(this IReadOnlyList<T> list, int nIndex) =>
        list.Count == 0 ? default : list[list.Has(nIndex) ? nIndex : list.Count - 1];

    public static T? GetOrFirst<T>(this Queue<T> queue, int nIndex) =>
        queue.GetOrDefault(queue.Has(nIndex) ? nIndex : 0);

    /// <summary>
    /// For an empty queue the fallback index is -1, which ElementAtOrDefault answers with the
    /// default.
    /// </summary>
    public static T? GetOrLast<T>(this Queue<T> queue, int nIndex) =>
        queue.GetOrDefault(queue.Has(nIndex) ? nIndex : queue.Count - 1);

    public static T? GetOrDefault<T>(this Queue<T> queue, int nIndex) => queue.ElementAtOrDefault(nIndex);

    public static KeyValuePair<TKey, TValue> GetAtIndex<TKey, TValue>(this Dictionary<TKey, TValue> map, int nIndex)
        where TKey : notnull
    {
        // Counts down while walking, so the cost grows with the index. A negative index never
        // meets 0 and ends in the default.
        foreach (var entry in map)
            if (nIndex-- == 0)
                return entry;
        return default;
    }

    public static int IndexOf<T>(this T[] array, T searchItem) => Array.IndexOf(array, searchItem);

    public static int IndexOf<T>(this Queue<T> queue, T searchItem) => Array.IndexOf(queue.ToArray(), searchItem);

    /// <summary>Elements from distinct random places. A list that is too short comes back itself, not a copy.</summary>
    public static List<T> GetDistinctedSubList<T>(this List<T> listTarget, int nCount)
    {
        if (listTarget.Count < nCount)
            return listTarget;
        var used = new HashSet<int>();
        var picked = new List<T>();
        // Draws again after a repeat. It ends because the check above leaves at least nCount
        // places, but repeats grow as nCount nears the list's size. Places are distinct, values
        // need not be.
        while (used.Count < nCount)
        {
            var index = Rng.Range(0, listTarget.Count);
            if (used.Add(index))
                picked.Add(listTarget[index]);
        }
        return picked;
    }

    static bool Has<T>(this IReadOnlyCollection<T> items, int index) => index >= 0 && index < items.Count;
}
