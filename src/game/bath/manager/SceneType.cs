namespace Bathhouse;

public enum SceneType
{
    Logo,
    Enter,
    MicroGame,
    BathScene,

    /// <summary>No scene: the value before the first switch.</summary>
    Count,
}
