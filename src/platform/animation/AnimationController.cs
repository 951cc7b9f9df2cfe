namespace Bathhouse.Platform;

/// <summary>The states of a kind of figure. The first is the one it starts in.</summary>
/// <param name="JointNames">The objects under the animator that the states pose, in the order they index them.</param>
public sealed record AnimationController(IReadOnlyList<string> JointNames, IReadOnlyList<PoseClip> States)
{
    public PoseClip? State(int hash)
    {
        for (var i = 0; i < States.Count; i++)
            if (States[i].Hash == hash)
                return States[i];
        return null;
    }
}
