/*
 * Tests how the device screen finds its way: marking the tapped device, framing it with the
 * camera, stepping between rooms, locked areas and the staff tab. The tests open a bath with
 * chosen rooms, open the screen on a room and device, and read back which pair it shows. Two
 * helpers shared with the level-up half of the class set up the bath and name that pair. Closing
 * must undo what opening changed, so camera zoom, materials and return form are compared before
 * and after.
 */
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tests;

public sealed partial class DeviceScreenTests
{
    /// <summary>
    /// The 100 diamonds are a fixed part of the setup, and price checks in the other half count on
    /// them.
    /// </summary>
    static TestGame WithRooms(double gold, params int[] rooms) =>
        TestGame.InBath(gold, diamonds: 100, arrange: data => data.GiveRooms(rooms));

    /// <summary>
    /// Valid only while the screen has a current item; without one it throws.
    /// </summary>
    static (int Room, int Device) Shown(FormDevice form) => (form.CurItemData!.nRoomID, form.CurItemData.nDeviceID);

    [Fact]
    public void A_tapped_device_is_marked_and_closing_puts_the_scene_back()
    {
        using var game = WithRooms(1000, 101);
        var chair = game.Device(101, FootChair);
        var model = chair.goCurDevice!.GetInTree<MeshRenderer>()!;
        game.LookAt(chair);
        // Taken before the tap, as the baseline for the extra marking material and for the zoom
        // that closing must restore.
        var (zoom, materials) = (game.Camera.fCamSizeRate, model.Materials.Count);

        game.Click(chair.goCurDevice);
        game.Settle();
        Assert.Equal((101, FootChair), Shown(game.Form<FormDevice>()));
        Assert.Equal(materials + 1, model.Materials.Count);

        game.Click(game.DeviceTile(Cabinet));
        // The cabinet is not built, so a preview stands in its place, and choosing it also takes
        // the mark off the chair. The reference is kept to see that closing destroys the preview.
        var ghost = game.Device(101, Cabinet).goUnlockPreview;
        Assert.True(ghost.IsAlive());
        Assert.Equal(materials, model.Materials.Count);

        game.Close<FormDevice>();
        game.Settle();
        Assert.False(ghost.IsAlive());
        Assert.Equal(zoom, game.Camera.fCamSizeRate, 0.001);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_device_shows_between_the_sheet_and_the_top_bar(int bath)
    {
        using var game = TestGame.InBathNumber(bath, data => data.GiveEverything());
        // A copy of the list, as screens are opened and closed while it is walked.
        foreach (var device in game.Devices.ToList())
        {
            // Screen y grows upwards, so the device must lie at least 100 above this line, below
            // the top bar at 1600, and clear of both sides.
            var sheetTop = game.PointOf(game.OpenDevice(device.ownRoom.ID, device.ID).txt_Title).Y + 50;
            var point = game.PointOf(device.goCurDevice!);
            Assert.True(
                point.Y > sheetTop + 100 && point is { Y: < 1600, X: > 200 and < 880 },
                $"{device.Object} is at {point}."
            );
            FormMgr.Ins.PopForm(typeof(FormDevice));
        }
    }

    [Fact]
    public void A_queue_is_locked_until_its_area_is_built()
    {
        using var game = WithRooms(1000);
        var form = game.OpenDevice(501, SpaQueue);
        Assert.Equal((true, false), (form.go_locked.IsActive, form.btn_BtnLvlUpCoin.Object.IsActive));

        // Room 201 is what builds the queue's area. The open screen is then told to refresh, and
        // the lock gives way to the button.
        game.Data.GiveRooms(201);
        form.Dirty();
        Assert.Equal((false, true), (form.go_locked.IsActive, form.btn_BtnLvlUpCoin.Object.IsActive));
    }

    [Fact]
    public void Stepping_keeps_the_device_within_an_area_and_skips_unbuilt_and_broken_rooms()
    {
        using var game = WithRooms(0, 101, 102, 104, 201);
        // Room 102 is broken and 103 was never built, so the step from 101 must land on 104, still
        // on the foot chair.
        game.Device(102, FootChair).Break();
        var form = game.OpenDevice(101, FootChair);
        Assert.False(form.go_BtnLast.IsActive);

        game.Click(form.go_BtnNext);
        Assert.Equal((104, FootChair), Shown(form));
        game.Click(form.go_BtnNext);
        // Room 201 has other devices, so the chair cannot be kept and the first one there is
        // shown. Stepping back twice, over 104 to 101, therefore ends on the waiter, not on the
        // chair.
        Assert.Equal((201, 2001), Shown(form));
        game.Click(form.go_BtnLast);
        game.Click(form.go_BtnLast);
        Assert.Equal((101, Waiter), Shown(form));
    }

    [Fact]
    public void Stepping_reaches_the_office_once_workers_are_known_and_the_tabs_come_with_it()
    {
        // Functions start locked here, so workers are unknown and stepping on from 501 stays in
        // that room.
        using var game = TestGame.InBath(setup: new() { Settings = { ["bUnlockAllFunc"] = false } });
        var form = game.OpenDevice(501, device: 0);
        game.Click(form.go_BtnNext);
        Assert.Equal((501, false), (Shown(form).Room, form.tabGroup.Object.IsActive));

        game.Data.UnlockFunc(eFuncUnlock.Worker);
        game.Click(form.go_BtnNext);
        // The office is the last stop, so there is no further step to offer.
        Assert.Equal((601, false), (Shown(form).Room, form.go_BtnNext.IsActive));
        game.Click<FormDevice>("TabStaff");
        Assert.True(form.go_NoWorker.IsActiveInTree);
    }

    [Fact]
    public void The_staff_tab_offers_one_more_place_until_three_are_hired()
    {
        using var game = TestGame.InBath();
        var form = game.Open<FormDevice>();
        Assert.Equal(eFormReturn.FormDevice, GameMgr.Ins.returnForm);
        game.Click<FormDevice>("BtnHire");
        Assert.True(game.IsOpen<FormWorkerFindJob>());
        FormMgr.Ins.PopForm(typeof(FormWorkerFindJob));

        List<int> rows = [];
        foreach (var worker in ConfigDataMgr.Ins.getAllWorkerConfigData().Take(3))
        {
            game.Hire(worker.ID);
            // The grid counts its rows again on this message. One hired worker gives 2 rows, the
            // second being the free place; two give 3; three also give 3, as no place is left.
            MsgMgr.Ins.Publish(GameMsg.Update_FormOwnWorker);
            rows.Add(form.gridWorker.DataCount);
        }
        Assert.Equal([2, 3, 3], rows);

        game.Click<FormDevice>("TabDevices");
        // The screen was opened without a room, and its device tab falls to the office, 601, and
        // its device 6001.
        Assert.Equal((601, 6001), Shown(form));
        game.Close<FormDevice>();
        Assert.Equal(eFormReturn.Null, GameMgr.Ins.returnForm);
    }
}
