namespace Bathhouse.Tools;

// The room screen and the task list.
public sealed partial class TestGame
{
    /// <summary>Opens the room screen on a device, built or not, and waits until it stands still.</summary>
    public FormDevice OpenDevice(int room, int device)
    {
        var form = Open<FormDevice>(AreaOf(room), room, device, false);
        Settle();
        return form;
    }

    /// <summary>A device's tile in the open room screen.</summary>
    public DeviceSlot DeviceTile(int device) =>
        Form<FormDevice>().grid.getListSlot().Cast<DeviceSlot>().Single(tile => tile.slotData!.nDeviceID == device);

    /// <summary>A task's row in the open task list. It must be in view.</summary>
    public TaskSlot TaskRow(int task) =>
        Form<FormTask>().grid.Object.GetAllInTree<TaskSlot>().Single(row => row.data.nID == task);
}
