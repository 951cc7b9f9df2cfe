/*
 * Places status items over their owners in the scene, with one typed entry point per kind. Each
 * setter calls Take, which fetches a pooled item by its class name through GetHUDRes, where it is
 * also registered and moved into place. The setter then fills in the state for this use, because a
 * pooled item may still hold that of its last one. The result is also null while no overlay
 * exists.
 */
namespace Bathhouse;

// One setter for each kind of item. Each returns the item, or null when its template is missing.
public sealed partial class HUDCanvas
{
    /// <summary>
    /// When no bar can be had, OnComplete is not passed on and will not be called, so a caller
    /// waiting for it must look at the result.
    /// </summary>
    public static BaseHUDItem? SetHUDProgress(SceneObject transOwner, float fTime, Action? OnComplete)
    {
        var item = Take(transOwner, out HUDProgress? bar);
        bar?.Init(fTime, OnComplete, null);
        return item;
    }

    public static BaseHUDItem? SetHUDRepairCleanProgress(
        SceneObject transOwner,
        float fTime,
        Action? OnComplete,
        bool bIsRepair
    )
    {
        var item = Take(transOwner, out HUDRepairProgress? bar);
        bar?.Init(fTime, OnComplete, bIsRepair);
        return item;
    }

    /// <summary>
    /// The device is what the marker is about, while transOwner decides where it hangs and when it
    /// goes.
    /// </summary>
    public static BaseHUDItem? SetHUDBroken(BaseDevice device, SceneObject transOwner)
    {
        var item = Take(transOwner, out HUDBroken? marker);
        marker?.Init(device);
        return item;
    }

    /// <summary>
    /// Nothing is handed over here, so the template itself must supply what the item shows.
    /// </summary>
    public static BaseHUDItem? SetHUDWait(SceneObject transOwner) => Take(transOwner, out HUDWait? _);

    public static BaseHUDItem? SetHUDWorkerTips(Worker worker, SceneObject transOwner)
    {
        var item = Take(transOwner, out HUDWorkerTips? icon);
        icon?.worker = worker;
        return item;
    }

    public static BaseHUDItem? SetHUDGetGold(double dbCount, bool bDouble, SceneObject transOwner)
    {
        var item = Take(transOwner, out HUDGetGold? popUp);
        popUp?.Init(dbCount, bDouble);
        return item;
    }

    public static BaseHUDItem? SetHUDMood(bool bHappy, int value, SceneObject transOwner)
    {
        var item = Take(transOwner, out HUDMood? popUp);
        popUp?.Init(bHappy, value);
        return item;
    }

    /// <summary>A null text places nothing. The guide's words show even where they find no clear place.</summary>
    public static BaseHUDItem? SetHUDDialog(string? strDialog, SceneObject transOwner, bool bFromGuide = false)
    {
        // Checked before Take, so that no bubble leaves the pool for nothing. An empty text is not
        // null and does take one.
        if (strDialog is null)
            return null;

        var item = Take(transOwner, out HUDDialog? bubble);
        bubble?.Init(strDialog, bFromGuide);
        return item;
    }

    public static BaseHUDItem? SetHUDEvent(EventConfigData eventConfig, SceneObject transOwner)
    {
        var item = Take(transOwner, out HUDEvent? icon);
        icon?.eventConfig = eventConfig;
        return item;
    }

    /// <summary>
    /// The flag stays while its owner is switched off, but goes once the owner is no longer alive.
    /// Changing this after Take is in time, since owners are checked in the pass after the frame.
    /// </summary>
    public static BaseHUDItem? SetHUDLvlupFlag(
        BaseAreaRoom? room,
        BaseDevice? device,
        bool bIsLvlup,
        SceneObject transOwner
    )
    {
        var item = Take(transOwner, out HUDLvlupFlag? flag);
        flag?.Init(room, device, bIsLvlup);

        // The place of a device that is still to be unlocked is hidden.
        item?.bHideWithOwner = false;
        return item;
    }

    public static BaseHUDItem? SetHUDBuildFlag(BaseArea area, SceneObject transOwner)
    {
        var item = Take(transOwner, out HUDBuildFlag? flag);
        flag?.area = area;
        return item;
    }

    /// <summary>
    /// Ids that do not apply are passed as 0: a cursor on an area has neither room nor device, one
    /// on a room has no device.
    /// </summary>
    public static BaseHUDItem? SetHUDCursor(
        eCursorType type,
        int nAreaID,
        int nRoomID,
        int nDeviceID,
        SceneObject transOwner
    )
    {
        var item = Take(transOwner, out HUDCursor? cursor);
        cursor?.Init(type, nAreaID, nRoomID, nDeviceID);

        // A task may ask for a device that is still to be unlocked, whose place is hidden.
        item?.bHideWithOwner = false;
        return item;
    }

    /// <summary>
    /// The five ids are all plain integers, so the compiler will not notice two that are swapped.
    /// Keep their order the same here, in Init and in FindLostTip.
    /// </summary>
    public static BaseHUDItem? SetHUDLostItemTip(
        LostItem lostItem,
        int itemArea,
        int itemID,
        int itemColor,
        int itemTrait,
        int itemType,
        SceneObject transOwner
    )
    {
        var item = Take(transOwner, out HUDLostItemTip? marker);
        marker?.Init(lostItem, itemArea, itemID, itemColor, itemTrait, itemType);
        return item;
    }

    public static BaseHUDItem? SetHUDTipIncome(SceneObject transOwner) => Take(transOwner, out HUDTipIncome? _);

    // Every template is named like its class.
    static BaseHUDItem? Take<T>(SceneObject owner, out T? typed)
        where T : BaseHUDItem
    {
        var item = GetHUDRes(typeof(T).Name, owner);
        // If the template carries another kind of item, typed is null while item is not: the
        // setter then skips the setup but still returns the placed item.
        typed = item as T;
        return item;
    }
}
