/*
 * Checks where GoDoTasks sends the player for a given task, and what it does when there is nowhere
 * to point. Assign rewrites the current task into the kind wanted and returns its id, which
 * GoDoTasks then takes. The outcome is read from the HUDCursor on the overlay, from the open forms
 * and from bDoTasking. Assign must run before GoDoTasks, since it changes the config row and the
 * progress that the task is read from.
 */
using static Bathhouse.Tests.BathPlay;
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tests;

public sealed class TaskGuidanceTests
{
    [Theory]
    [InlineData(eTaskType.UnlockArea, 2, eCursorType.BuildArea, 2, 0, 0)]
    [InlineData(eTaskType.BuildRoom_Foot, 0, eCursorType.BulidRoom, 1, 102, 0)]
    [InlineData(eTaskType.Lvlup_FootChair, 2, eCursorType.LvlupDevice, 1, 103, FootChair)]
    [InlineData(eTaskType.Lvlup_Cabinet, 1, eCursorType.LvlupDevice, 1, 101, Cabinet)]
    public void Each_kind_of_task_leads_to_its_target(
        eTaskType kind,
        int target,
        eCursorType type,
        int area,
        int room,
        int device
    )
    {
        using var game = Empty(0, 101, 103);
        // The foot chair in 101 already has level 2, so a task for level 2 passes over it and
        // leads to the chair in 103. The cabinet task is not affected and still leads to 101.
        game.Data.GetDeviceData(1, 101, FootChair)!.nLvl = 2;
        GameMgr.Ins.GoDoTasks(Assign(game, kind, target));
        game.Play(0.5);

        var cursor = game.Overlay<HUDCursor>().Single();
        Assert.Equal((type, area, room, device), (cursor.type, cursor.nAreaID, cursor.nRoomID, cursor.nDeviceID));
        game.Click(cursor.Object.GetInTree<Button>()!);
        // A cursor with device 0 points at something to build and its button opens the building
        // form; one with a device opens the device form.
        Assert.True(device == 0 ? game.IsOpen<FormBuildRoom>() : game.IsOpen<FormDevice>());
    }

    /// <summary>
    /// Area 1 is already built, 5 is unknown, and 2.5 is not a whole area number.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(2.5)]
    public void An_area_task_for_a_built_or_unknown_area_moves_nothing_but_closes_the_list(double target)
    {
        using var game = Empty();
        var task = Assign(game, eTaskType.UnlockArea, target);
        game.Open<FormTask>();
        GameMgr.Ins.GoDoTasks(task);
        game.Play(0.5);

        Assert.Empty(game.Overlay<HUDCursor>());
        // The task still counts as being done, although no cursor appears.
        Assert.Equal((false, true), (game.IsOpen<FormTask>(), GameMgr.Ins.bDoTasking));
    }

    [Fact]
    public void A_room_with_a_fault_gets_a_tip_in_place_of_the_pointer()
    {
        using var game = Empty(0, 101);
        // The broken device is not the one the task is about; a fault elsewhere in the room is
        // enough.
        game.Device(101, Waiter).Break();
        GameMgr.Ins.GoDoTasks(Assign(game, eTaskType.Lvlup_FootChair, 2));

        Assert.Empty(game.Overlay<HUDCursor>());
        Assert.Equal(Localization.Get("str_repairing"), game.LastTip);
    }

    [Fact]
    public void Only_the_go_button_closes_the_task_list()
    {
        using var game = Empty();
        var task = Assign(game, eTaskType.ServeCustomer, 50);
        game.Open<FormTask>();
        GameMgr.Ins.GoDoTasks(task);
        Assert.False(game.IsOpen<FormTask>());

        game.Open<FormTask>();
        // The payment comes while bDoTasking is still true from the first call, and the reopened
        // list must stay open through it.
        game.Guest().PayGold(1);
        Assert.Equal((true, true), (game.IsOpen<FormTask>(), GameMgr.Ins.bDoTasking));
    }

    /// <summary>Turns the current task into another kind, which is far from complete.</summary>
    static int Assign(TestGame game, eTaskType kind, double target)
    {
        // Type and count are written to both the config row and the saved progress so that the two
        // agree. The target goes only into the row, and progress starts at 0 of 50.
        var task = game.Data.CurTaskProgress()!;
        var row = ConfigDataMgr.Ins.getTaskConfigData(task.nID)!;
        (row.taskType, row.target, row.targetCount) = ((int)kind, target, 50);
        (task.taskType, task.dbProgress, task.dbTarget) = (kind, 0, 50);
        return task.nID;
    }
}
