namespace Bathhouse;

/// <summary>The facade's answer to the game.</summary>
public enum eSDKResultType
{
    Success,
    Fail,
}
