namespace Bathhouse;

/// <summary>Where a worker stands to repair or clean a device.</summary>
public sealed class RepairPt : SceneComponent
{
    public Vector3 Position => Object.Position;

    public Quaternion Rotation => Object.Rotation;
}
