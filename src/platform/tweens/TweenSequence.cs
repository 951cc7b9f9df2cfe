namespace Bathhouse.Platform;

/// <summary>Tweens and pauses on one timeline, played once.</summary>
public sealed class TweenSequence(SceneObject? owner) : Tween(owner, 0, null)
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float lastStart;

    /// <summary>After all that the sequence holds so far.</summary>
    public TweenSequence Then(Tween tween) => At(lastStart = Seconds, tween);

    /// <summary>Together with the tween that <see cref="Then"/> added last.</summary>
    public TweenSequence With(Tween tween) => At(lastStart, tween);

    public TweenSequence Pause(float seconds) => Then(new Tween(null, seconds, null));

    public TweenSequence At(float seconds, Tween tween)
    {
        tween.LeaveClock();
        steps.Add((seconds, tween));
        Seconds = Math.Max(Seconds, seconds + tween.Span);
        return this;
    }

    private protected override void Apply(float t)
    {
        for (var i = 0; i < steps.Count && IsPlaying; i++)
            steps[i].Tween.Seek(t >= 1 ? steps[i].Tween.Span : t * Seconds - steps[i].Start);
    }
}
