namespace Bathhouse;

// Stepping from room to room, in the order of the room table.
public sealed partial class FormDevice
{
    public SceneObject go_BtnNext = null!;
    public SceneObject go_BtnLast = null!;

    int ShownSort => Tables.getRoomConfigData(nRoomID)!.sort;

    public void OnClickNextRoom() => SwitchRoom(bNext: true);

    public void OnClickLastRoom() => SwitchRoom(bNext: false);

    static eAreaType AreaTypeOf(RoomConfigData room) => (eAreaType)Tables.getAreaConfigData(room.areaID)!.areaType;

    static bool NeedsWorker(RoomConfigData room) => Bath.IsRoomDeviceBroken(room.areaID, room.ID);

    /// <summary>At either end of the table, the way back is offered without looking for a room there.</summary>
    void ShowSwitchBtn()
    {
        var rooms = Tables.getAllRoomConfigData();
        var (isFirst, isLast) = (ShownSort == rooms[0].sort, ShownSort == rooms[^1].sort);
        go_BtnLast.SetActive(!isFirst && (isLast || LeadsSomewhere(bNext: false)));
        go_BtnNext.SetActive(isFirst || (!isLast && LeadsSomewhere(bNext: true)));

        bool LeadsSomewhere(bool bNext) =>
            BuiltRoomsBeyond(bNext).Any(room => !AreaTypeOf(room).IsServiceArea() || !NeedsWorker(room));
    }

    void SwitchRoom(bool bNext)
    {
        if (IsClosing)
            return;
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        if (
            BuiltRoomsBeyond(bNext).FirstOrDefault(room => !NeedsWorker(room) && AreaTypeOf(room).IsIntroduced())
            is not { } found
        )
            return;

        // The rooms of one area share their device ids, so the selection carries over.
        if (found.areaID != nAreaID)
            nDeviceID = found.ownDeviceIDs[0];
        (nAreaID, nRoomID, CurItemData) = (found.areaID, found.ID, null);
        Dirty(true);
    }

    /// <summary>Nearest first.</summary>
    IEnumerable<RoomConfigData> BuiltRoomsBeyond(bool bNext)
    {
        var (from, direction) = (ShownSort, bNext ? 1 : -1);
        return Tables
            .getAllRoomConfigData()
            .Where(room =>
                Math.Sign(room.sort - from) == direction && Data.GetRoomData(room.areaID, room.ID) is not null
            )
            .OrderBy(room => room.sort * direction);
    }
}
