/*
 * Plays hiring, sending, levelling and replacing workers through the staff list, the office form
 * and the roster. Each test starts from StaffPlay.Hiring with a chosen sum of gold and job
 * seekers, clicks through the forms as a player would, and compares the rows with the worker
 * records. The starting gold is often the exact price of what is bought, so a balance of zero
 * afterwards proves the charge.
 */
using static Bathhouse.eFSMStateID;
using static Bathhouse.Tests.StaffPlay;
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tests;

public sealed class StaffListTests
{
    [Fact]
    public void A_worker_is_hired_and_sent_mends_the_device_and_hands_over_his_tip()
    {
        // The 2500 gold goes entirely on hiring Penny, which is why the final balance can be
        // compared with the tip alone.
        using var game = Hiring(2500, Penny);
        var chair = game.Device(101, FootChair).Break();
        game.TapMarker(chair);
        game.Click<FormWorkerEvent>("BtnGo");
        game.HireFirstSeeker();
        game.Click<FormWorkerEvent>("BtnSend");
        var worker = game.Bath.listWorkers.Single();

        game.OpenStaffList();
        var row = game.FirstRow();
        Assert.Contains("Off to repair", game.TextsOf(row));
        game.ClickAt(game.PointOf(row.img_Icon));
        game.WaitFor(worker, Worker_RepairClean);
        Assert.DoesNotContain("Off to repair", game.TextsOf(row));
        // Stopping at two seconds left lets the next wait catch the frame in which the repair
        // ends. The label then still reads 00:00:01, as it is not counted down to zero, while the
        // busy mark is already off.
        game.WaitUntil(() => row.txt_CountDown.Text == "00:00:02", 60);
        game.WaitUntil(() => !chair.IsBrokenOrDirty, 2.1);
        Assert.Equal(("00:00:01", false), (row.txt_CountDown.Text, row.go_Busying.IsActive));
        game.Close<FormWorkerEvent>();

        game.WaitFor(worker, Worker_IdleInOffice);
        // The camera has to be on the worker before the tip bubble over him can be clicked.
        game.LookAt(worker);
        // The expected tip is worked out before the click, from the bath's income per minute times
        // the worker's own tip factor.
        var tip = game.Data.BathIncomeEachMiniute() * worker.fWorkerTips;
        game.Click(game.Overlay<HUDWorkerTips>().Single().Object.GetInTree<Button>()!);
        // Without this check a tip of zero would match an untouched balance of zero.
        Assert.True(tip > 0);
        Assert.Equal(tip, game.Gold, 1e-3);
    }

    [Fact]
    public void The_list_offers_a_place_until_three_are_hired()
    {
        using var game = Hiring(10_000, Tilly, Penny, Dan);
        game.OpenStaffList();
        // The empty list offers its place through BtnGo; once somebody is hired, the next places
        // are offered through BtnAdd.
        foreach (var way in (string[])["BtnGo", "BtnAdd", "BtnAdd"])
        {
            game.Click<FormWorkerEvent>(way);
            game.HireFirstSeeker();
        }

        var list = game.Form<FormWorkerEvent>();
        Assert.Equal([Tilly, Penny, Dan], list.grid.Rows<WorkerEventSlot>().Select(row => row.data!.workerData?.nID));
        Assert.False(list.go_NoWorker.IsActive);
    }

    [Fact]
    public void Opened_from_the_main_screen_the_list_forgets_the_last_device()
    {
        using var game = Hiring(0);
        var worker = game.Hire(Dan);
        // Opening the list from a marker ties it to that chair. Had the tie outlived the closing,
        // the later click on the worker's icon would send him to the chair and make him busy.
        game.TapMarker(game.Device(101, FootChair).Break());
        game.Close<FormWorkerEvent>();
        game.OpenStaffList();
        game.ClickAt(game.PointOf(game.FirstRow().img_Icon));

        Assert.False(worker.bIsBusy);
        Assert.Equal(["FormMain"], game.OpenForms);
    }

    [Fact]
    public void The_office_sells_levels_while_the_gold_lasts_and_up_to_the_top()
    {
        // The 800 gold pays for one level: the two clicks below together take Penny from level 1
        // to 2 and leave nothing, so the button is no longer usable.
        using var game = Hiring(800);
        var worker = game.Hire(Penny);
        var (record, speed) = (game.Data.GetAllWorkerData()[Penny], worker.MoveSpeed);
        var row = game.Open<FormDevice>().gridWorker.Rows<WorkerEventSlot>()[0];
        game.Click(row.btnLvlBtn);
        Assert.Equal(["Tips", "+10%", "Walking speed", "+15%"], game.TextsOf(row.grid));
        game.Click(row.btnLvlBtn);
        game.Settle();
        Assert.Equal(["Tips", "+13%", "Walking speed", "+20%"], game.TextsOf(row.grid));
        Assert.Equal((2, 0, false), (record.nLvl, game.Gold, row.btnLvlBtn.IsUsable));
        Assert.True(worker.MoveSpeed > speed);

        game.Data.Gold = 1e9;
        // Penny is at level 2 here, so the loop clicks maximum minus 2 times; a maximum of 5 would
        // need three clicks. The gold set above keeps money from being the limit.
        for (var level = 2; level < game.Data.GetWorkerMaxLvl(Penny); level++)
            game.Click(row.btnLvlBtn);
        Assert.Equal((false, true), (row.goCanLvlup.IsActive, row.goCantLvlup.IsActive));
    }

    [Fact]
    public void The_roster_levels_and_replaces_and_the_old_worker_keeps_his_level()
    {
        // The sum is written as two prices: 800 for Dan's level and 2500 for hiring Penny in his
        // place, which leaves 0.
        using var game = Hiring(800 + 2500, Penny);
        game.Hire(Dan);
        var roster = game.Open<FormOwnWorker>();
        game.Click<FormOwnWorker>("BtnLevelUp");
        game.Click<FormOwnWorker>("BtnReplace");
        Assert.Equal("Lvl.2", game.Form<FormWorkerFindJob>().txt_CurWorkerLvl.Text);
        game.HireFirstSeeker();

        // The roster shows three places; Penny takes over Dan's row and the two without a worker
        // hold null.
        Assert.Equal([Penny, null, null], roster.grid.Rows<OwnWorkerSlot>().Select(row => row.data!.workerData?.nID));
        Assert.Equal((Penny, 0), (game.Bath.listWorkers.Single().ID, game.Gold));
        // Dan returns to the market with his record intact, so hiring him again would not start
        // from level 1.
        Assert.Equal(2, game.Data.CurBathData.dicWorkerData_InMarket[Dan].nLvl);
    }
}
