namespace Bathhouse.Tools;

/// <summary>What sets one <see cref="ScriptedPlayer"/> apart from another.</summary>
public sealed record PlayerHabits
{
    /// <summary>Rooms that he builds before any others, in this order. The rest follow by price.</summary>
    public IReadOnlyList<int> RoomOrder { get; init; } = [];

    /// <summary>He saves up for what the task asks. Otherwise he buys whatever is cheapest.</summary>
    public bool FollowsTasks { get; init; } = true;

    /// <summary>He moves to a new bath as soon as he can unlock it and the guide has told him of it.</summary>
    public bool MovesOn { get; init; } = true;

    /// <summary>His pause between two pairs in the sweep-up game.</summary>
    public double SecondsToThink { get; init; } = 2;
}
