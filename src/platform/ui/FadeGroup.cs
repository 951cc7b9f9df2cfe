namespace Bathhouse.Platform;

/// <summary>Fades its object and everything below it as one. At alpha 0 nothing in it can be pressed.</summary>
public sealed class FadeGroup : SceneComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>With this off, presses pass through the whole group.</summary>
    public bool CatchesPointer { get; set; } = true;
}
