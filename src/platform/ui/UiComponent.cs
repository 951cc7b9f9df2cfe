namespace Bathhouse.Platform;

/// <summary>A scene component that belongs on a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : SceneComponent
{
    public UiRect Frame => (UiRect)Object;
}
