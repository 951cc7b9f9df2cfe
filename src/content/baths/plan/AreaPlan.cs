namespace Bathhouse.Content;

/// <param name="Centre">Where the camera looks at the area and its build flag hangs.</param>
/// <param name="Rooms">In the order of the area table.</param>
public sealed record AreaPlan(Vector3 Centre, RoomPlan[] Rooms)
{
    /// <summary>Ground of its own outside its rooms.</summary>
    public Plot[] Annexes { get; init; } = [];

    /// <summary>What stands outside its rooms once the area is built, and before.</summary>
    public Mesh? Built { get; init; }
    public Mesh? Unbuilt { get; init; }

    /// <summary>Guests pass here on their way out, whether the area is built or not.</summary>
    public Spot Check { get; init; } = new(Centre);

    /// <summary>The head of the line and each bend, facing the way that the people behind it do.</summary>
    public Spot[] Queue { get; init; } = [];
    public Plot Stroll { get; init; }
    public Spot[] LostSpots { get; init; } = [];
}
