namespace Bathhouse.Content;

/// <param name="Devices">In the order of the room table.</param>
public sealed record RoomPlan(Plot Floor, Mesh Built, Mesh? Unbuilt, DevicePlace[] Devices)
{
    /// <summary>The office alone: where the workers sit, and the desk that opens their panel.</summary>
    public Spot[] StaffSeats { get; init; } = [];
    public Bounds? StaffDesk { get; init; }
}
