/*
 * Plays the main task chain from the go button to the reward. Go makes a chosen task current and
 * presses its button, FollowPointer clicks the one pointer that this puts in the scene, and
 * CollectTwice takes the reward and then its repeat for a video. The tests in between do what the
 * task asks, by levelling devices, building rooms or letting guests pay. Others check the
 * pointer's follow-up, the list's scroll position and protection from double clicks. Helpers open
 * the task list from the main screen, so it must be closed before they are called.
 */
namespace Bathhouse.Tests;

public sealed class TaskListTests
{
    const double Plenty = 1e12;

    static List<TaskConfigData> Chain => ConfigDataMgr.Ins.getAllTaskConfigData().FindAll(row => row.SceneID == 1);

    /// <summary>
    /// Both balances start at 1e12 so that no price gets in the way of a task.
    /// </summary>
    static TestGame Wealthy(params IEnumerable<int> rooms) =>
        TestGame.InBath(
            Plenty,
            Plenty,
            data =>
            {
                data.GiveRooms(rooms);
                data.UnlockFunc(eFuncUnlock.MainTask);
                data.CurBathData.nStar = ConfigDataMgr.Ins.getBathConfigData(1)!.starCount;
            }
        );

    /// <summary>Makes the chain's first task of that kind the current one, and presses its go button.</summary>
    static TaskData Go(TestGame game, eTaskType kind, int count, double? target = null)
    {
        // The row is changed in place, and its own target is kept when none is given.
        var row = Chain.First(row => row.taskType == (int)kind);
        (row.targetCount, row.target) = (count, target ?? row.target);
        // With all other progress removed, the row added next is the one that CurTaskProgress
        // returns.
        game.Data.DicTaskProgress.Clear();
        game.Data.SetTaskProgress(row, bDevice: true, 0);

        game.Click<FormMain>("BtnTask");
        game.Click(game.TaskRow(row.ID).go_Go);
        Assert.False(game.IsOpen<FormTask>());
        return game.Data.CurTaskProgress()!;
    }

    static void FollowPointer(TestGame game) =>
        game.Click(Assert.Single(game.Overlay<HUDCursor>()).Object.GetInTree<Button>()!);

    /// <summary>
    /// Listens to the currency's event instead of comparing balances, because guests may pay while
    /// the reward is collected. Other amounts are let through: exactly one payment must match the
    /// reward after the first click, and two after the video.
    /// </summary>
    static void CollectTwice(TestGame game, int id)
    {
        var row = ConfigDataMgr.Ins.getTaskConfigData(id)!;
        var paidIn =
            (eRewardType)row.reward[0][0] == eRewardType.Diamond ? game.Data.OnGetDiamond : game.Data.OnGetGold;
        List<double> payments = [];
        using var listening = paidIn.Subscribe(payments.Add);

        game.Click<FormMain>("BtnTask");
        game.Click(game.TaskRow(id).go_GetReward);
        Assert.Single(payments, row.reward[0][1]);
        Assert.NotEqual(id, game.Data.CurTaskProgress()!.nID);

        game.Click(game.TaskRow(id).go_Ads);
        game.FinishVideo();
        Assert.Equal(2, payments.Count(amount => amount == row.reward[0][1]));
        Assert.Equal((true, false), (game.TaskRow(id).go_Getted.IsActive, game.TaskRow(id).go_Ads.IsActive));
        game.Close<FormTask>();
    }

    [Fact]
    public void Every_kind_of_level_up_task_leads_to_a_device_that_completes_it_and_pays_twice()
    {
        using var game = Wealthy(101, 201, 301, 401);

        // A bath without guests: their wear would close rooms to the pointer.
        game.Bath.Enabled = false;
        // Relies on the level-up kinds being consecutive enum values that equal taskType in the
        // device config.
        for (var kind = eTaskType.Lvlup_Waiter; kind <= eTaskType.Lvlup_RepairCar; kind++)
        {
            var task = Go(game, kind, count: 1, target: 2);
            FollowPointer(game);
            var form = game.Form<FormDevice>();
            var device = form.CurItemData!.deviceData;
            Assert.Equal((int)kind, ConfigDataMgr.Ins.getDeviceConfigData(device.nID)!.taskType);
            // Clicks only for the missing levels: a device at level 1 needs one click to reach 2.
            // Whichever currency button is active is used.
            for (var level = device.nLvl; level < 2; level++)
                game.Click(form.btn_BtnLvlUpCoin.Object.IsActive ? form.btn_BtnLvlUpCoin : form.btn_BtnLvlUpDiamind);
            game.Close<FormDevice>();
            CollectTwice(game, task.nID);
        }
    }

