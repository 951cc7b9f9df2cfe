namespace Bathhouse.Platform;

/// <summary>Game time, which advances in fixed steps whatever the display does.</summary>
public static class GameTime
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of every frame, in seconds.</summary>
    public const float Delta = 1f / StepsPerSecond;

    static GameTime() => Statics.OnReset(() => Frame = 0);

    /// <summary>The number of steps begun in this run.</summary>
    public static int Frame { get; private set; }

    public static double Seconds => Frame / (double)StepsPerSecond;

    /// <summary>The number of whole steps that cover a time, forgiving the rounding of figures such as 0.1.</summary>
    public static int StepsIn(double seconds) =>
        (int)Math.Clamp(Math.Ceiling(seconds * StepsPerSecond - 1e-3), 0, int.MaxValue / 2);

    internal static void Step() => Frame++;
}
