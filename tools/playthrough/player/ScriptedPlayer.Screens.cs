/*
 * Answers whatever form is on top, one step at a time. Move passes the form to Use, which sends
 * the main screen to RunTheBath and otherwise tries the answer that suits the form's type before
 * the plain ones. The Open methods are chores that RunTheBath tries, and the form they open is
 * dealt with by Use on a later move.
 */
namespace Bathhouse.Tools;

// The chores besides shopping, and what he does on each screen.
public sealed partial class ScriptedPlayer
{
    /// <summary>The ways out of a dialog that need no video, the most rewarding first.</summary>
    static readonly string[] PlainAnswers =
    [
        "BtnReturn",
        "BtnHandIn",
        "BtnNormal",
        "BtnCollect",
        "BtnGet",
        "BtnWelcome",
        "BtnStart",
        "BtnPay",
        "BtnLeave",
        "BtnClose",
    ];

    /// <summary>
    /// False without a task, and once its reward has been taken.
    /// </summary>
    bool HasTaskToCollect => Data.CurTaskProgress() is { getRewardsCount: 0 } task && task.dbProgress >= task.dbTarget;

    void Use(Form form)
    {
        switch (form)
        {
            case FormMain main:
                RunTheBath(main);
                break;
            // The guards do the pressing themselves, so a case is taken only if its button was
            // showing. When a guard fails, the form falls through to the plain answers.
            case FormBuildRoom when ConfirmBuilding(form):
            case FormDevice devices when TrainWorker(devices) || LevelUp(devices):
            case FormTask when HasTaskToCollect && Press(form, "BtnGetReward"):
            case FormWorkerEvent when Press(form, "BtnSend") || WantsToHire && Press(form, "BtnAdd", "BtnGo"):
            case FormWorkerFindJob when Hire(form):
            case FormMap when Travel(form):
            case FormTurnTable when HasFreeSpin && Press(form, "BtnSpin"):
            case FormShop when HasFreeDiamonds && Press(form, "BtnFree"):
            case FormFound found when IsSafeToKeep(found) && Press(form, "BtnKeep"):
                break;
            case FormGame:
                game.PlayPair();
                game.TryWaitUntil(() => FormGuide.IsInGuide, habits.SecondsToThink);
                break;
            default:
                if (!Press(form, PlainAnswers))
                    Idle();
                break;
        }
    }

    bool OpenTasks(FormMain main) => HasTaskToCollect && Press(main, "BtnTask");

    bool OpenSweepup(FormMain main) =>
        Data.ServiceCustomerCount >= main.SweepupNum()
        && Data.IsGuideDataShowed(GuideStep.Sweepup)
        && Press(main, "BtnSweepup");
}
