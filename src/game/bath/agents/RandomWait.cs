namespace Bathhouse;

/// <summary>A wait that comes round again and again, each time a fresh draw of whole seconds.</summary>
readonly record struct RandomWait(int MinSeconds, int BelowSeconds)
{
    public float Draw() => Rng.Range(MinSeconds, BelowSeconds);

    /// <summary>Counts one frame and tells whether the wait is over, in which case the next one begins.</summary>
    public bool Step(ref float elapsed, ref float wait)
    {
        elapsed += GameTime.Delta;
        if (elapsed <= wait)
            return false;

        (elapsed, wait) = (0, Draw());
        return true;
    }
}
