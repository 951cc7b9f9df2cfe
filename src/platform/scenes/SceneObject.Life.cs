namespace Bathhouse.Platform;

// Activation and destruction.
public partial class SceneObject
{
    static readonly List<SceneObject> doomed = [];

    // Used as a stack, since a hook may activate further objects.
    static readonly List<SceneComponent> toRefresh = [];

    List<IDisposable>? tied;
    bool isBeingBuilt;
    bool isBeingDestroyed;

    static SceneObject() =>
        Statics.OnReset(() =>
        {
            doomed.Clear();
            LiveCount = 0;
        });

    /// <summary>How many objects of this run exist.</summary>
    public static int LiveCount { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The object and all its ancestors are switched on, and fully built.</summary>
    public bool IsActiveInTree { get; private set; }

    internal bool IsDestroyed { get; private set; }

    internal int Deactivations { get; private set; }

    bool ShouldBeActive =>
        IsActive && !isBeingBuilt && !isBeingDestroyed && (Parent?.IsActiveInTree ?? rootOf!.IsLoaded);

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and all under it at the end of the frame.</summary>
    public void Destroy() => doomed.Add(this);

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        RefreshActivity();
        while (components.Count > 0)
            components[0].Destroy();
        foreach (var child in children.ToArray())
            child.DestroyNow();

        IsDestroyed = true;
        LiveCount--;
        tied?.ForEach(subscription => subscription.Dispose());
        tied = null;
        Siblings.Remove(this);
    }

    internal static void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }

    internal void Tie(IDisposable subscription)
    {
        if (IsDestroyed)
            subscription.Dispose();
        else
            (tied ??= []).Add(subscription);
    }

    /// <summary>Holds every hook back until the builder has set all links.</summary>
    internal void Build(Action<SceneObject> builder)
    {
        isBeingBuilt = true;
        RefreshActivity();
        builder(this);
        isBeingBuilt = false;
        RefreshActivity();
    }

    internal void RefreshActivity() => RefreshActivity([this]);

    /// <summary>Marks all the trees first, so that every hook sees their final state.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        var first = toRefresh.Count;
        foreach (var root in roots)
            root.MarkActivity();
        var end = toRefresh.Count;
        for (var i = first; i < end; i++)
            toRefresh[i].RefreshActivity();
        toRefresh.RemoveRange(first, end - first);
    }

    void MarkActivity()
    {
        if (IsActiveInTree == ShouldBeActive)
            return;
        IsActiveInTree = !IsActiveInTree;
        if (!IsActiveInTree)
            Deactivations++;
        toRefresh.AddRange(components);
        foreach (var child in children)
            child.MarkActivity();
    }
}
