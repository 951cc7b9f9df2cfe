namespace Bathhouse;

/// <summary>The idle instances of one template. It does not know the ones that it has handed out.</summary>
public sealed class SceneObjectPool(Template inTemp, SceneObject? inRoot)
{
    readonly Stack<SceneObject> m_ItemStack = [];
    readonly Template mTemp = inTemp;
    readonly SceneObject? mRoot = inRoot;

    /// <summary>A pool of copies of a model object, which must itself have been made from a template.</summary>
    public SceneObjectPool(SceneObject inTemp, SceneObject? inRoot)
        : this(inTemp.Origin ?? throw new ArgumentException($"{inTemp} has no template.", nameof(inTemp)), inRoot) { }

    /// <summary>The copies are made beside the model object.</summary>
    public SceneObjectPool(SceneObject inTemp)
        : this(inTemp, inTemp.Parent) { }

    /// <summary>An active instance, moved under the parent (or the pool's root) without changing its place in the world.</summary>
    public SceneObject GetPool(SceneObject? parent = null)
    {
        var obj = TakeIdle() ?? CreateObj();
        obj.SetActive(true);
        obj.SetParent(parent.OrNone() ?? mRoot);
        return obj;
    }

    public SceneObject CreateObj() => mTemp.Create(mRoot);

    public bool IsIdle(SceneObject obj) => m_ItemStack.Contains(obj);

    public void Recycle(SceneObject obj)
    {
        if (IsIdle(obj))
            return;
        obj.SetActive(false);
        m_ItemStack.Push(obj);
    }

    public void Release()
    {
        DestoryAll();
        m_ItemStack.Clear();
    }

    /// <summary>Destroys the idle instances but leaves them in the stack, where they are passed over.</summary>
    public void DestoryAll()
    {
        foreach (var obj in m_ItemStack)
            obj.Destroy();
    }

    SceneObject? TakeIdle()
    {
        while (m_ItemStack.TryPop(out var obj))
            if (obj.IsAlive())
                return obj;
        return null;
    }
}
