namespace Bathhouse;

/// <summary>The build switches, each under its own name in settings.json.</summary>
public sealed class GameSetting
{
    // Must be on in a release.
    public bool bShowGuide = true;

    // Must be off in a release.
    public bool bUseLocalTime;
    public bool bGMTest;
    public bool bClearDataWhenStart;
    public bool bIgnoreStarLimit;
    public bool bUnlockAllFunc;

    // Distribution channel.
    public bool bHaveInpurchase;
    public bool bOversea;
}
