namespace Bathhouse;

/// <summary>Base of plain shared objects. The instance is made on first use, from any thread.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    static readonly Lock _lock = new();
    static volatile T? _instance;

    static Singleton() => Statics.OnReset(() => _instance = null);

    public static T Ins
    {
        get
        {
            if (_instance is { } made)
                return made;
            lock (_lock)
                return _instance ??= new T();
        }
    }
}
