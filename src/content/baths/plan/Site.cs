namespace Bathhouse.Content;

/// <summary>
/// The ground on which a plan is drawn up: one model for all that stands still, and the floor plan
/// for walking. Positions are in the model's current placement unless they are a <see cref="Spot"/>.
/// </summary>
public sealed class Site
{
    readonly NavMeshBuilder paths = new();
    readonly List<Feature> features = [];

    public Model Model { get; } =
        new() { Upright = true, SeenFrom = Vector3.Normalize(BathSceneCamera.vecFocusOffset_Center) };

    /// <summary>What is seen through, such as lamplight, in world space. It casts no shadow.</summary>
    public Model Haze { get; } = new();

    /// <summary>A place and heading of the current placement, as they lie in the world.</summary>
    public Spot Locate(float x, float z, float yaw = 0, float y = 0)
    {
        var at = new Vector3(x, y, z);
        var heading = Model.Locate(at + Rotations.Euler(0, yaw, 0).Turn(Vector3.UnitZ)) - Model.Locate(at);
        return new(Model.Locate(at), float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z)));
    }

    /// <summary>Lets people walk on this ground, given in world space.</summary>
    public void Open(Plot ground) => paths.AddFloor(ground.Centre.XZ(), ground.Size);

    public void Obstruct(Plot ground)
    {
        var spot = Locate(ground.Centre.X, ground.Centre.Z);
        paths.AddObstacle(spot.Position.XZ(), ground.Size, spot.Yaw);
    }

    public void Obstruct(float x, float z, float radius) => paths.AddRoundObstacle(Locate(x, z).Position.XZ(), radius);

    public void Wall(float x0, float z0, float x1, float z1, float height, WallStyle style)
    {
        Model.Wall(x0, z0, x1, z1, height, style);
        paths.AddWall(Locate(x0, z0).Position.XZ(), Locate(x1, z1).Position.XZ(), Walls.Thickness);
    }

    /// <summary>Draws something that people walk round, in a frame of its own.</summary>
    public void Furnish(float x, float z, float yaw, Plot footprint, Action<Model> draw)
    {
        using var _ = Model.At(x, 0, z, yaw);
        draw(Model);
        Obstruct(footprint);
    }

    /// <summary>Draws something that is in nobody's way, in a frame of its own.</summary>
    public void Decorate(float x, float z, float yaw, Action<Model> draw, float scale = 1)
    {
        using var _ = Model.At(x, 0, z, yaw, scale);
        draw(Model);
    }

    /// <summary>Keeps a place for a device. People walk round it even before the device is bought.</summary>
    public DevicePlace Place(DeviceFamily family, float x, float z, float yaw = 0)
    {
        using (Model.At(x, 0, z, yaw))
            Obstruct(family.Footprint);
        return new(family, Locate(x, z, yaw));
    }

    public void Add(Feature feature) => features.Add(feature);

    public Grounds Finish() => new(Model.ToMesh(), Haze.ToMesh(), [.. features], paths.Build());
}
