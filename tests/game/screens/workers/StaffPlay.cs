/*
 * Gives the worker tests a prepared bath and short names for click sequences they share. Hiring
 * builds the game; the other helpers act on it and expect the right form to be open already, since
 * they click buttons by form type and name. OpenStaffList and TapMarker lead to the staff list,
 * and HireFirstSeeker carries on from the job market form.
 */
using static Bathhouse.Tests.BathPlay;

namespace Bathhouse.Tests;

/// <summary>The player's ways through the worker screens.</summary>
static class StaffPlay
{
    public const int Tilly = 1;
    public const int Penny = 3;
    public const int Dan = 5;
    public const int Mimi = 6;

    /// <summary>An empty bath past the tutorial's hiring step, with these job seekers.</summary>
    public static TestGame Hiring(double gold, params int[] seekers)
    {
        var game = Empty(gold, 101);
        game.Data.SetGuideDataShowed(GuideStep.FreeHire);
        game.Data.UnlockFunc(eFuncUnlock.Worker);
        // Seekers already present would come before the requested ones and upset HireFirstSeeker.
        game.Data.GetCurWorkerDataFindJob().Clear();
        foreach (var id in seekers)
        {
            // A worker must not stand in the market and among the seekers at once, so the id
            // leaves one dictionary before a fresh record enters the other.
            game.Data.CurBathData.dicWorkerData_InMarket.RemoveKeepingOrder(id);
            game.Data.GetCurWorkerDataFindJob()[id] = new(id);
        }
        return game;
    }

    public static List<T> Rows<T>(this UIGridFancy list)
        where T : UISlotFancy => list.Object.GetAllInTree<T>();

    /// <summary>
    /// Throws when the list has no rows, so a worker must have been hired first.
    /// </summary>
    public static WorkerEventSlot FirstRow(this TestGame game) =>
        game.Form<FormWorkerEvent>().grid.Rows<WorkerEventSlot>()[0];

    public static void TapMarker(this TestGame game, BaseDevice device)
    {
        // The marker has to be in view to be clicked, and it exists only while the device is
        // broken or dirty.
        game.LookAt(device);
        game.Click(device.hudBroken!.btn);
        game.Settle();
    }

    public static void SendFirstWorker(this TestGame game, BaseDevice device)
    {
        game.TapMarker(device);
        game.Click<FormWorkerEvent>("BtnSend");
    }

    public static void OpenStaffList(this TestGame game)
    {
        game.Click<FormMain>("BtnStaff");
        game.Settle();
    }

    public static void HireFirstSeeker(this TestGame game)
    {
        // The job market form has to finish opening before its button can be clicked.
        game.Settle();
        game.Click<FormWorkerFindJob>("BtnHire");
        game.Click<FormGetWorker>("BtnWelcome");
    }

    /// <summary>
    /// Taking off the full MaxMood empties the mood from whatever level it had, which brings up the
    /// resignation letter.
    /// </summary>
    public static void Upset(this TestGame game, Worker worker) =>
        game.Data.Worker_GetMood(worker.ID, -WorkerData.MaxMood, worker.deviceRepairOrCleaning);

    public static void WatchVideo<T>(this TestGame game, string button)
        where T : Form
    {
        game.Click<T>(button);
        game.FinishVideo();
    }
}
