/*
 * Marks a room or device with one of two icons and opens the matching form on a click. Init stores
 * the target and picks the icon, so it must run before a click can do anything; a broadcast
 * message then fades the flag in or out without changing that choice.
 */
namespace Bathhouse;

/// <summary>Marks a room that can be unlocked, or a device that can be unlocked or levelled.</summary>
public sealed class HUDLvlupFlag : BaseHUDItem
{
    const float FadeSeconds = 0.2f;

    public SceneObject goUnlockFlag = null!;
    public SceneObject goLvlupFlag = null!;
    public Picture imgUnlockFlag = null!;
    public Picture imgLvlupFlag = null!;

    public BaseDevice? device;
    public BaseAreaRoom? room;

    public void Init(BaseAreaRoom? room, BaseDevice? device, bool bIsLvlup)
    {
        (this.room, this.device) = (room, device);
        goLvlupFlag.SetActive(bIsLvlup);
        goUnlockFlag.SetActive(!bIsLvlup);
    }

    public void OnClick()
    {
        // A device whose area is not yet introduced falls through to the room's build form, if a
        // room was given.
        if (device is not null && device.Area.areaType.IsIntroduced())
            FacilityForms.OpenDevice(device.Area.ID, device.ownRoom.ID, device.ID);
        else if (room is not null)
            FacilityForms.OpenBuild(room.OwnArea.ID, room.ID);
    }

    protected override void OnCreate() =>
        MsgMgr.Ins.Subscribe<bool>(GameMsg.HUDLvlupFlag_HideOrShow, Fade).TiedTo(this);

    void Fade(bool show)
    {
        imgUnlockFlag.FadeTo(show ? 1 : 0, FadeSeconds);
        imgLvlupFlag.FadeTo(show ? 1 : 0, FadeSeconds);
    }
}
