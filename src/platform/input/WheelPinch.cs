namespace Bathhouse.Platform;

/// <summary>Plays wheel turns as a hand would: one finger lands, a second joins, they glide apart or together, both lift.</summary>
sealed class WheelPinch
{
    const float PixelsPerNotch = 70;
    const float StartGap = 1200;
    const float SmallestGap = 100;
    const float GlideShare = 0.3f;
    const float SmallestGlide = 4;

    float pending;

    public int Fingers { get; private set; }

    /// <summary>The distance between the two fingers, in pixels.</summary>
    public float Gap { get; private set; }

    public void Turn(float notches)
    {
        if (notches * pending < 0)
            pending = 0;
        pending += notches * PixelsPerNotch;
    }

    /// <summary>Lifts the fingers at the next step.</summary>
    public void Abandon() => pending = 0;

    public void Step()
    {
        // Turning back starts afresh, so that what was turned past a zoom limit need not be unwound first.
        var turnsBack = Fingers == 2 && (Gap - StartGap) * pending < 0;
        if (pending == 0 || turnsBack || (Fingers == 2 && Gap <= SmallestGap))
        {
            Fingers = 0;
        }
        else if (Fingers < 2)
        {
            Fingers++;
            Gap = StartGap;
        }
        else
        {
            var glide = MathF.Abs(pending) <= SmallestGlide ? pending : pending * GlideShare;
            pending -= glide;
            Gap = MathF.Max(Gap + glide, SmallestGap);
        }
    }
}
