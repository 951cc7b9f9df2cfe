namespace Bathhouse;

/// <summary>What the clock announces: that a start time has been set, or that the network is to be asked again.</summary>
public enum eLoadTimeResultType
{
    Success,
    Reload,
}
