/*
 * Lets a room claim the area's single unlock flag, and picks the device to buy next. The area
 * first clears its shared reference, then refreshes its rooms in order, so the first room that can
 * be unlocked claims it and later ones take theirs down. Only if no room claims it does the area
 * ask for a device.
 */
namespace Bathhouse;

// The room's unlock flag, and its answer to which device the player should buy next.
public partial class BaseAreaRoom
{
    public BaseHUDItem? hudCanLvlupFlag;

    public void RefreshRoomCanlvlupFlag()
    {
        // The second test lets the room that already holds the flag keep it when refreshed alone.
        var mayFlag = OwnArea.hudCanLvlupFlagOnly is null || OwnArea.hudCanLvlupFlagOnly == hudCanLvlupFlag;
        if (mayFlag && Data.IsRoomCanUnlock(OwnArea.ID, ID) == eResultType.Success)
            OwnArea.hudCanLvlupFlagOnly = hudCanLvlupFlag ??= HUDCanvas.SetHUDLvlupFlag(this, null, false, Object);
        else
            OwnArea.RemoveFlag(ref hudCanLvlupFlag);
    }

    public BaseDevice? GetFirstDeviceCanUnlock() => BestDeviceToBuy(onlyUnbuilt: true);

    public BaseDevice? GetFirstDeviceCanLvlup() => BestDeviceToBuy(onlyUnbuilt: false);

    public BaseDevice? GetFirstDeviceCanLvlupOrUnlock() => GetFirstDeviceCanUnlock() ?? GetFirstDeviceCanLvlup();

    /// <summary>The earliest device of the highest priority.</summary>
    public BaseDevice? GetMaxPriorityDevice(List<BaseDevice> devices) =>
        devices.Aggregate(default(BaseDevice), (best, device) => Outranks(device, best) ? device : best);

    /// <summary>
    /// Strictly greater, so ties keep the earlier device: priorities 2, 5, 5 give the second.
    /// </summary>
    static bool Outranks(BaseDevice device, BaseDevice? best) =>
        best is null || device.config!.priority > best.config!.priority;

    BaseDevice? BestDeviceToBuy(bool onlyUnbuilt)
    {
        if (Data.GetRoomData(OwnArea.ID, ID) is not { } record)
            return null;

        BaseDevice? best = null;
        foreach (var device in listDevices)
        {
            if (device.config is null || device.IsQueueDevice || device.IsBrokenOrDirty || !Outranks(device, best))
                continue;
            // A device without a record is skipped here too, since null does not match level 0.
            if (onlyUnbuilt && record.GetDeviceData(device.ID) is not { nLvl: 0 })
                continue;
            if (Data.IsDeviceCanLvlUp(OwnArea.ID, ID, device.ID) == eResultType.Success)
                best = device;
        }
        return best;
    }
}
