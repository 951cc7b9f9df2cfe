namespace Bathhouse.Platform;

/// <summary>A function that builds an object tree and wires its components. No hook runs until it has returned.</summary>
public sealed class Template
{
    readonly Action<SceneObject> build;

    public Template(string name, Action<SceneObject> build)
        : this(name, build, isUi: false) { }

    Template(string name, Action<SceneObject> build, bool isUi) => (Name, this.build, IsUi) = (name, build, isUi);

    /// <summary>Also the name of every instance.</summary>
    public string Name { get; }

    public bool IsUi { get; }

    /// <summary>A template whose root is a UI rectangle.</summary>
    public static Template Ui(string name, Action<UiRect> build) => new(name, root => build((UiRect)root), isUi: true);

    /// <summary>A new instance, placed relative to the parent as the builder leaves it.</summary>
    public SceneObject Create(SceneObject? parent = null)
    {
        var root = IsUi ? new UiRect(Name, parent) : new SceneObject(Name, parent);
        root.Origin = this;
        root.Build(build);
        return root;
    }
}
