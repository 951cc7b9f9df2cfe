namespace Bathhouse.Platform;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where progress rests until the scene is activated.</summary>
    public const float ReadyProgress = 0.9f;

    const float ProgressPerStep = 0.03f;

    readonly Task preparation;

    internal SceneLoad(SceneDefinition definition, SceneArrival mode, bool inBackground)
    {
        (Definition, Mode) = (definition, mode);
        if (inBackground)
            preparation = Task.Run(() => definition.Prepare?.Invoke());
        else
        {
            definition.Prepare?.Invoke();
            preparation = Task.CompletedTask;
            Progress = ReadyProgress;
        }
    }

    public float Progress { get; private set; }

    public bool HoldActivation { get; set; }

    public bool IsDone => Progress >= 1;

    internal SceneDefinition Definition { get; }

    internal SceneArrival Mode { get; }

    /// <summary>Returns whether the scene is to be activated now.</summary>
    internal bool Advance()
    {
        // Preparation reports no progress of its own: creep on, and keep the last step for its end.
        if (Progress + ProgressPerStep < ReadyProgress)
            Progress += ProgressPerStep;
        else if (Progress < ReadyProgress && (preparation.IsCompleted || App.Host.WaitsForBackgroundWork))
        {
            Log.Guard(preparation.Wait);
            Progress = ReadyProgress;
        }
        return Progress >= ReadyProgress && !HoldActivation;
    }

    internal void Complete() => Progress = 1;
}
