namespace Bathhouse.Platform;

/// <summary>For a component beside a collider. A press that lands on the interface never reaches it.</summary>
public interface ISceneTapHandler
{
    void OnScenePress();

    /// <summary>The pointer was released on the collider that it pressed.</summary>
    void OnSceneClick();
}
