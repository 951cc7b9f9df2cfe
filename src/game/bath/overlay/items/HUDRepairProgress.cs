namespace Bathhouse;

/// <summary>A worker's bar. Its parameter says whether he repairs (true) or cleans.</summary>
public sealed class HUDRepairProgress : HUDProgress
{
    public Picture imgRepair = null!;
    public Picture imgClean = null!;

    public override void Init(float _fTimer, Action? _callBack, object? objParam)
    {
        base.Init(_fTimer, _callBack, objParam);
        imgRepair.Object.SetActive(objParam is true);
        imgClean.Object.SetActive(objParam is not true);
    }
}
