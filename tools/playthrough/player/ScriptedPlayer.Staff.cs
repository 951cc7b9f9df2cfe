/*
 * Sends workers to faults, hires them and trains them, each over several moves. CallWorker and
 * SeeToStaff start from the main screen and only open the way; Hire and TrainWorker finish the job
 * once Use meets the form that opens. Both halves consult the same wishes and budgets, so the
 * second goes through with what the first set out to do unless the money has changed.
 */
namespace Bathhouse.Tools;

// Sending, hiring and training workers.
public sealed partial class ScriptedPlayer
{
    const int OfficeRoom = 601;

    /// <summary>Staff that he could do without may cost this many minutes of the income shown.</summary>
    const double MinutesForStaff = 0.5;

    Dictionary<int, WorkerData> Staff => Data.GetAllWorkerData();

    IEnumerable<WorkerData> Seekers => Data.CurBathData.dicWorkerData_FindJob.Values;

    bool WantsToHire => Seekers.Any(IsWorthHiring) || WantsNewSeekers;

    bool WantsNewSeekers =>
        Staff.Count == 0
        && !Seekers.Any()
        && Data.JobRefreshNum < ConfigDataMgr.GlobalData.jobRefreshTime[0]
        && Data.Diamond >= ConfigDataMgr.GlobalData.jobRefreshCost;

    /// <summary>
    /// With 10,000 gold and an income of 3,000 a minute this is 1,500; with 1,000 gold it is 1,000.
    /// </summary>
    double StaffBudget => Math.Min(Data.Gold, MinutesForStaff * Data.BathIncomeEachMiniute());

    WorkerData? Trainee =>
        habits.IsThorough
            ? Staff.Values.FirstOrDefault(worker => !worker.IsAtMaxLevel && worker.LevelUpCost <= StaffBudget)
            : null;

    /// <summary>With nobody hired, the same marker leads to the job market.</summary>
    bool CallWorker()
    {
        var canHelp = Staff.Count > 0 ? game.Bath.listWorkers.Exists(worker => !worker.bIsBusy) : WantsToHire;
        if (!canHelp || game.Overlay<HUDBroken>() is not [var marker, ..])
            return false;
        Visit(marker.device.Object, marker.btn.Object);
        return true;
    }

    bool SeeToStaff(FormMain main)
    {
        if (!Data.IsFuncUnlock(eFuncUnlock.Worker))
            return false;
        if (WantsToHire)
            return Press(main, "BtnStaff");
        if (Trainee is null)
            return false;
        Enter(game.Room(OfficeRoom));
        return true;
    }

    bool IsWorthHiring(WorkerData seeker)
    {
        if (seeker.Config?.hireCost is not [var currency, var price])
            return false;
        var costsGold = (eCostType)currency == eCostType.Coin;
        // The first worker may take all the money there is. A later one must fit the budget or
        // leave 100 diamonds, so a price of 50 needs 150.
        if (Staff.Count == 0)
            return price <= (costsGold ? Data.Gold : Data.Diamond);
        return habits.IsThorough
            && Staff.Count < StaffListForm.StaffSlots
            && price <= (costsGold ? StaffBudget : Data.Diamond - DiamondReserve);
    }

    bool Hire(Form market) =>
        market.Object.GetAllInTree<WorkerFindJobSlot>().Find(row => IsWorthHiring(row.data!.workerData!)) is { } card
            ? Press(card, "BtnHireFree", "BtnHire")
            : WantsNewSeekers && Press(market, "BtnRefreshDiamond");

    bool TrainWorker(FormDevice screen)
    {
        if (Trainee is not { } trainee)
            return false;
        // No row for the trainee means that the staff tab has to be opened first; the press on
        // BtnLevelUp waits for a later move.
        var row = screen.Object.GetAllInTree<WorkerEventSlot>().Find(row => row.data?.workerData == trainee);
        return row is null ? Press(screen, "TabStaff") : Press(row, "BtnLevelUp");
    }
}
