namespace Bathhouse.Platform;

/// <summary>One run of the game: its start, its fixed steps and its end.</summary>
public static class App
{
    static Host? host;

    public static Host Host => host ?? throw new InvalidOperationException("No run has been started.");

    /// <summary>The game has asked to end. The host answers with <see cref="Stop"/>.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Begins a run, forgetting any earlier one. The first hook asks for the first scene.</summary>
    public static void Start(Host runHost, Action? beforeFirstScene = null, Action? afterFirstScene = null)
    {
        host = runHost;
        IsQuitRequested = false;
        Statics.Reset();
        Rng.Seed(runHost.Seed);
        beforeFirstScene?.Invoke();
        Scenes.Step();
        afterFirstScene?.Invoke();
    }

    /// <summary>Advances the game by <see cref="GameTime.Delta"/>.</summary>
    public static void Step()
    {
        GameTime.Step();
        Scenes.Step();
        Pointer.Step();
        Hooks.RunFirstFrame();
        Hooks.RunFrame();
        Scheduler.Step();
        Tween.StepAll();
        ClipPlayer.StepAll();
        Animator.StepAll();
        NavAgent.StepAll();
        Physics.Step();
        Hooks.RunAfterFrame();
        Scheduler.EndFrame();
        SceneObject.DestroyDoomed();
    }

    public static void SetFocus(bool hasFocus) => Hooks.Broadcast(component => component.OnFocus(hasFocus));

    public static void SetPaused(bool isPaused) => Hooks.Broadcast(component => component.OnPause(isPaused));

    public static void Quit() => IsQuitRequested = true;

    /// <summary>Ends the run: a loss of focus, the quit hooks, then the end of every object.</summary>
    public static void Stop()
    {
        SetFocus(false);
        Hooks.Broadcast(component => component.OnQuit());
        Scenes.DestroyEverything();
    }
}
