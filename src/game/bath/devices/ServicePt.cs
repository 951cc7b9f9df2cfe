namespace Bathhouse;

/// <summary>A seat: where, and facing which way, a customer is served or a worker rests.</summary>
public sealed class ServicePt : SceneComponent
{
    public BaseDevice OwnDevice = null!;

    public Vector3 Position => Object.Position;

    public Quaternion Rotation => Object.Rotation;

    public void Init(BaseDevice device) => OwnDevice = device;
}
