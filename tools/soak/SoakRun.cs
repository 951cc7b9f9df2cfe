using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Bathhouse.Tools;

/// <summary>
/// One seed's play: the monkey's moves, the accidents between them, and the checks. Everything follows from the
/// seed, so a longer run begins as a shorter one does. A fault ends it with a <see cref="PlayException"/>.
/// </summary>
public sealed class SoakRun : IDisposable
{
    /// <summary>After so long away from the bath, the monkey has to find his way back.</summary>
    const int ExcursionSeconds = 40;

    /// <summary>Enough for a whole sweep-up game, or for several chains of the tutorial in a row.</summary>
    const int WayHomeSeconds = 600;

    const int TutorialMinutes = 60;

    static readonly string[] Languages = ["en", "zh-CN", "zh-Hant"];
    static readonly int[] MinutesBetweenRestarts = [1, 2, 5, 10, 45];

    // Around the rules' own spans: cool-downs, double gold, the offline cap, a day, a year.
    static readonly double[] JumpMinutes = [0, 0.5, 4, 20, 200, 900, 1500, 12_000, 600_000];

    readonly Dice dice;
    readonly TestGame game;
    readonly Monkey monkey;
    readonly Action<string> show;
    readonly PictureWatch? pictures;
    readonly StringBuilder trace = new();
    BathWatch watch = null!;
    GrowthWatch growth = null!;
    double earlierLaunches;
    double lastAtHome;
    double nextCheck;
    double nextCount;
    double nextRestart;

    /// <param name="seed">Decides the opening, the game's luck and the monkey's moves.</param>
    /// <param name="show">Hears of every move.</param>
    /// <param name="pictures">Draws the game once a second, if given, and compares what it can.</param>
    public SoakRun(int seed, Action<string>? show = null, PictureWatch? pictures = null)
    {
        var opening = Opening.Of(seed);
        (dice, this.show, this.pictures) = (new(seed), show ?? (_ => { }), pictures);
        var setup = new GameSetup { Seed = seed, Language = dice.OneOf(Languages) };
        game = TestGame.InBath(arrange: opening.Arrange, setup: opening.HasTutorial ? setup.WithGuide() : setup);
        monkey = new(game, dice, Tell);
        BeginLaunch();
    }

    /// <summary>The simulated time played, over all launches.</summary>
    public double Seconds => earlierLaunches + GameTime.Seconds;

    public IEnumerable<string> Pressed => monkey.Pressed;

    /// <summary>Differs between two runs whose money, people or screens ever differed at a check.</summary>
    public string Fingerprint => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{trace}")), 0, 8);

    public void Play(double minutes)
    {
        for (var end = Seconds + minutes * 60; Seconds < end; )
        {
            monkey.Act();
            Check();
            if (game.IsAtHome)
                lastAtHome = Seconds;
            else if (Seconds > lastAtHome + ExcursionSeconds)
                GoHome();
            MeetFate();
        }
        GoHome();
    }

    /// <summary>Whatever the monkey has done to the tutorial, a sensible player with money must be able to finish it.</summary>
    public void FinishTutorial()
    {
        if (!GameMgr.GameSetting.bShowGuide)
            return;
        Tell("a sensible player takes over");
        Opening.Enrich(game.Data);
        new ScriptedPlayer(game).PlayUntil(
            () => Enum.GetValues<eFuncUnlock>().All(game.Data.IsFuncUnlock),
            TutorialMinutes
        );
    }

    public void Dispose() => game.Dispose();

    // Nothing befalls the game meanwhile: a restart would clear any dead end.
    void GoHome()
    {
        Tell("head home");
        for (var limit = Seconds + WayHomeSeconds; !game.IsAtHome; Check())
        {
            if (Seconds > limit)
                throw new PlayException(
                    $"No way back to the bath from [{string.Join(", ", game.OpenForms)}]; tutorial step: {(FormGuide.IsInGuide ? FormMgr.Ins.mFormGuide!.mGuideConfig?.ID : "none")}."
                );
            monkey.HeadHome();
        }
        lastAtHome = Seconds;
    }

    void MeetFate()
    {
        if (Seconds > nextRestart)
            Restart();
        else if (dice.OneIn(150))
            JumpClock();
        else if (dice.OneIn(10) && game.IsAtHome)
        {
            var (name, strike) = new Fortune(game, dice).Draw();
            Tell(name);
            strike();
        }
    }

    /// <summary>While the game runs its clock can only leap ahead, as it does when the machine has slept.</summary>
    void JumpClock()
    {
        var jump = TimeSpan.FromMinutes(dice.OneOf(JumpMinutes));
        Tell($"sleep for {jump}");
        game.Skip(jump);
    }

    void Restart()
    {
        var away = TimeSpan.FromMinutes(dice.OneOf(JumpMinutes) * (dice.OneIn(4) ? -1 : 1));
        var crashes = dice.OneIn(3);
        Tell($"{(crashes ? "crash" : "quit")}, and launch {away} later");
        earlierLaunches = Seconds;
        if (crashes)
            game.RestartAfterCrash(away);
        else
            game.Restart(away);
        BeginLaunch();
    }

    void BeginLaunch()
    {
        if (game.Host.Take(LogLevel.Warning) is [_, ..] warnings)
            throw new PlayException($"The launch warned: {string.Join('\n', warnings)}");
        (watch, growth) = (new(game), new());
        nextRestart = Seconds + dice.OneOf(MinutesBetweenRestarts) * 60;
        lastAtHome = Seconds;
    }

    void Check()
    {
        if (Seconds < nextCheck)
            return;
        nextCheck = Seconds + 1;
        watch.Check();
        ScreenWatch.Check(game);
        pictures?.Look();

        var walker = GameMgr.Ins.CurBath?.listCustomersInScene.FirstOrDefault()?.Object.Position;
        trace.Append(
            CultureInfo.InvariantCulture,
            $"{GameTime.Frame} {game.Gold} {game.Diamonds} {walker} {game.OpenForms.LastOrDefault()}\n"
        );

        if (Seconds < nextCount)
            return;
        nextCount = Seconds + GrowthWatch.SecondsBetweenCounts;
        growth.Count();
    }

    void Tell(string move) => show($"{TimeSpan.FromSeconds(Seconds):h\\:mm\\:ss\\.ff} {move}");
}
