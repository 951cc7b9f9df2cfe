/*
 * Plays the game from one loop on the calling thread. Run puts a finished picture on screen first;
 * then each pass delivers window events, asks the pacer how many steps the elapsed time is worth
 * and hands that count to Frame. Frame sleeps if no step is due; otherwise it plays the steps,
 * draws at most one picture for them all and does the chores that follow a change of scene or
 * language.
 */
namespace Bathhouse.Desktop;

/// <summary>Plays the started game in the window until somebody asks it to end.</summary>
public sealed class GameLoop(GlWindow window, Renderer renderer)
{
    const string IconPath = "Sprite/UI/app_icon";

    readonly StepPacer pacer = new(GameTime.Delta);
    readonly QuietPictures pictures = new(renderer.IsSoftware);
    /// <summary>
    /// Null at first, so that the first frame with a step checks the starting language too.
    /// </summary>
    string? languageChecked;
    Scene sceneTidied = Scenes.Active;

    public void Run(QuitSignals signals)
    {
        App.Step();
        window.SetIcon(Assets.Require<Sprite>(IconPath).Paint(scale: 1));
        window.Show();
        Draw();

        // Whatever the first picture does not need waits until it is up.
        Precompiler.Start();
        using var audio = new AudioDevice();
        var before = App.Host.RealSeconds;
        while (!App.IsQuitRequested && !signals.Received)
        {
            if (WindowEvents.Deliver(window) || Pointer.IsHeld)
                pictures.Touched();
            var now = App.Host.RealSeconds;
            Frame(pacer.StepsFor(now - before));
            before = now;
        }
    }

    void Frame(int steps)
    {
        if (steps == 0)
        {
            // Rounded up, because a wait of 0.3 ms cut to 0 would keep the loop spinning.
            Thread.Sleep((int)Math.Ceiling(pacer.SecondsToNextStep * 1000));
            return;
        }
        Pointer.SpreadOver(steps);
        for (var i = 0; i < steps && !App.IsQuitRequested; i++)
            App.Step();
        // Draws is asked first because it also counts the steps; after the minimised test it would
        // miss those played while minimised.
        if (pictures.Draws(steps, renderer.IsSteady) && !window.IsMinimised)
            Draw();
        window.KeepScreenAwake(Device.KeepsScreenAwake);
        TidyAfterLoading();
        WarnOfMissingFont();
    }

    void Draw()
    {
        renderer.DrawToWindow(window.Letterbox);
        window.Present();
    }

    /// <summary>Play allocates too little to ever prompt a collection, so what loading left would stay for good.</summary>
    void TidyAfterLoading()
    {
        if (sceneTidied == Scenes.Active)
            return;
        sceneTidied = Scenes.Active;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    void WarnOfMissingFont()
    {
        if (languageChecked == Localization.Language)
            return;
        languageChecked = Localization.Language;
        if (!Fonts.Covers(languageChecked))
            Log.Warning($"No font can write {languageChecked}. On Debian, install fonts-quicksand and fonts-noto-cjk.");
    }
}
