namespace Bathhouse;

/// <summary>Sits on the first root object of every bath scene and names its two controllers.</summary>
public sealed class BathSceneRoot : SceneComponent
{
    public Bath bath = null!;
    public BathSceneCamera sceneCamera = null!;
}
