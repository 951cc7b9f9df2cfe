namespace Bathhouse.Tools;

/// <summary>What sets one <see cref="ScriptedPlayer"/> apart from another.</summary>
public sealed record PlayerHabits
{
    /// <summary>The player whom the pace is tuned for: he misses nothing that is free, and clicks at a person's speed.</summary>
    public static PlayerHabits Attentive => new() { IsThorough = true, SecondsPerClick = 0.8 };

    /// <summary>He also takes every free gift, keeps a full staff, spends spare diamonds and finishes bath after bath.</summary>
    public bool IsThorough { get; init; }

    /// <summary>His pause after a click.</summary>
    public double SecondsPerClick { get; init; } = 0.25;

    /// <summary>The bath that a thorough player finishes before the others.</summary>
    public int FavouriteBath { get; init; } = 1;

    /// <summary>Rooms that he builds before any others, in this order. The rest follow by price.</summary>
    public IReadOnlyList<int> RoomOrder { get; init; } = [];

    /// <summary>He saves up for what the task asks. Otherwise he buys whatever is cheapest.</summary>
    public bool FollowsTasks { get; init; } = true;

    /// <summary>He moves to a new bath as soon as he can unlock it and the guide has told him of it.</summary>
    public bool MovesOn { get; init; } = true;

    /// <summary>His pause between two pairs in the sweep-up game.</summary>
    public double SecondsToThink { get; init; } = 2;
}
