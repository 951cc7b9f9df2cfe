/*
 * Holds the overlay's items and the devices' marks against each other in both directions: an item
 * needs a registered owner and a reason to hang there, and a device must be marked exactly while
 * it needs a worker. The ages of fading items build up from look to look, so the same instance has
 * to be used throughout a launch.
 */
namespace Bathhouse.Tools;

/// <summary>Every item of the overlay either fades by itself or is held by someone who can take it down.</summary>
sealed class MarkerWatch
{
    const int LongestFadeSeconds = 60;

    readonly Stays<BaseHUDItem, SceneObject> fading = new();

    public void Check(Bath bath, List<BaseAreaRoom> rooms)
    {
        var overlay = Scenes.FindComponent<HUDCanvas>()!;
        var devices = rooms.SelectMany(room => room.listDevices).ToList();
        var held = Held(bath, rooms, devices).ToHashSet();

        fading.BeginLook();
        foreach (var item in overlay.transRoot.GetAllInTree<BaseHUDItem>())
        {
            // An item missing from the overlay's table fails at once. A fading one is timed from
            // the first look that saw it with this owner, so it begins at 0 and fails once a look
            // finds it 60 seconds old.
            var isAccountedFor =
                overlay.dicHUDItems.TryGetValue(item, out var owner)
                && (
                    item is HUDDialog or HUDMood or HUDGetGold
                        ? fading.SecondsOf(item, owner) < LongestFadeSeconds
                        : held.Contains(item)
                );
            if (!isAccountedFor)
                throw new PlayException($"An orphaned {item.Object.Name} hangs over {owner?.Path ?? "nothing"}.");
        }

        foreach (var device in devices)
        {
            // The overlay must also list the mark under this very device, so a leftover reference
            // to an item that is no longer listed counts as unmarked.
            var isMarked = device.hudBroken is { } mark && overlay.dicHUDItems.GetValueOrDefault(mark) == device.Object;
            if (isMarked != device.NeedsWorker)
                throw new PlayException($"{device.Object} needs a worker: {device.NeedsWorker}; marked: {isMarked}.");
        }
    }

    /// <summary>
    /// Some holders count only while their state lasts: a progress item that outlives the service
    /// is orphaned even if its guest still refers to it. Empty fields give nulls, which match no
    /// item.
    /// </summary>
    static IEnumerable<BaseHUDItem?> Held(Bath bath, List<BaseAreaRoom> rooms, List<BaseDevice> devices) =>
        [
            GameMgr.Ins.hudHUDCursor,
            GameMgr.Ins.hudHUDLostItemTip,
            .. bath.Object.GetAllInTree<BaseArea>().Select(area => area.hudBuildFlag),
            .. rooms.Select(room => room.hudCanLvlupFlag),
            .. devices.Select(device => device.hudCanLvlupFlag),
            .. devices.Select(device => device.hudBroken),
            .. devices.Select(device => device.deviceTechnician?.hudEvent),
            .. devices.Where(device => device.IsBrokenOrDirty).Select(device => device.hudWait),
            .. bath.listCustomersInScene.Where(IsServed).Select(customer => customer.hudProgress),
            .. bath.listWorkers.Where(worker => worker.bIsBusy).Select(worker => worker.hudRepairProgress),
            .. bath.listWorkers.Select(worker => worker.hudHUDWorkerTips),
        ];

    static bool IsServed(Customer customer) => customer.CurFsmState == eFSMStateID.Customer_InService;
}
