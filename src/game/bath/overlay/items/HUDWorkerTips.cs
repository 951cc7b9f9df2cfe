namespace Bathhouse;

/// <summary>The tips that a worker has earned, waiting to be collected.</summary>
public sealed class HUDWorkerTips : BaseHUDItem
{
    public Worker worker = null!;

    public void OnClick() => worker.GetWorkerTip();
}
