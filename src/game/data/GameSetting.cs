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

    public static GameSetting From(Settings settings) =>
        new()
        {
            bShowGuide = settings.Flag(nameof(bShowGuide)),
            bUseLocalTime = settings.Flag(nameof(bUseLocalTime)),
            bGMTest = settings.Flag(nameof(bGMTest)),
            bClearDataWhenStart = settings.Flag(nameof(bClearDataWhenStart)),
            bIgnoreStarLimit = settings.Flag(nameof(bIgnoreStarLimit)),
            bUnlockAllFunc = settings.Flag(nameof(bUnlockAllFunc)),
            bHaveInpurchase = settings.Flag(nameof(bHaveInpurchase)),
            bOversea = settings.Flag(nameof(bOversea)),
        };
}
