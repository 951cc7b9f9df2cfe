/*
 * Covers wear on devices, the flags that suggest the next purchase, the building of a new area,
 * and taps on devices and plots. State is mostly set directly, through gold, levels, config values
 * or Break, and the outcome is read from the overlay and the open forms. Wear is driven by Use,
 * which passes a man through a device without the walking and waiting of a real guest.
 */
using static Bathhouse.Tests.BathPlay;
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tests;

public sealed class FacilityTests
{
    [Theory]
    [InlineData(true, 3, true)]
    [InlineData(true, 4, false)]
    [InlineData(false, 0, false)]
    public void Every_fifth_departure_wears_a_device_unless_workers_are_locked_or_four_are_waiting(
        bool workers,
        int waiting,
        bool wears
    )
    {
        using var game = Empty(0, 101, 102);
        ConfigDataMgr.GlobalData.deviceBrokenParam = [5, 1];
        if (workers)
            game.Data.UnlockFunc(eFuncUnlock.Worker);
        // The faults are put in another room, so they count towards the limit without touching the
        // chair under test.
        game.Room(102).listDevices[..waiting].ForEach(device => device.Break());
        var chair = game.Device(101, FootChair);

        // Four uses must leave the chair intact, so the fifth is the one that decides.
        Use(chair, 4);
        Assert.False(chair.IsBrokenOrDirty);
        Use(chair, 1);
        Assert.Equal(
            (wears, wears, wears),
            (chair.IsBrokenOrDirty, chair.hudBroken is not null, chair.GetIdlePt() is null)
        );
        Use(chair, 2);
        // A worn device stops counting at 5, while one that stayed whole counts all seven uses.
        Assert.Equal(wears ? 5 : 7, chair.nUsedTime);
    }

    [Fact]
    public void An_area_flags_one_thing_only_a_room_before_an_unlock_before_a_level_up()
    {
        using var game = Empty(0, 101, 102);
        var wash = game.Bath.area_wash;
        var nextRoom = ConfigDataMgr.Ins.getRoomConfigData(103)!;
        Assert.Empty(game.Overlay<HUDLvlupFlag>());

        // Exactly the cost of the next room, which must win over any device that this gold could
        // also buy.
        game.Data.Gold = nextRoom.buildCost;
        Assert.Same(game.Room(103), Flag().room);

        // Puts rooms out of reach. With room 101 at level 1, the devices at level 0 in room 102
        // are next in line.
        ConfigDataMgr.Ins.getAllRoomConfigData().ForEach(room => room.buildCost = long.MaxValue);
        game.Room(101).listDevices.ForEach(device => game.Data.GetDeviceData(1, 101, device.ID)!.nLvl = 1);
        game.Data.Gold = 1e6;
        game.Step();
        Assert.Equal(
            (102, 0, true),
            (Flag().device!.ownRoom.ID, game.Level(102, Flag().device!.ID), Flag().goUnlockFlag.IsActive)
        );

        // Nothing is left to unlock in either room, so the flag moves back to room 101 and offers
        // a level-up.
        game.Room(102).listDevices.ForEach(device => game.Data.GetDeviceData(1, 102, device.ID)!.nLvl = 1);
        game.Data.Gold = 1e6;
        Assert.Equal((101, true), (Flag().device!.ownRoom.ID, Flag().goLvlupFlag.IsActive));

        HUDLvlupFlag Flag()
        {
            // Checks on every read that there is a single flag and that it is the one the area
            // holds.
            var flag = Assert.Single(game.Overlay<HUDLvlupFlag>());
            Assert.Same(wash.hudCanLvlupFlagOnly, flag);
            return flag;
        }
    }

    [Fact]
    public void An_area_that_can_be_afforded_is_flagged_and_opens_when_built()
    {
        using var game = Empty();
        var (spa, arrows) = (game.Bath.area_spa, Heard<(bool Shown, SceneObject)>(GameMsg.NaveTips_Show));
        game.Data.CurBathData.nStar = spa.config!.limit;
        game.Data.Gold = spa.config.buildCost;
        Assert.Same(spa, game.Overlay<HUDBuildFlag>().Single().area);
        // An unbuilt area has no room in its queue and reports itself full, although nobody is in
        // it.
        Assert.Equal((0, true), (game.Bath.queSPA.MaxQueueLength, spa.IsAreaFull));

        game.Data.BuildArea(spa.ID, bInit: false);
        MsgMgr.Ins.Publish(GameMsg.Area_BuildArea, spa.ID);
        Assert.Empty(game.Overlay<HUDBuildFlag>());
        // The arrow appeared when the area became affordable and went away once it was built.
        Assert.Equal([true, false], arrows.Select(arrow => arrow.Shown));
        Assert.Equal((true, false, false), (spa.transUnlockRoot.IsActive, spa.transLockRoot.IsActive, spa.IsAreaFull));
        Assert.True(game.Bath.queSPA.MaxQueueLength > 0);
    }

    [Theory]
    [InlineData(101, FootChair, 0, true)]
    [InlineData(101, FootChair, Waiter, false)]
    [InlineData(301, Arcade, Arcade, false)]
    [InlineData(301, Arcade, Arcade + 1, true)]
    [InlineData(501, FrontDesk, 0, false)]
    public void A_tap_opens_the_device_unless_a_fault_or_the_tutorial_blocks_it(
        int room,
        int device,
        int broken,
        bool opens
    )
    {
        using var game = Empty(0, 101, 301);
        // No device has ID 0, so those rows break nothing. The other rows show that a broken
        // waiter blocks the chair in its room, while a second arcade machine does not block its
        // neighbour.
        game.Room(room).GetDeviceByID(broken)?.Break();
        // Hides the overlay so that the tap meets the device and not a marker in front of it.
        HUDCanvas.Show(false);
        var target = game.Device(room, device);
        game.LookAt(target);
        game.Click(target.goCurDevice!);

        Assert.Equal(opens, game.IsOpen<FormDevice>());
        if (opens)
            Assert.Equal([target.Area.ID, room, device, false], game.Form<FormDevice>().param);
    }

    [Theory]
    [InlineData(15, false, true)]
    [InlineData(25, false, false)]
    [InlineData(0, true, false)]
    public void A_drag_or_a_guide_step_is_no_tap(float pixels, bool inGuide, bool opens)
    {
        using var game = Empty();
        var plot = game.Room(101).goBtnClickBuild;
        game.LookAt(game.Room(101));
        FormGuide.IsInGuide = inGuide;
        // 15 pixels of movement still count as a tap and 25 do not. The last row does not move at
        // all, so the guide alone must stop it.
        game.Drag(game.PointOf(plot), game.PointOf(plot) + new Vector2(pixels, 0));
        // The flag is static and would carry over into other tests. It is reset before the
        // assertion, so a failure there cannot leave it set.
        FormGuide.IsInGuide = false;

        Assert.Equal(opens, game.IsOpen<FormBuildRoom>());
    }

    static void Use(BaseDevice device, int times)
    {
        var man = new BaseMan();
        for (var i = 0; i < times; i++)
        {
            // Goes straight to the first point instead of asking for an idle one, since a worn
            // device offers none and the later uses would be impossible.
            device.EnterAMan(man, device.listPts[0]);
            Assert.True(device.LeaveAMan(man));
        }
    }
}
