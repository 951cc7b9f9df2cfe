/*
 * Sends hired workers to broken or dirty devices and checks whether they accept, how the work
 * changes their mood, what a tap on the fault marker opens and how tips are paid out. Jobs are
 * given through Send, which publishes a message, so acceptance or refusal is read afterwards from
 * the worker and the overlay. Tests that need the work itself wait until the worker reaches a
 * given state.
 */
using static Bathhouse.eFSMStateID;
using static Bathhouse.Tests.BathPlay;
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tests;

public sealed class WorkerTests
{
    const int Cleaner = 1;
    const int Moneygrubber = 3;
    const int SaltedFish = 5;

    [Theory]
    [InlineData("busy")]
    [InlineData("seatless")]
    [InlineData("resigning")]
    public void A_refusal_leaves_the_marker_in_place(string why)
    {
        using var game = Empty(0, 101, 102);
        var seats = game.Bath.area_offce.listRooms[0].listDevices[0];
        // Fills the office device with men until it has no idle point left. For the other reasons
        // the loop ends before its first pass.
        while (why == "seatless" && seats.GetIdlePt() is { } seat)
            seats.EnterAMan(new BaseMan(), seat);
        var (worker, chair) = (game.Hire(SaltedFish), game.Device(101, FootChair).Break());
        // The other chair is sent first, so the worker already has a job when the second message
        // arrives.
        if (why == "busy")
            Send(worker, game.Device(102, FootChair).Break());
        game.Data.bDimissioning = why == "resigning";
        Send(worker, chair);

        Assert.NotSame(chair, worker.deviceRepairOrCleaning);
        // Single also shows that, in the busy case, the marker of the accepted chair is gone and
        // just the refused one remains.
        Assert.Same(chair, game.Overlay<HUDBroken>().Single().device);
    }

    [Theory]
    [InlineData(eDeviceBrokenType.Dirty, 1)]
    [InlineData(eDeviceBrokenType.Broken, -1)]
    public void A_cleaner_likes_cleaning_and_dislikes_repairs(eDeviceBrokenType job, int moodSign)
    {
        using var game = Empty(0, 101);
        var worker = game.Hire(Cleaner);
        var record = game.Data.GetAllWorkerData()[Cleaner];
        record.nMood = 70;
        Send(worker, game.Device(101, FootChair).Break(job));
        game.WaitFor(worker, Worker_RepairClean);

        // Mood starts at 70 and only the direction of the change is compared, so the configured
        // amounts can be tuned freely.
        Assert.Equal(moodSign, Math.Sign(record.nMood - 70));
        Assert.Equal((moodSign > 0, moodSign < 0), (worker.goBesom.IsActive, worker.goWrench.IsActive));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, -1)]
    public void A_glass_heart_wants_an_audience_at_work(int wanted, int moodSign)
    {
        using var game = Empty(0, 101);
        // The same empty bath serves both rows: a threshold of 0 is met and raises the mood, while
        // a threshold of 1 is not met and lowers it.
        ConfigDataMgr.GlobalData.glassHeart = wanted;
        var row = Tables.All<WorkerConfigData>().First(row => row.natureType == (int)eWorkerNatureType.GlassHeart);
        var worker = game.Hire(row.ID);
        var record = game.Data.GetAllWorkerData()[row.ID];
        record.nMood = 70;
        Send(worker, game.Device(101, FootChair).Break());
        game.WaitFor(worker, Worker_RepairClean);

        Assert.Equal(moodSign, Math.Sign(record.nMood - 70));
    }

    [Fact]
    public void The_marker_offers_the_video_only_when_every_hired_worker_is_busy()
    {
        using var game = Empty(0, 101, 102);
        var chair = game.Device(101, FootChair).Break();
        game.LookAt(chair);
        // Nobody is hired yet, so no worker counts as busy and the worker form opens. Once the
        // single hired worker has a job, the same tap opens the repair form for this chair.
        game.Click(chair.hudBroken!.btn);
        Assert.True(game.IsOpen<FormWorkerEvent>());
        game.Form<FormWorkerEvent>().CloseSelf();

        Send(game.Hire(SaltedFish), game.Device(102, FootChair).Break());
        game.Click(chair.hudBroken.btn);
        Assert.Equal([chair], game.Form<FormRepairDevice>().param);
    }

    [Fact]
    public void Tips_add_up_and_show_again_after_another_worker_has_taken_over_the_icon()
    {
        using var game = Empty(0, 101);
        var (first, second) = (game.Hire(Moneygrubber), game.Hire(SaltedFish));
        Mend(first);
        var oneTip = first.fWorkerTips;
        Mend(first);
        game.Overlay<HUDWorkerTips>().Single().OnClick();
        // Gold starts at 0 and tips are counted in minutes of bath income, so two equal jobs pay
        // income per minute times twice the first tip.
        Assert.Equal(game.Data.BathIncomeEachMiniute() * 2 * oneTip, game.Gold, 1e-3);

        // The second worker earns first after the icon was collected and may receive that icon.
        // The first worker must then get one that shows his own ID.
        Mend(second);
        Mend(first);
        Assert.Equal([Moneygrubber, SaltedFish], game.Overlay<HUDWorkerTips>().Select(icon => icon.worker.ID).Order());

        void Mend(Worker worker)
        {
            Send(worker, game.Device(101, FootChair).Break());
            // Waiting for this state means the job is over, so the same chair can be broken again
            // for the next one.
            game.WaitFor(worker, Worker_FindIdleOfficePt);
        }
    }

    static void Send(Worker worker, BaseDevice device) =>
        MsgMgr.Ins.Publish(GameMsg.Worker_FindDirtyBrokenDevice, (device, worker.ID));
}
