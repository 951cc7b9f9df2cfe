using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tests;

public sealed class DeviceScreenTests
{
    static TestGame WithRooms(double gold, params int[] rooms) =>
        TestGame.InBath(gold, diamonds: 100, arrange: data => data.GiveRooms(rooms));

    static DeviceLvlConfigData LevelRow(int device, int level) =>
        GameDataMgr.Ins.GetDeviceTargetLvlConfig(device, level)!;

    static (int Room, int Device) Shown(FormDevice form) => (form.CurItemData!.nRoomID, form.CurItemData.nDeviceID);

    [Fact]
    public void A_tapped_device_is_marked_and_closing_puts_the_scene_back()
    {
        using var game = WithRooms(1000, 101);
        var chair = game.Device(101, FootChair);
        var model = chair.goCurDevice!.GetInTree<MeshRenderer>()!;
        game.LookAt(chair);
        var (zoom, materials) = (game.Camera.fCamSizeRate, model.Materials.Count);

        game.Click(chair.goCurDevice);
        game.Settle();
        Assert.Equal((101, FootChair), Shown(game.Form<FormDevice>()));
        Assert.Equal(materials + 1, model.Materials.Count);

        game.Click(game.DeviceTile(Cabinet));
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
        foreach (var device in game.Devices.ToList())
        {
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
    public void A_level_costs_its_price_in_its_own_currency()
    {
        using var game = WithRooms(1000, 101);
        var form = game.OpenDevice(101, device: 0);
        Assert.Equal((101, Waiter), Shown(form));

        game.Click(game.DeviceTile(FootChair));
        game.Click(form.btn_BtnLvlUpCoin);
        var left = 1000 - LevelRow(FootChair, 2).lvlupCosts;
        Assert.Equal((2, left, LevelRow(FootChair, 2).exp), (game.Level(101, FootChair), game.Gold, game.Data.Exp));

        game.Click(game.DeviceTile(Television));
        Assert.Equal("Buy", form.txt_LvlUpDiamond.Text);
        Assert.False(form.btn_BtnLvlUpCoin.Object.IsActive);
        game.Click(form.btn_BtnLvlUpDiamind);
        Assert.Equal(
            (1, left, 100 - LevelRow(Television, 1).lvlupCosts),
            (game.Level(101, Television), game.Gold, game.Diamonds)
        );
    }

    [Fact]
    public void A_video_buys_the_level_for_the_gold_there_is_and_a_failed_one_buys_nothing()
    {
        using var game = WithRooms(9, 101);
        var form = game.OpenDevice(101, FootChair);
        Assert.Equal("str_DeviceLvlUpTip2", form.txt_tip.Key);

        game.Click(form.btn_BtnLvlUpCoin);
        game.FailVideo();
        Assert.Equal((1, 9.0), (game.Level(101, FootChair), game.Gold));

        game.Click(form.btn_BtnLvlUpCoin);
        game.FinishVideo();
        Assert.Equal((2, 0.0), (game.Level(101, FootChair), game.Gold));

        game.Data.Gold = 1000;
        Assert.False(form.go_LackTip.IsActive);
    }

    [Fact]
    public void Missing_diamonds_lead_to_the_shop_and_missing_stars_to_the_experience_offer()
    {
        using var game = WithRooms(1000, 101);
        game.Data.Diamond = 0;
        LevelRow(FootChair, 2).starLimit = 3;
        var form = game.OpenDevice(101, Television);
        game.Click(form.btn_BtnLvlUpDiamind);
        Assert.True(game.IsOpen<FormShop>());
        FormMgr.Ins.PopForm(typeof(FormShop));

        game.Click(game.DeviceTile(FootChair));
        Assert.Equal("str_DeviceLvlUpTip1", form.txt_tip.Key);
        game.Click(form.btn_BtnLvlUpCoin);
        Assert.True(game.IsOpen<FormAddExp>());
        Assert.Equal((0, 1), (game.Level(101, Television), game.Level(101, FootChair)));
        FormMgr.Ins.PopForm(typeof(FormAddExp));

        GameMgr.GameSetting.bIgnoreStarLimit = true;
        game.Click(form.btn_BtnLvlUpCoin);
        Assert.Equal(2, game.Level(101, FootChair));
    }

    [Fact]
    public void A_star_gained_from_the_experience_offer_frees_the_button_behind_it()
    {
        using var game = BathPlay.Empty(1000, 101);
        LevelRow(FootChair, 2).starLimit = 1;
        game.Data.Exp = ConfigDataMgr.Ins.getBathConfigData(1)!.exp[0] - 1;
        var form = game.OpenDevice(101, FootChair);
        game.Click(form.btn_BtnLvlUpCoin);
        game.WatchVideo<FormAddExp>("BtnVideo");
        game.Play(1.1);
        game.Close<FormAddExp>();

        Assert.False(form.go_LackTip.IsActive);
        game.Click(form.btn_BtnLvlUpCoin);
        Assert.Equal(2, game.Level(101, FootChair));
    }

    [Fact]
    public void A_closing_screen_sells_nothing_and_a_payment_does_not_pull_the_camera_back()
    {
        using var game = BathPlay.Empty(1000, 101, 102);
        var form = game.OpenDevice(101, FootChair);
        game.Click<FormDevice>("BtnClose");
        var flagChanges = BathPlay.Heard<bool>(GameMsg.HUDLvlupFlag_HideOrShow);
        form.OnClickLvlUpCoin();
        form.OnClickNextRoom();
        game.Data.Gold += 1;
        game.Settle();

        // Every refresh, which focuses the camera, hides the flags.
        Assert.Equal([true], flagChanges);
        Assert.Equal((1, 1001), (game.Level(101, FootChair), game.Gold));
    }

    [Fact]
    public void The_button_rests_while_a_new_star_flies()
    {
        using var game = WithRooms(1000, 101);
        LevelRow(FootChair, 2).exp = (int)ConfigDataMgr.Ins.getBathConfigData(1)!.exp[0];
        var form = game.OpenDevice(101, FootChair);
        game.Click(form.btn_BtnLvlUpCoin);
        game.Click(form.btn_BtnLvlUpCoin);
        Assert.Equal((1, 2), (game.Data.CurBathStar, game.Level(101, FootChair)));
    }

    [Fact]
    public void A_queue_is_locked_until_its_area_is_built()
    {
        using var game = WithRooms(1000);
        var form = game.OpenDevice(501, SpaQueue);
        Assert.Equal((true, false), (form.go_locked.IsActive, form.btn_BtnLvlUpCoin.Object.IsActive));

        game.Data.GiveRooms(201);
        form.Dirty();
        Assert.Equal((false, true), (form.go_locked.IsActive, form.btn_BtnLvlUpCoin.Object.IsActive));
    }

    [Fact]
    public void Stepping_keeps_the_device_within_an_area_and_skips_unbuilt_and_broken_rooms()
    {
        using var game = WithRooms(0, 101, 102, 104, 201);
        game.Device(102, FootChair).SetBrokenOrDirty(true, eDeviceBrokenType.Broken, false);
        var form = game.OpenDevice(101, FootChair);
        Assert.False(form.go_BtnLast.IsActive);

        game.Click(form.go_BtnNext);
        Assert.Equal((104, FootChair), Shown(form));
        game.Click(form.go_BtnNext);
        Assert.Equal((201, 2001), Shown(form));
        game.Click(form.go_BtnLast);
        game.Click(form.go_BtnLast);
        Assert.Equal((101, Waiter), Shown(form));
    }

    [Fact]
    public void Stepping_reaches_the_office_once_workers_are_known_and_the_tabs_come_with_it()
    {
        using var game = TestGame.InBath(setup: new() { Settings = { ["bUnlockAllFunc"] = false } });
        var form = game.OpenDevice(501, device: 0);
        game.Click(form.go_BtnNext);
        Assert.Equal((501, false), (Shown(form).Room, form.tabGroup.Object.IsActive));

        game.Data.UnlockFunc(eFuncUnlock.Worker);
        game.Click(form.go_BtnNext);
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
            MsgMgr.Ins.Publish(GameMsg.Update_FormOwnWorker);
            rows.Add(form.gridWorker.DataCount);
        }
        Assert.Equal([2, 3, 3], rows);

        game.Click<FormDevice>("TabDevices");
        Assert.Equal((601, 6001), Shown(form));
        game.Close<FormDevice>();
        Assert.Equal(eFormReturn.Null, GameMgr.Ins.returnForm);
    }
}
