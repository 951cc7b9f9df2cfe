namespace Bathhouse.Tools;

/// <summary>How long each thing has been in its state, as far as a look now and then can tell.</summary>
sealed class Stays<TThing, TState>
    where TThing : notnull
{
    Dictionary<TThing, (TState State, double Since)> before = [];
    Dictionary<TThing, (TState State, double Since)> now = [];

    /// <summary>Forgets whatever the last look did not see.</summary>
    public void BeginLook() => (before, now) = (now, []);

    public double SecondsOf(TThing thing, TState state)
    {
        var since =
            before.TryGetValue(thing, out var seen) && Equals(seen.State, state) ? seen.Since : GameTime.Seconds;
        now[thing] = (state, since);
        return GameTime.Seconds - since;
    }
}
