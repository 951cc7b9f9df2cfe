namespace Bathhouse;

// The area shows at most one build flag, and at most one flag for what can be unlocked or levelled in it.
public sealed partial class BaseArea
{
    public BaseHUDItem? hudBuildFlag;

    /// <summary>The one unlock or level-up flag. It belongs to a room or a device, which sets and clears this.</summary>
    public BaseHUDItem? hudCanLvlupFlagOnly;

    /// <summary>Runs on every payment, so a flag that is still right stays up, with its animation undisturbed.</summary>
    public void RefreshAreaCanLvlupFlag()
    {
        if (config is null)
            return;

        RefreshBuildFlag();
        hudCanLvlupFlagOnly = null;
        foreach (var room in listRooms)
            room.RefreshRoomCanlvlupFlag();

        // A room that can be unlocked wins over any device.
        var target = hudCanLvlupFlagOnly is null ? GetFirstDeviceCanLvlupOrUnlock() : null;
        foreach (var room in listRooms)
        foreach (var device in room.listDevices)
            device.RefreshDeviceCanLvlupFlag(device == target);
    }

    /// <summary>The first room's best device to unlock, else the first room's best device to level.</summary>
    public BaseDevice? GetFirstDeviceCanLvlupOrUnlock()
    {
        BaseDevice? toLevel = null;
        foreach (var room in listRooms)
        {
            if (room.GetFirstDeviceCanUnlock() is { } toUnlock)
                return toUnlock;
            toLevel ??= room.GetFirstDeviceCanLvlup();
        }
        return toLevel;
    }

    /// <summary>Takes down the flag of one of the area's rooms or devices.</summary>
    internal void RemoveFlag(ref BaseHUDItem? flag)
    {
        if (hudCanLvlupFlagOnly == flag)
            hudCanLvlupFlagOnly = null;
        HUDCanvas.Release(ref flag);
    }

    void RefreshBuildFlag()
    {
        if (!Data.IsAreaUnlock(areaType) && Data.IsAreaCanBuild(ID))
        {
            hudBuildFlag ??= HUDCanvas.SetHUDBuildFlag(this, Object);
            MsgMgr.Ins.Publish(GameMsg.NaveTips_Show, (true, Object));
        }
        else if (hudBuildFlag is not null)
        {
            HUDCanvas.Release(ref hudBuildFlag);
            MsgMgr.Ins.Publish(GameMsg.NaveTips_Show, (false, Object));
        }
    }
}
