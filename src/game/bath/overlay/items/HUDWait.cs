namespace Bathhouse;

/// <summary>Hangs over a device while a worker is on his way to it.</summary>
public sealed class HUDWait : BaseHUDItem
{
    internal const string RepairingTip = "str_repairing";

    public void OnClick() => ToolsMgr.ShowTipsByKey(RepairingTip);
}
