/*
 * Counts a worker as busy for as long as deviceRepairOrCleaning is set.
 */
namespace Bathhouse;

public class Worker : SceneComponent
{
    public WorkerConfigData config = null!;
    public BaseDevice? deviceRepairOrCleaning;
    public bool bIsBusy => deviceRepairOrCleaning != null;
}
