namespace Bathhouse.Platform;

/// <summary>Writes the pose at a fraction of a clip, 0 to 1, into joints that start at rest.</summary>
public delegate void PoseFunction(Span<JointPose> joints, float phase);
