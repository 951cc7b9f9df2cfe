namespace Bathhouse.Content;

/// <summary>A place in a bath and the way that something there faces, in degrees from +Z towards +X.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    // The camera sees the faces that look along +X and +Z.
    public const float PlusZ = 0;
    public const float PlusX = 90;
    public const float MinusZ = 180;
    public const float MinusX = 270;
    public const float ToCamera = 45;

    public Spot(float x, float z, float yaw = 0)
        : this(new Vector3(x, 0, z), yaw) { }
}
