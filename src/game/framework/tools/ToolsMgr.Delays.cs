namespace Bathhouse;

// Anonymous delays in game time.
public static partial class ToolsMgr
{
    /// <summary>Fires once, no sooner than the next frame. Dispose the result, or tie it to an owner, to cancel it.</summary>
    public static IDisposable Timer(float fSecond, Action? OnComplete) =>
        Scheduler.After(fSecond, OnComplete ?? (() => { }));

    /// <summary>Runs the action after a delay, unless the owner's object has been destroyed by then.</summary>
    public static IDisposable After(this SceneComponent owner, float seconds, Action action) =>
        Timer(seconds, action).TiedTo(owner);

    /// <summary>Repeats until the owner's object is destroyed, drawing each delay after the action before it.</summary>
    public static void RandomInterval(
        float fSecondMin,
        float fSecondMax,
        Action? OnInterval,
        SceneComponent componentAddTo
    )
    {
        Timer(Rng.Range(fSecondMin, fSecondMax), Fire).TiedTo(componentAddTo);

        void Fire()
        {
            OnInterval?.Invoke();
            RandomInterval(fSecondMin, fSecondMax, OnInterval, componentAddTo);
        }
    }
}
