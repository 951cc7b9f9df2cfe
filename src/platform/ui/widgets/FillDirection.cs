namespace Bathhouse.Platform;

/// <summary>How a partly filled picture grows.</summary>
public enum FillDirection
{
    Rightward,
    Upward,
    Clockwise,
}
