/*
 * Decides what the player does on the form before him, and runs his errands from the main screen.
 * Use picks a case by the form's type; the guards themselves do the pressing, and a guard that
 * fails lets the form drop to the plain answers in the default case. The errand methods check that
 * there is something to gain before they press, and return whether they acted.
 */
namespace Bathhouse.Tools;

// The chores besides shopping, and what he does on each screen.
public sealed partial class ScriptedPlayer
{
    /// <summary>The ways out of a dialog that need no video, the most rewarding first.</summary>
    static readonly string[] PlainAnswers =
    [
        "BtnReturn",
        "BtnCollect",
        "BtnGet",
        "BtnWelcome",
        "BtnStart",
        "BtnPay",
        "BtnLeave",
        "BtnClose",
    ];

    bool HasTaskToCollect => Data.CurTaskProgress() is { getRewardsCount: 0 } task && task.dbProgress >= task.dbTarget;

    BathConfigData? NextBath =>
        habits.MovesOn && Data.IsGuideDataShowed(GuideStep.SecondBathOpen)
            ? Tables.getAllBathConfigData().Find(bath => Data.IsBathNew(bath.ID))
            : null;

    void Use(Form form)
    {
        switch (form)
        {
            case FormMain main:
                RunTheBath(main);
                break;
            case FormBuildRoom when ConfirmBuilding(form):
            case FormDevice devices when LevelUp(devices):
            case FormTask when HasTaskToCollect && Press(form, "BtnGetReward"):
            case FormWorkerEvent when Press(form, "BtnSend", "BtnGo"):
            case FormWorkerFindJob when Hire(form):
            case FormMap when NextBath is not null && Press(form, "BtnUnlock", "BtnGo"):
                break;
            case FormGame:
                game.PlayPair();
                // A pause that a guide step cuts short; running out of time is no failure here.
                game.TryWaitUntil(() => FormGuide.IsInGuide, habits.SecondsToThink);
                break;
            default:
                if (!Press(form, PlainAnswers))
                    Idle();
                break;
        }
    }

    bool OpenTasks(FormMain main) => HasTaskToCollect && Press(main, "BtnTask");

    bool OpenMap(FormMain main) => NextBath is not null && Press(main, "BtnMap");

    bool OpenSweepup(FormMain main) =>
        Data.ServiceCustomerCount >= main.SweepupNum()
        && Data.IsGuideDataShowed(GuideStep.Sweepup)
        && Press(main, "BtnSweepup");

    /// <summary>With nobody hired, the same marker leads to the job market.</summary>
    bool CallWorker()
    {
        // An existing staff needs one idle worker, an empty one a seeker he can afford. Without
        // either, the marker is left alone and the caller gets false.
        var staff = game.Bath.listWorkers;
        var canHelp = staff.Count > 0 ? staff.Exists(worker => !worker.bIsBusy) : Seekers.Any(CanHire);
        if (!canHelp || game.Overlay<HUDBroken>() is not [var marker, ..])
            return false;
        Visit(marker.device.Object, marker.btn.Object);
        return true;
    }

    IEnumerable<WorkerData> Seekers => Data.CurBathData.dicWorkerData_FindJob.Values;

    /// <summary>
    /// The cost must be exactly a currency and an amount, else he cannot hire. Coins are checked
    /// against gold, any other currency against diamonds: at 500 coins, 499 gold is too little.
    /// </summary>
    bool CanHire(WorkerData seeker) =>
        seeker.Config?.hireCost is [var currency, var price]
        && price <= ((eCostType)currency == eCostType.Coin ? Data.Gold : Data.Diamond);

    /// <summary>
    /// Takes the first row he can afford, not the cheapest.
    /// </summary>
    bool Hire(Form market) =>
        market.Object.GetAllInTree<WorkerFindJobSlot>().Find(row => CanHire(row.data!.workerData!)) is { } card
        && Press(card, "BtnHireFree", "BtnHire");
}
