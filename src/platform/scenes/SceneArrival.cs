namespace Bathhouse.Platform;

public enum SceneArrival
{
    /// <summary>Replaces every loaded scene.</summary>
    Replacing,
    Alongside,
}
