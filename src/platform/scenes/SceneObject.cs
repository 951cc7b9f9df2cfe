namespace Bathhouse.Platform;

/// <summary>A named node of a scene's tree: a place in space that carries components and children.</summary>
public partial class SceneObject
{
    readonly List<SceneObject> children = [];
    Scene? rootOf;

    /// <summary>Makes an active object under the parent, or at the top of the current scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? 0;
        Attach(parent.OrNone(), Scenes.Receiving);
        IsActiveInTree = ShouldBeActive;
        LiveCount++;
    }

    public string Name { get; set; }

    /// <summary>0 to 31; cameras and ray casts choose by it. A new object takes its parent's.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In order. Walk it by index in a steady frame.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public Scene Scene => Parent?.Scene ?? rootOf!;

    /// <summary>The template that built this object, when it is the root of an instance.</summary>
    public Template? Origin { get; internal set; }

    /// <summary>The place among its siblings. In the UI, later siblings are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>The names from the top of the scene down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    List<SceneObject> Siblings => Parent?.children ?? rootOf!.RootList;

    public SceneObject AddChild(string name, Vector3 at = default) => new(name, this) { LocalPosition = at };

    /// <summary>Builds this object's template again, so that the copy's links and handlers point into the copy.</summary>
    public SceneObject Copy(SceneObject? parent) =>
        (Origin ?? throw new InvalidOperationException($"{Path} was not made from a template.")).Create(parent);

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the object under another, or to the top of its scene. It becomes the last child.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        parent = parent.OrNone();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var (position, rotation, scale, scene) = (Position, Rotation, WorldScale, Scene);
        Siblings.Remove(this);
        Attach(parent, scene);
        OnParentChanged();
        if (keepWorldPlace)
            SetWorldPlace(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Lets this object and all under it outlive scene loads.</summary>
    public void SurviveSceneLoads()
    {
        SetParent(null);
        Siblings.Remove(this);
        Attach(null, Scenes.Survivors);
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The object at a path of child names joined by "/", active or not.</summary>
    public SceneObject? Find(string path)
    {
        foreach (var child in children)
        {
            if (child.Name == path)
                return child;
            var isOnPath = path.StartsWith(child.Name + "/", StringComparison.Ordinal);
            if (isOnPath && child.Find(path[(child.Name.Length + 1)..]) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and all under it, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public override string ToString() => Path;

    private protected virtual void OnParentChanged() { }

    void Attach(SceneObject? parent, Scene scene)
    {
        Parent = parent;
        rootOf = parent is null ? scene : null;
        Siblings.Add(this);
        MarkMoved();
    }
}
