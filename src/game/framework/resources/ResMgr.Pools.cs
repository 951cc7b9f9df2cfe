namespace Bathhouse;

// One pool per template name. An instance finds its way back by its own name, so renaming it cuts it off.
public sealed partial class ResMgr
{
    readonly Dictionary<string, SceneObjectPool> mDicTemplatePool = [];

    /// <summary>The first request for a name fixes its pool's kind and root.</summary>
    public SceneObject? GetInstantiateFromPool(string templateName, SceneObject? parent, ResouceType type)
    {
        if (!mDicTemplatePool.TryGetValue(templateName, out var pool))
        {
            if (FindTemplate(templateName, type) is not { } template)
                return null;
            mDicTemplatePool[templateName] = pool = new SceneObjectPool(template, parent);
        }
        var instance = pool.GetPool(parent);
        instance.ResetLocalPos();
        return instance;
    }

    public bool IsIdleInPool(SceneObject obj) => mDicTemplatePool.GetValueOrDefault(obj.Name)?.IsIdle(obj) == true;

    public void RecycleObj(SceneObject? obj)
    {
        if (obj.IsAlive() && mDicTemplatePool.TryGetValue(obj.Name, out var pool))
            pool.Recycle(obj);
    }

    public void RecycleObj(SceneObject obj, float delayTime)
    {
        if (mDicTemplatePool.ContainsKey(obj.Name))
            ToolsMgr.Timer(delayTime, () => RecycleObj(obj)).TiedTo(this);
    }

    /// <summary>Destroys every idle instance, so that none of an old scene is handed out in the next.</summary>
    public void ClearPools()
    {
        foreach (var pool in mDicTemplatePool.Values)
            pool.Release();
    }
}
