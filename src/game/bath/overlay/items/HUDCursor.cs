/*
 * Init stores the target's IDs and starts the timer that recycles the marker after 3.4 seconds; a
 * click opens the matching facility form and recycles it at once. The type decides which IDs are
 * read, both by the click and by PlayCircleEff, so Init has to come before either.
 */
namespace Bathhouse;

/// <summary>The pointer over the target of the current task.</summary>
public sealed class HUDCursor : BaseHUDItem
{
    const float Seconds = 3.4f;
    const float CircleSeconds = 1;
    static readonly Vector3 CircleOffset = new(0, 0.5f, 0);

    public eCursorType type;
    /// <summary>
    /// An area target needs only this ID, a room also nRoomID, and a device all three.
    /// </summary>
    public int nAreaID;
    public int nRoomID;
    public int nDeviceID;

    public void Init(eCursorType type, int nAreaID, int nRoomID, int nDeviceID)
    {
        (this.type, this.nAreaID, this.nRoomID, this.nDeviceID) = (type, nAreaID, nRoomID, nDeviceID);
        TimerMgr.Ins.CreateTimer(eTimerName.Cursor, Seconds, Recycle, false);
    }

    public void OnClick()
    {
        // OtherTask and Guide match no branch, so a click on them only recycles the marker.
        if (type == eCursorType.LvlupDevice)
            FacilityForms.OpenDevice(nAreaID, nRoomID, nDeviceID, forTask: true);
        else if (type == eCursorType.BulidRoom)
            FacilityForms.OpenBuild(nAreaID, nRoomID);
        else if (type == eCursorType.BuildArea)
            FacilityForms.OpenBuild(nAreaID);
        Recycle();
    }

    /// <summary>Draws a ring on the floor around the target.</summary>
    public void PlayCircleEff()
    {
        if (GameMgr.Ins.CurBath is not { } bath)
            return;

        (SceneComponent? Target, float Scale) circle = type switch
        {
            eCursorType.BuildArea => (bath.GetAreaFromID(nAreaID), 2.8f),
            eCursorType.BulidRoom => (bath.GetRoomByID(nAreaID, nRoomID), 1.8f),
            eCursorType.LvlupDevice => (bath.GetDeviceByID(nAreaID, nRoomID, nDeviceID), 1.2f),
            _ => (null, 0),
        };
        // The target is null for the types without a ring, or when the lookup finds nothing, and
        // then no effect is shown.
        if (circle.Target?.Object.Position is { } position)
            ToolsMgr.ShowEffPoolObject(
                ConstHandler.ResName_Eff_Cursor,
                bath.transEffRoot,
                position + CircleOffset,
                CircleSeconds,
                0,
                circle.Scale
            );
    }
}
