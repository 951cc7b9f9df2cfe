namespace Bathhouse.Platform;

// The components that an object carries.
public partial class SceneObject
{
    readonly List<SceneComponent> components = [];

    public IReadOnlyList<SceneComponent> Components => components;

    public T Add<T>()
        where T : SceneComponent, new() => Add(new T());

    /// <summary>Adds a component. On an object that is active in the tree, its creation hook runs at once.</summary>
    public T Add<T>(T component)
        where T : SceneComponent
    {
        component.Object = this;
        components.Add(component);
        component.RefreshActivity();
        return component;
    }

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The first such component here or on an ancestor, nearest first.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component here or below, depth first. Children that are switched off are passed over.</summary>
    public T? GetInTree<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.IsActive) && child.GetInTree<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Every such component here or below, depth first, appended to <paramref name="into"/> when given.</summary>
    public List<T> GetAllInTree<T>(bool includeInactive = false, List<T>? into = null)
        where T : class
    {
        into ??= [];
        foreach (var component in components)
            if (component is T found)
                into.Add(found);
        foreach (var child in children)
            if (includeInactive || child.IsActive)
                child.GetAllInTree(includeInactive, into);
        return into;
    }

    internal void Remove(SceneComponent component) => components.Remove(component);
}
