namespace Bathhouse.Platform;

/// <summary>Puts every static back between runs, so that one process can start the game many times.</summary>
public static class Statics
{
    static readonly List<Action> resets = [];

    /// <summary>Call once, from the static constructor of a type that keeps state of a run.</summary>
    public static void OnReset(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    internal static void Reset()
    {
        // By index: a reset may touch a type for the first time, which then registers its own.
        for (var i = 0; i < resets.Count; i++)
            resets[i]();
    }
}
