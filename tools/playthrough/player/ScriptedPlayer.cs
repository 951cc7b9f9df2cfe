namespace Bathhouse.Tools;

/// <summary>
/// A player who changes the game with the mouse alone, and never asks for a video. He may read anything, but keeps
/// no plan: each move follows from what is on top of the screen, so any interruption, even a restart, is harmless.
/// </summary>
public sealed partial class ScriptedPlayer(TestGame game, PlayerHabits? habits = null)
{
    const double IdleSeconds = 1;

    readonly PlayerHabits habits = habits ?? new();

    /// <summary>Game time spent playing, over all launches.</summary>
    public TimeSpan TimePlayed { get; private set; }

    GameDataMgr Data => game.Data;

    static ConfigDataMgr Tables => ConfigDataMgr.Ins;

    /// <summary>Plays until the goal holds between two moves; fails when that takes more game time than given.</summary>
    public void PlayUntil(Func<bool> goal, double minutes)
    {
        var deadline = TimePlayed + TimeSpan.FromMinutes(minutes);
        while (!goal())
        {
            if (TimePlayed > deadline)
                throw new PlayException($"The goal was not reached in {minutes} minutes. {Situation()}");
            Move();
        }
    }

    /// <summary>Does the one thing that is due, or waits a moment.</summary>
    public void Move()
    {
        var start = GameTime.Seconds;
        if (game.IsVideoPlaying)
            game.FinishVideo();
        else if (FormGuide.IsInGuide)
            FollowGuide();
        else if (FormMgr.Ins.GetTopForm() is { IsClosing: false } form)
            Use(form);
        game.Step();
        TimePlayed += TimeSpan.FromSeconds(GameTime.Seconds - start);
    }

    /// <summary>On the main screen, the first chore that is due. Each returns whether it was.</summary>
    void RunTheBath(FormMain main)
    {
        if (CallWorker() || OpenTasks(main) || OpenSweepup(main) || OpenMap(main))
            return;
        if (habits.IsThorough && (OpenGifts(main) || SeeToStaff(main) || CollectTips()))
            return;
        if (!(GoShopping() || habits.IsThorough && PickUpLostItem()))
            Idle();
    }

    void Idle() => game.TryWaitUntil(() => FormGuide.IsInGuide, IdleSeconds);

    public string Situation() =>
        $"Bath {Data.CurBathID}, {Data.CurBathStar} stars, {Data.Gold:0} gold, task {Data.CurTaskProgress()?.nID}, "
        + $"wants {Wish()}, last guide step {StepsSeen.LastOrDefault()}, open: {string.Join(", ", game.OpenForms)}.";
}
