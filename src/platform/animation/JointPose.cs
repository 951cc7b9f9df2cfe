namespace Bathhouse.Platform;

/// <summary>How far one joint is from its rest: all zero is the rest itself.</summary>
public struct JointPose
{
    public Vector3 Offset;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Turn;

    /// <summary>Added to a scale factor of 1.</summary>
    public Vector3 Growth;

    internal static JointPose Lerp(in JointPose a, in JointPose b, float t) =>
        new()
        {
            Offset = Vector3.Lerp(a.Offset, b.Offset, t),
            Turn = Vector3.Lerp(a.Turn, b.Turn, t),
            Growth = Vector3.Lerp(a.Growth, b.Growth, t),
        };
}
