namespace Bathhouse.Content;

/// <summary>Where a portrait is seen from. With both angles 0 it shows a model's +Z side, straight on.</summary>
/// <param name="Yaw">Degrees round toward the model's +X side.</param>
/// <param name="Pitch">Degrees up from level.</param>
public sealed record PortraitView(float Yaw, float Pitch)
{
    public static PortraitView ThreeQuarter { get; } = new(Yaw: 30, Pitch: 25);

    /// <summary>As the bath's camera sees things.</summary>
    public static PortraitView InScene { get; } = new(Yaw: 44, Pitch: 39);

    /// <summary>The point at the picture's middle and the height shown; null to fit the whole model.</summary>
    public (Vector3 Centre, float Height)? Frame { get; init; }

    /// <summary>Turns model space into the viewer's: x to the right, y up and z away.</summary>
    internal Quaternion ToViewer => Quaternion.Conjugate(Rotations.Euler(Pitch, Yaw + 180, 0));
}
