namespace Bathhouse;

/// <summary>A frame-counted timer that comes round again and again, each time after a fresh draw of whole seconds.</summary>
internal struct Every(int minSeconds, int belowSeconds, float? firstSeconds = null)
{
    private float wait = firstSeconds ?? Rng.Range(minSeconds, belowSeconds);
    private float elapsed;

    /// <summary>Counts one frame and tells whether the wait is over.</summary>
    public bool Step()
    {
        elapsed += GameTime.Delta;
        if (elapsed <= wait)
            return false;

        elapsed = 0;
        wait = Rng.Range(minSeconds, belowSeconds);
        return true;
    }

    public void Restart() => elapsed = 0;
}
