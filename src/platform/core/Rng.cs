namespace Bathhouse.Platform;

/// <summary>The one random source of the rules, seeded by the host. Main thread only.</summary>
public static class Rng
{
    const int Resolution = 1 << 24;

#pragma warning disable RS0030 // The one place that makes a Random, and only ever from a known seed
    static Random source = new(0);
#pragma warning restore RS0030

    /// <summary>A real in [0, 1], both ends possible.</summary>
    public static float Value => source.Next(Resolution + 1) / (float)Resolution;

    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="max"/>; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>A real between the bounds, both ends possible.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

#pragma warning disable RS0030 // The one place that makes a Random, and only ever from a known seed
    internal static void Seed(int seed) => source = new(seed);
#pragma warning restore RS0030
}
