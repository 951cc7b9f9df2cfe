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
