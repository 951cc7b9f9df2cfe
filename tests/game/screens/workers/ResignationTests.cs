/*
 * Checks how a worker's resignation letter can end: withdrawn for a watched video, accepted, or
 * removed without an answer. ResignsOverARepair sets up most cases by sending a cleaner with a
 * mood of 1 to a broken chair, which brings up FormDimission. The tests then answer that form and
 * look at the worker, the chair, the worker list and the bDimissioning flag.
 */
using static Bathhouse.Tests.StaffPlay;
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tests;

public sealed class ResignationTests
{
    [Fact]
    public void Only_a_watched_video_keeps_her_and_she_then_takes_the_job()
    {
        using var game = ResignsOverARepair(out var worker, out var chair);
        game.Click<FormDimission>("BtnStay");
        // A failed video must leave the letter open, because the next step clicks BtnStay on the
        // same form again.
        game.FailVideo();
        Assert.False(worker.bIsBusy);
        game.WatchVideo<FormDimission>("BtnStay");
        game.Settle();

        Assert.Equal(ConfigDataMgr.GlobalData.stayValue, game.Data.GetAllWorkerData()[Tilly].nMood);
        Assert.Same(worker, chair.AssignedWorker);
        Assert.Equal("Tilly has torn up the letter!", game.LastTip);
        Assert.Equal(["FormMain"], game.OpenForms);
    }

    [Fact]
    public void Kept_after_the_device_was_mended_she_stays_in_the_office()
    {
        using var game = ResignsOverARepair(out var worker, out var chair);
        // Mending the chair before the answer leaves her no job to take up, so keeping her must
        // not make her busy.
        chair.SetBrokenOrDirty(false, eDeviceBrokenType.Broken, false);
        game.WatchVideo<FormDimission>("BtnStay");
        Assert.Equal((false, false), (worker.bIsBusy, game.Data.bDimissioning));
    }

    [Fact]
    public void Let_go_she_leaves_one_marker_behind()
    {
        using var game = ResignsOverARepair(out _, out var chair);
        game.Click<FormDimission>("BtnLeave");

        Assert.Empty(game.Bath.listWorkers);
        // Single throws on a second marker, so this also proves that her leaving added no
        // duplicate for the chair.
        Assert.Same(chair, game.Overlay<HUDBroken>().Single().device);
        Assert.Equal(("Tilly has packed up and left.", false), (game.LastTip, game.Data.bDimissioning));
    }

    [Fact]
    public void Let_go_over_the_open_staff_list_she_leaves_it_too()
    {
        using var game = Hiring(0);
        var worker = game.Hire(Tilly);
        // The list has to be open before her mood drops, so that it lies under the letter and must
        // refresh itself when she goes.
        game.OpenStaffList();
        game.Upset(worker);
        game.Click<FormDimission>("BtnLeave");

        Assert.True(game.Form<FormWorkerEvent>().go_NoWorker.IsActiveInTree);
    }

    [Fact]
    public void A_letter_swept_away_unanswered_holds_up_no_work()
    {
        using var game = ResignsOverARepair(out var worker, out var chair);
        // The form is popped directly, so neither button's handler runs.
        FormMgr.Ins.PopForm(game.Form<FormDimission>().GetType());
        // At a mood of 1, sending her would bring up another letter instead of a repair.
        game.Data.GetAllWorkerData()[Tilly].nMood = WorkerData.MaxMood;
        game.SendFirstWorker(chair);

        Assert.Same(worker, chair.AssignedWorker);
    }

    static TestGame ResignsOverARepair(out Worker cleaner, out BaseDevice chair)
    {
        var game = Hiring(0);
        (cleaner, chair) = (game.Hire(Tilly), game.Device(101, FootChair).Break());
        game.Data.GetAllWorkerData()[Tilly].nMood = 1;
        game.SendFirstWorker(chair);
        return game;
    }
}
