namespace Bathhouse.Content;

/// <summary>How people and the tour bus come and go.</summary>
public sealed class StreetPlan
{
    /// <summary>Out of the camera's sight; guests appear and vanish here.</summary>
    public required Spot[] Ends { get; init; }

    /// <summary>Where guests already are when the bath opens. The tutorial's guest takes the first.</summary>
    public required Spot[] EarlyGuests { get; init; }
    public required Spot WorkerArrival { get; init; }

    /// <summary>The straight walks of passers-by, from out of sight to out of sight.</summary>
    public required (Vector3 From, Vector3 To)[] Walks { get; init; }
    public required Spot DirectorStand { get; init; }

    /// <summary>The bus drives in and out along the way that it faces here.</summary>
    public required Spot BusStop { get; init; }
    public required Spot[] BusPassengers { get; init; }
}
