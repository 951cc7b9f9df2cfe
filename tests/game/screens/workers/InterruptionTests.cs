/*
 * Breaks into a repair worker's routine in each of his states and checks that the bath recovers.
 * The theory pairs every interruption with every worker state; the test brings Dan to that state,
 * freezes him, interrupts, and lets the game run on. In the end the chair must be mended, the
 * worker idle in the office, and no marker, progress display or seat left over from before.
 */
using static Bathhouse.eFSMStateID;
using static Bathhouse.Tests.StaffPlay;
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tests;

public sealed class InterruptionTests
{
    public enum Interruption
    {
        Replaced,
        LetGo,
        Kept,
        DeviceLevelled,
        MendedByVideo,
        BathReloaded,
    }

    /// <summary>
    /// Takes the states from Worker_FindIdleOfficePt upwards, so it depends on the worker states
    /// coming last in the enum.
    /// </summary>
    public static IEnumerable<object[]> Interruptions =>
        from interruption in Enum.GetValues<Interruption>()
        from state in Enum.GetValues<eFSMStateID>().Where(state => state >= Worker_FindIdleOfficePt)
        select new object[] { interruption, state };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void No_interruption_strands_a_device_a_marker_or_a_seat(Interruption interruption, eFSMStateID state)
    {
        using var game = Hiring(1e12, Penny);
        var (worker, chair) = (game.Hire(Dan), game.Device(101, FootChair).Break());
        // The later states are reached only with a job in hand, the earlier ones without being
        // sent.
        if (state >= Worker_FindBrokenDirtyDevice)
            game.SendFirstWorker(chair);
        game.WaitFor(worker, state);

        // Held in his state for as long as the player takes over the screens.
        worker.MoveSpeed = 0;
        worker.hudRepairProgress?.IsGoing = false;
        // The interruption may replace the worker, remove him or rebuild the bath, so both
        // references are fetched again afterwards. When nobody is left, Penny is hired to finish
        // the job.
        Interrupt(game, interruption, worker, chair);
        (chair, worker) = (game.Device(101, FootChair), game.Bath.listWorkers.SingleOrDefault() ?? game.Hire(Penny));
        worker.OnMoveSpeedChange();
        worker.hudRepairProgress?.IsGoing = true;

        // The broken marker belongs to a chair that nobody is attending to: one if it is still
        // broken and the worker is free, otherwise none.
        Assert.Equal(chair.IsBrokenOrDirty && !worker.bIsBusy ? 1 : 0, game.Overlay<HUDBroken>().Count);
        if (chair.NeedsWorker)
            game.SendFirstWorker(chair);
        game.WaitUntil(() => !chair.IsBrokenOrDirty && worker.CurFsmState == Worker_IdleInOffice, 180);

        Assert.DoesNotContain(game.Overlay<BaseHUDItem>(), item => item is HUDBroken or HUDWait or HUDRepairProgress);
        // The office seats must have exactly one owner, the present worker; a seat still held by a
        // predecessor would add a second.
        Assert.Equal(
            [worker],
            game.Bath.area_offce.listRooms[0].listDevices.SelectMany(device => device.dicOwnMan.Values)
        );
        Assert.False(worker.bIsBusy);
    }

    static void Interrupt(TestGame game, Interruption interruption, Worker worker, BaseDevice chair)
    {
        switch (interruption)
        {
            case Interruption.Replaced:
                game.OpenStaffList();
                game.Click<FormWorkerEvent>("BtnReplace");
                game.HireFirstSeeker();
                game.Close<FormWorkerEvent>();
                break;
            case Interruption.LetGo:
                game.Upset(worker);
                game.Click<FormDimission>("BtnLeave");
                break;
            case Interruption.Kept:
                game.Upset(worker);
                game.WatchVideo<FormDimission>("BtnStay");
                break;

            // No tap leads to a broken device's screen, nor to the video for one that has its worker.
            case Interruption.DeviceLevelled:
                // Levels up until DeviceLvlUp returns false; the loop needs no body.
                while (game.Data.DeviceLvlUp(1, 101, FootChair, default)) { }
                break;
            case Interruption.MendedByVideo:
                game.Open<FormRepairDevice>(chair);
                game.WatchVideo<FormRepairDevice>("BtnVideo");
                break;
            case Interruption.BathReloaded:
                GameMgr.Ins.switchScene(SceneType.BathScene, 1);
                game.WaitForBath();
                break;
        }
        game.Settle();
    }
}
