namespace Bathhouse.Tools;

/// <summary>An attentive player's game with the shipped settings, timed. It fails when he is stuck or sees a video.</summary>
public sealed class PlaythroughRun : IDisposable
{
    /// <summary>No task may take longer than this.</summary>
    const double StuckMinutes = 45;

    readonly Diary diary;
    TimeSpan timeCounted;
    int phoneLinesRead;

    /// <param name="from">In place of an empty save.</param>
    public PlaythroughRun(int seed, PlayerHabits habits, Action<string> write, Checkpoint? from = null)
    {
        Game = TestGame.InBath(setup: new GameSetup { Seed = seed }.WithGuide());
        Player = new(Game, habits);
        Pace = from?.Pace ?? new();
        diary = new(Game, write);
        if (from is not null)
            Game.RestartFrom(from.Save, away: TimeSpan.FromMinutes(Pace.Minutes));
    }

    /// <summary>Raised with the bath and its stars when a bath is first entered or wins a star.</summary>
    public event Action<int, int>? Reached;

    public TestGame Game { get; }
    public ScriptedPlayer Player { get; }
    public Pace Pace { get; }

    public void PlayUntil(Func<bool> goal)
    {
        while (!goal())
        {
            var task = Game.Data.CurTaskProgress()?.nID;
            Player.PlayUntil(
                () =>
                {
                    Measure();
                    return goal() || Game.Data.CurTaskProgress()?.nID != task;
                },
                StuckMinutes
            );
        }
    }

    /// <summary>Nothing is saved during a guide step, so a checkpoint taken in one resumes just before its chain.</summary>
    public Checkpoint Checkpoint()
    {
        Game.Data.SaveGameData(true);
        return new(Pace, Game.ReadSave());
    }

    public void Dispose() => Game.Dispose();

    void Measure()
    {
        if (Game.PhoneLog.Skip(phoneLinesRead).Any(line => line.StartsWith("video ", StringComparison.Ordinal)))
            throw new PlayException($"The player asked for a video. {Player.Situation()}");
        phoneLinesRead = Game.PhoneLog.Count;

        // The time on a loading screen is counted on his arrival.
        if (GameMgr.Ins is not { bathSceneCamera: not null, CurBath: not null })
            return;
        Pace.Pass((Player.TimePlayed - timeCounted).TotalMinutes, Player.CanBuySomething);
        timeCounted = Player.TimePlayed;
        diary.Note(Pace.Minutes);
        if (Pace.Reach(Game.Data.CurBathID, Game.Data.CurBathStar))
            Reached?.Invoke(Game.Data.CurBathID, Game.Data.CurBathStar);
    }
}
