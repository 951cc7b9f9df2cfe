using System.Reflection;

namespace Bathhouse;

/// <summary>Keeps the red badges up to date. It refreshes one type per frame, however many changes are announced.</summary>
public sealed class RedDotMgr : SceneSingleton<RedDotMgr>
{
    readonly Dictionary<int, RedDotCheckFunc> dicRedDotCondition = [];
    readonly Dictionary<int, List<RedDotItem>> dicRedDotObj = [];
    readonly Queue<eRedDotType> queueTask = [];

    /// <summary>Until this has run, no badge shows: the checks need the player record.</summary>
    public void Initilize()
    {
        dicRedDotCondition.Clear();
        foreach (var method in typeof(RedDotChecks).GetMethods(BindingFlags.Public | BindingFlags.Static))
            if (method.GetCustomAttribute<RedDotCheckAttribute>() is { } mark)
                dicRedDotCondition.Add((int)mark.redDotType, method.CreateDelegate<RedDotCheckFunc>());
    }

    public void RegisterRedDot(List<eRedDotType> redDotTypes, RedDotItem item)
    {
        foreach (var type in redDotTypes)
            RegisterRedDot(type, item);
    }

    public void RegisterRedDot(eRedDotType redDotType, RedDotItem item)
    {
        if (!dicRedDotObj.TryAdd((int)redDotType, [item]))
            dicRedDotObj[(int)redDotType].Add(item);
    }

    public void UnRegisterRedDot(RedDotItem item)
    {
        foreach (var items in dicRedDotObj.Values)
            items.RemoveAll(other => other == item);
    }

    public bool Check(List<eRedDotType> redDotTypes, int nTarget)
    {
        foreach (var type in redDotTypes)
            if (Check(type, nTarget))
                return true;
        return false;
    }

    public bool Check(eRedDotType redDotType, int nTarget) =>
        dicRedDotCondition.TryGetValue((int)redDotType, out var check) && check(nTarget);

    /// <summary>Queues the types for a refresh.</summary>
    public void Notify(params ReadOnlySpan<eRedDotType> redDotTypes)
    {
        foreach (var type in redDotTypes)
            queueTask.Enqueue(type);
    }

    public void NotifyAll() => Notify(ConstHandler.ArrReddotType);

    /// <summary>Refreshes a type's badges now. A badge shows when any of its own types says so.</summary>
    public void notify(eRedDotType redDotType)
    {
        if (!dicRedDotObj.TryGetValue((int)redDotType, out var items))
            return;
        foreach (var item in items)
            if (item.IsAlive())
                item.Show(Check(item.redDotTypes, item.nTarget), bForceRefresh: false);
    }

    /// <summary>Refreshes a type's badges a frame from now, past the queue.</summary>
    public void notifyAsync(eRedDotType redDotType) =>
        Scheduler.After(Wait.NextFrame, () => notify(redDotType)).TiedTo(this);

    protected override void OnFrame()
    {
        if (queueTask.TryDequeue(out var type))
            notify(type);
    }
}
