namespace Bathhouse.Platform;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly record struct Wait(int Frames, bool AtFrameEnd)
{
    public static Wait NextFrame => new(1, false);

    /// <summary>After the after-frame hooks: of this frame, or of the next when those are already over.</summary>
    public static Wait FrameEnd => new(0, true);

    public static Wait NextFrameEnd => new(1, true);

    /// <summary>Never sooner than the next frame.</summary>
    public static Wait Seconds(double seconds) => new(Math.Max(1, GameTime.StepsIn(seconds)), false);
}
