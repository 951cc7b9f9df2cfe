namespace Bathhouse.Platform;

/// <summary>A clip that may change anything about an object and its children. A <see cref="ClipPlayer"/> plays it.</summary>
/// <param name="show">Sets the object as it is so many seconds into the clip.</param>
public sealed class ObjectClip(string name, float length, Action<SceneObject, float> show) : AnimationClip(name, length)
{
    internal void Show(SceneObject target, float played) => show(target, TimeAfter(played));
}
