namespace Bathhouse.Platform;

/// <summary>
/// A list that may change while it is walked, and allocates nothing for a walk.
/// A walk skips what is removed during it and does not reach what is added during it.
/// </summary>
public sealed class ActiveList<T>
    where T : class
{
    readonly List<T?> items = [];
    int walkers;
    int holes;

    public int Count => items.Count - holes;

    /// <summary>A list for a static field: it empties itself between runs.</summary>
    public static ActiveList<T> PerRun()
    {
        var list = new ActiveList<T>();
        Statics.OnReset(list.Clear);
        return list;
    }

    public void Add(T item) => items.Add(item);

    public void Remove(T item)
    {
        for (var i = items.Count - 1; i >= 0; i--)
            if (ReferenceEquals(items[i], item))
            {
                items[i] = null;
                holes++;
                Compact();
                return;
            }
    }

    public Walk GetEnumerator() => new(this);

    void Clear()
    {
        items.Clear();
        holes = 0;
    }

    void Compact()
    {
        if (walkers > 0 || holes == 0)
            return;
        items.RemoveAll(static item => item is null);
        holes = 0;
    }

    public struct Walk : IDisposable
    {
        readonly ActiveList<T> list;
        readonly int end;
        int index = -1;

        internal Walk(ActiveList<T> list)
        {
            this.list = list;
            end = list.items.Count;
            list.walkers++;
        }

        public readonly T Current => list.items[index]!;

        public bool MoveNext()
        {
            while (++index < end)
                if (list.items[index] is not null)
                    return true;
            return false;
        }

        public readonly void Dispose()
        {
            list.walkers--;
            list.Compact();
        }
    }
}
