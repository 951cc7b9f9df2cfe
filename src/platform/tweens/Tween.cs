namespace Bathhouse.Platform;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its starting value when its delay is over,
/// and ends with its owner. Disposing it stops it.
/// </summary>
public class Tween : IDisposable
{
    public const int Forever = -1;

    // Sums of sixtieths fall a hair short of figures such as 0.2.
    const float Slack = 1e-4f;

    static readonly ActiveList<Tween> playing = ActiveList<Tween>.PerRun();

    readonly Func<Action<float>>? begin;
    Action<float>? apply;
    Action? whenDone;
    Ease ease = Ease.OutQuad;
    float delay;
    double elapsed;
    int loops = 1;
    bool backAndForth;

    /// <param name="begin">Runs when the tween starts; returns what applies its eased progress, 0 to 1.</param>
    public Tween(SceneObject? owner, float seconds, Func<Action<float>>? begin)
    {
        (Owner, Seconds, this.begin) = (owner, seconds, begin);
        playing.Add(this);
    }

    public static int PlayingCount => playing.Count;

    public bool IsPlaying
    {
        get => field && (Owner is null || Owner.IsAlive());
        private set;
    } = true;

    internal SceneObject? Owner { get; set; }

    internal float Seconds { get; private protected set; }

    /// <summary>The time from now to the end, delay and loops included.</summary>
    internal float Span => loops == Forever ? float.PositiveInfinity : delay + Seconds * loops;

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        new(null, seconds, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Stops every tween that the object owns, where it stands.</summary>
    public static void StopAll(SceneObject owner)
    {
        foreach (var tween in playing)
            if (tween.Owner == owner)
                tween.Stop();
    }

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Looped(int times = Forever, bool backAndForth = false)
    {
        (loops, this.backAndForth) = (times, backAndForth);
        return this;
    }

    public Tween WhenDone(Action? action)
    {
        whenDone += action;
        return this;
    }

    /// <summary>Ends the tween where it stands, without its completion.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Jumps to the end and runs the completion. An endless tween just stops.</summary>
    public void Finish()
    {
        if (loops == Forever)
            Stop();
        Seek(Span);
    }

    public void Dispose() => Stop();

    internal static void StepAll()
    {
        foreach (var tween in playing)
        {
            try
            {
                tween.Seek(tween.elapsed += 1.0 / GameTime.StepsPerSecond);
            }
            catch (Exception e)
            {
                tween.Stop();
                Log.Error(e);
            }
            if (!tween.IsPlaying)
                playing.Remove(tween);
        }
    }

    /// <summary>Hands the tween's clock to a sequence.</summary>
    internal void LeaveClock() => playing.Remove(this);

    internal void Seek(double time)
    {
        if (!IsPlaying || time < delay - Slack)
            return;

        var isOver = time >= Span - Slack;
        var laps = isOver || Seconds <= 0 ? Math.Max(loops, 1) : Math.Max(0, time - delay) / Seconds;
        var lap = isOver ? loops - 1 : (int)laps;
        var t = (float)(laps - lap);
        Apply(backAndForth && lap % 2 == 1 ? 1 - t : t);

        if (isOver && IsPlaying)
        {
            Stop();
            whenDone?.Invoke();
        }
    }

    private protected virtual void Apply(float t) => (apply ??= begin?.Invoke())?.Invoke(ease.At(t));
}
