namespace Bathhouse.Platform;

/// <summary>The states of a kind of figure. The first is the one it starts in.</summary>
/// <param name="JointNames">The objects under the animator that the states pose, in the order they index them.</param>
public sealed record AnimationController(IReadOnlyList<string> JointNames, IReadOnlyList<PoseClip> States)
{
    /// <summary>The state that a figure fades to, from any other, when a parameter takes a value. A trigger is true.</summary>
    public Dictionary<(string Parameter, bool Value), string> Transitions { get; } = [];

    public PoseClip? State(int hash)
    {
        for (var i = 0; i < States.Count; i++)
            if (States[i].Hash == hash)
                return States[i];
        return null;
    }
}
