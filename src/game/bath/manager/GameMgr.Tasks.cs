namespace Bathhouse;

// Leading the player to the place where the current task can be done.
public sealed partial class GameMgr
{
    const float TaskFocusSeconds = 0.2f;

    /// <summary>While set, every change of the task's progress leads the player to the next target.</summary>
    public bool bDoTasking;
    public BaseHUDItem? hudHUDCursor;

    public void GoDoTasks(int nTaskID)
    {
        if (Tables.getTaskConfigData(nTaskID) is not { } task)
            return;
        if (Data.CurTaskProgress() is not { } progress || progress.dbProgress >= progress.dbTarget)
        {
            bDoTasking = false;
            return;
        }

        switch ((eTaskType)task.taskType)
        {
            case eTaskType.UnlockArea:
                UnlockAreaTaskFocus(task);
                break;
            case eTaskType.BuildRoom_Foot or eTaskType.BuildRoom_SPA:
                BuildRoomTaskFocus(task);
                break;
            case >= eTaskType.Lvlup_Waiter and <= eTaskType.Lvlup_RepairCar:
                DeviceLvlupTaskFocus(task);
                break;
        }

        // Only the go button, which clears the flag first, closes the list: the player may have opened it again.
        if (!bDoTasking)
            FormMgr.Ins.PopForm(typeof(FormTask));
        bDoTasking = true;
    }

    public void UnlockAreaTaskFocus(TaskConfigData task)
    {
        var areaID = (int)task.target;
        if (Data.CurBathData.dicAreaData.ContainsKey(areaID))
            return;

        // Only a whole area id names an area.
        if (task.target != areaID || ServiceArea(areaID) is not { } area)
            return;

        LookAt(area.Object);
        PointAt(area.Object, eCursorType.BuildArea, areaID);
    }

    public void BuildRoomTaskFocus(TaskConfigData task)
    {
        var rows = Tables.getAllRoomConfigData().FindAll(room => room.taskType == task.taskType);
        if (rows.Count == 0 || Data.GetCurAreaData((eAreaType)rows[0].areaID) is not { } built)
            return;
        if (rows.Find(room => !built.dicRoomData.ContainsKey(room.ID)) is not { } next)
            return;

        // The player is not dragged to a room that he cannot pay for, unless he asked to see it.
        if (bDoTasking && Data.Gold < next.buildCost)
            return;
        if (ServiceArea(next.areaID)?.GetRoomByID(next.ID) is not { } target)
            return;

        LookAt(target.Object);
        PointAt(target.Object, eCursorType.BulidRoom, rows[0].areaID, next.ID);
    }

    public void DeviceLvlupTaskFocus(TaskConfigData task)
    {
        if (DevicesBelowTarget(task).FirstOrDefault() is not { } device)
            return;

        LookAt(device.Object);
        if (device.ownRoom.IsRoomBrokenOrDirty())
            ToolsMgr.ShowTipsByKey(HUDWait.RepairingTip);
        else
            PointAt(device.Object, eCursorType.LvlupDevice, device.Area.ID, device.ownRoom.ID, device.ID);
    }

    IEnumerable<BaseDevice?> DevicesBelowTarget(TaskConfigData task)
    {
        var tables = Tables;
        var kinds = tables
            .getAllDeviceConfigData()
            .Where(row => row.taskType == task.taskType)
            .Select(row => row.deviceID)
            .ToList();
        return from room in tables.getAllRoomConfigData()
            where kinds.Count > 0 && room.ownDeviceIDs.Contains(kinds[0])
            from deviceID in room.ownDeviceIDs
            where kinds.Contains(deviceID) && Data.GetDeviceData(room.areaID, room.ID, deviceID)?.nLvl < task.target
            select CurBath?.GetDeviceByID(room.areaID, room.ID, deviceID);
    }

    // The ids of the service areas equal their types.
    BaseArea? ServiceArea(int areaID) =>
        ((eAreaType)areaID).IsServiceArea() ? CurBath?.GetAreaFromType((eAreaType)areaID) : null;

    void LookAt(SceneObject target) => bathSceneCamera?.Focus(target.Position, false, null, TaskFocusSeconds);

    void PointAt(SceneObject target, eCursorType type, int areaID, int roomID = 0, int deviceID = 0)
    {
        HUDCanvas.Recycle(hudHUDCursor);
        hudHUDCursor = HUDCanvas.SetHUDCursor(type, areaID, roomID, deviceID, target);
    }
}
