namespace Bathhouse.Platform;

/// <summary>One state of an <see cref="Animator"/>.</summary>
public sealed class PoseClip(string name, float length, PoseFunction pose) : AnimationClip(name, length)
{
    public int Hash { get; } = NameHash.Of(name);

    /// <summary>The state that follows this one by itself when it has played once.</summary>
    public string? Next { get; init; }

    /// <summary>The pose after playing for so many seconds.</summary>
    public void Sample(Span<JointPose> joints, float played)
    {
        joints.Clear();
        pose(joints, TimeAfter(played) / Length);
    }
}
