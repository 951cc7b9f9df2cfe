namespace Bathhouse.Content;

/// <summary>
/// Everything that tells one bath from another, in world space. A plan holds no scene object, so it
/// is drawn up once, off the main thread, and <see cref="BathScene"/> builds every visit from it.
/// </summary>
public sealed class BathPlan
{
    public required AreaPlan Wash { get; init; }
    public required AreaPlan Spa { get; init; }
    public required AreaPlan Game { get; init; }
    public required AreaPlan Dining { get; init; }
    public required AreaPlan Hall { get; init; }
    public required AreaPlan Office { get; init; }

    public required Spot DressIn { get; init; }
    public required Spot DressOut { get; init; }
    public required Spot Exit { get; init; }
    public required StreetPlan Street { get; init; }

    /// <summary>Where the number of guests is written.</summary>
    public required Spot GuestCount { get; init; }

    /// <summary>The ground over which the middle of the view may roam.</summary>
    public required Plot CameraRange { get; init; }
    public required Vector3 FirstView { get; init; }
    public required Color Backdrop { get; init; }

    /// <summary>Set it last: it closes the site that the rest was drawn on.</summary>
    public required Grounds Grounds { get; init; }
}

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

/// <param name="Devices">In the order of the room table.</param>
public sealed record RoomPlan(Plot Floor, Mesh Built, Mesh? Unbuilt, DevicePlace[] Devices)
{
    /// <summary>The office alone: where the workers sit, and the desk that opens their panel.</summary>
    public Spot[] StaffSeats { get; init; } = [];
    public Bounds? StaffDesk { get; init; }
}

public sealed record DevicePlace(DeviceFamily Family, Spot Spot);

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

/// <summary>The part of a bath that building never changes.</summary>
public sealed record Grounds(Mesh Scenery, Mesh Haze, Feature[] Features, NavMesh Paths);

/// <summary>A piece of scenery with an object of its own, because it sways, ripples or moves.</summary>
public sealed record Feature(string Name, Spot Spot, Action<SceneObject> Equip);