    /// <summary>
    /// The room already built counts for the foot and SPA tasks, so one more build brings them to
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(eTaskType.BuildRoom_Foot, 101, 2)]
    [InlineData(eTaskType.BuildRoom_SPA, 201, 2)]
    [InlineData(eTaskType.UnlockArea, 101, 1)]
    public void A_building_task_leads_to_its_site_and_pays_twice(eTaskType kind, int builtRoom, int count)
    {
        using var game = Wealthy(builtRoom);
        var task = Go(game, kind, count);
        FollowPointer(game);
        game.Click<FormBuildRoom>("BtnBuild");
        game.Settle();
        CollectTwice(game, task.nID);
    }

    [Theory]
    [InlineData(eTaskType.ServeCustomer, 2)]
    [InlineData(eTaskType.GetIncome, 50)]
    public void Guests_complete_a_task_while_the_reopened_list_stays_open(eTaskType kind, double target)
    {
        using var game = Wealthy(101);
        var task = Go(game, kind, count: 1, target);
        // No single place completes these tasks, so the go button gives a tip instead of a
        // pointer.
        Assert.Equal(Localization.Get("str_PatienceCollect"), game.LastTip);

        game.Click<FormMain>("BtnTask");
        game.WaitUntil(() => game.TaskRow(task.nID).go_GetReward.IsActive, 180);
        // CollectTwice opens the list itself, so the one left open for the guests is closed first.
        game.Close<FormTask>();
        CollectTwice(game, task.nID);
    }

    [Fact]
    public void Closing_the_room_screen_leads_on_only_when_the_pointer_opened_it()
    {
        using var game = Wealthy(101, 102);
        // Two chairs are needed and only the one in room 101 is levelled, so closing its screen
        // must point to room 102.
        Go(game, eTaskType.Lvlup_FootChair, count: 2, target: 2);
        FollowPointer(game);
        game.Click<FormDevice>(form => form.btn_BtnLvlUpCoin);
        game.Close<FormDevice>();
        Assert.Equal(102, Assert.Single(game.Overlay<HUDCursor>()).nRoomID);

        game.Play(4);
        // This time the screen is opened without the pointer, so closing it must neither put up a
        // new one nor leave the tasking flag set.
        game.OpenDevice(101, device: 0);
        game.Close<FormDevice>();
        Assert.Empty(game.Overlay<HUDCursor>());
        Assert.False(GameMgr.Ins.bDoTasking);
    }

    [Fact]
    public void The_list_opens_at_its_end_keeps_its_place_and_tells_when_all_tasks_are_given()
    {
        using var game = TestGame.InBath();
        // Stops one task short of the whole chain, so that the list still ends with the row that
        // promises more.
        while (game.Data.DicTaskProgress.Count < Chain.Count - 1)
            game.Data.InitNewestTask();
        var list = game.Open<FormTask>().grid;
        game.Settle();
        Assert.True(game.TaskRow(TaskSlotData.MoreToCome).go_no.IsActive);

        var place = list.Position;
        game.Data.InitNewestTask();
        // The count is every task plus the closing row. The position must not jump when the last
        // task arrives, which is why the wheel is needed to reach the end.
        Assert.Equal((place, Chain.Count + 1), (list.Position, list.DataCount));

        game.Wheel(game.PointOf(list), -5);
        game.Settle();
        Assert.True(game.TaskRow(TaskSlotData.AllGiven).go_finish.IsActive);
    }

    [Fact]
    public void A_double_click_and_a_failed_video_pay_the_reward_once()
    {
        using var game = TestGame.InBath(gold: 0, arrange: data => data.UnlockFunc(eFuncUnlock.MainTask));
        var task = game.Data.CurTaskProgress()!;
        task.dbProgress = task.dbTarget;
        game.Click<FormMain>("BtnTask");
        game.Settle();

        // The point is kept from before the first click, because the second must land on the same
        // spot and not start the video that the row offers next.
        var button = game.PointOf(game.TaskRow(task.nID).go_GetReward);
        game.ClickAt(button);
        game.Play(0.15);
        game.ClickAt(button);
        game.Step(2);
        Assert.False(game.IsVideoPlaying);

        game.Click(game.TaskRow(task.nID).go_Ads);
        game.FailVideo();
        // One reward in total: neither the second click nor the failed video has paid, and the
        // video offer remains.
        Assert.Equal(Chain[0].reward[0][1], game.Gold);
        Assert.True(game.TaskRow(task.nID).go_Ads.IsActive);
    }
}
