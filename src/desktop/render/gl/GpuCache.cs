using System.Runtime.CompilerServices;

namespace Bathhouse.Desktop;

/// <summary>The graphics card's counterpart of each game object, freed once the object has been collected.</summary>
sealed class GpuCache<TKey, TValue>
    where TKey : class
    where TValue : class, IDisposable
{
    readonly ConditionalWeakTable<TKey, TValue> table = [];
    readonly List<(WeakReference<TKey> Key, TValue Value)> owned = [];
    readonly Func<TKey, TValue> make;
    int collectionsSeen;

    public GpuCache(Func<TKey, TValue> make) => this.make = make;

    public TValue this[TKey key]
    {
        get
        {
            if (table.TryGetValue(key, out var value))
                return value;
            value = make(key);
            table.Add(key, value);
            owned.Add((new(key), value));
            return value;
        }
    }

    /// <summary>Call once a frame. It does nothing unless the collector has run.</summary>
    public void Sweep()
    {
        if (collectionsSeen == GC.CollectionCount(0))
            return;
        collectionsSeen = GC.CollectionCount(0);
        for (var i = owned.Count - 1; i >= 0; i--)
            if (!owned[i].Key.TryGetTarget(out _))
            {
                owned[i].Value.Dispose();
                owned.RemoveAt(i);
            }
    }
}
