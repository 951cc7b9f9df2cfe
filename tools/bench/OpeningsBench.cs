namespace Bathhouse.Tools;

/// <summary>
/// The longest frame, drawing included, of each screen's first opening in this process. The gallery's subjects lead
/// to the screens, and what they do between two steps counts too, so the figures err on the high side.
/// </summary>
sealed class OpeningsBench(FrameTimes frames)
{
    const int FramesOfOpening = 30;

    /// <summary>Between openings few frames are drawn, enough that the scene's own first drawing is done with.</summary>
    const int StepsPerIdleFrame = 240;

    /// <summary>These open in the frame that builds a scene, while the loading screen or the logo still shows.</summary>
    static readonly string[] OpenedWithScene = [nameof(FormLoading), nameof(FormMain), nameof(FormGame)];

    readonly Dictionary<string, double> longest = [];
    double frameStart;
    string opening = "";
    int framesLeft;
    Scene? sceneDrawn;

    public static void Run(Options options)
    {
        using var frames = new FrameTimes();
        var bench = new OpeningsBench(frames);
        var language = Languages.ChosenBy(options)[0].Tag;
        foreach (var (_, take) in Shots.All())
            take(new(language, _ => { }) { AfterStep = bench.AfterStep });
        bench.Report(options.Text("--show") == "screens");
    }

    void AfterStep()
    {
        if (FormMgr.Ins?.Stack.FirstOrDefault(form => longest.TryAdd(form.GetType().Name, 0)) is { } fresh)
            (opening, framesLeft) = (fresh.GetType().Name, FramesOfOpening);
        // A subject may end, and the next begin, in the middle of an opening.
        else if (sceneDrawn != Scenes.Active)
            framesLeft = 0;

        if (framesLeft > 0 || sceneDrawn != Scenes.Active || GameTime.Frame % StepsPerIdleFrame == 0)
            frames.Draw();
        sceneDrawn = Scenes.Active;
        if (framesLeft-- > 0)
            longest[opening] = Math.Max(longest[opening], BenchClock.Milliseconds - frameStart);
        frameStart = BenchClock.Milliseconds;
    }

    void Report(bool showsEach)
    {
        var worst = longest.ExceptBy(OpenedWithScene, screen => screen.Key).MaxBy(screen => screen.Value);
        Bench.Report("screens_opened", longest.Count);
        Bench.Report("first_opening_ms_worst", worst.Value, budget: 100);
        Console.WriteLine($"first_opening_worst: {worst.Key}");
        Bench.Report("bath_arrival_ms", longest[nameof(FormMain)]);
        Bench.Report("minigame_arrival_ms", longest[nameof(FormGame)]);
        Bench.Report("loading_screen_ms", longest[nameof(FormLoading)]);
        if (showsEach)
            foreach (var (screen, milliseconds) in longest)
                Bench.Report($"first_opening_ms_{screen}", milliseconds);
    }
}
