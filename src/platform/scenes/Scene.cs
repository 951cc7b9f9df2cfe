namespace Bathhouse.Platform;

/// <summary>A loaded scene: a set of object trees that come and go together.</summary>
public sealed class Scene
{
    internal Scene(string name, int? index) => (Name, Index) = (name, index);

    public string Name { get; }

    public int? Index { get; }

    /// <summary>False while the scene is being built, and again once it is unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}
