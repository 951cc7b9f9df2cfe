namespace Bathhouse;

/// <summary>A lasting effect that its owner keeps in a field while it shows.</summary>
static class PooledEffect
{
    /// <summary>Shows or removes the effect. Returns it only when it is newly taken, for the owner to place.</summary>
    public static SceneObject? Show(ref SceneObject? effect, bool show, string name, SceneObject root)
    {
        if (!show)
            Remove(ref effect);
        else if (effect.IsAlive())
            effect.SetActive(true);
        else
            return effect = ResMgr.Ins.GetInstantiateFromPool(name, root, ResouceType.PrefabItem);
        return null;
    }

    public static void Remove(ref SceneObject? effect)
    {
        ResMgr.Ins.RecycleObj(effect);
        effect = null;
    }
}
