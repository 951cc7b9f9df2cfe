namespace Bathhouse.Platform;

/// <summary>A component of a kind that some system of the platform walks every frame.</summary>
public abstract class ListedComponent<T> : SceneComponent
    where T : ListedComponent<T>
{
    /// <summary>The running components of this kind, in the order they were enabled.</summary>
    public static ActiveList<T> Running { get; } = ActiveList<T>.PerRun();

    protected internal override void OnEnabled() => Running.Add((T)this);

    protected internal override void OnDisabled() => Running.Remove((T)this);
}
