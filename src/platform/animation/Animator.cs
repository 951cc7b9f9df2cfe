namespace Bathhouse.Platform;

/// <summary>
/// Plays a controller's states on a jointed figure. A step only moves its clock: the joints are posed when the figure
/// is about to be drawn. It starts in the controller's first state each time it is enabled.
/// </summary>
public sealed class Animator : ListedComponent<Animator>
{
    const float ReturnFade = 0.15f;

    RestingJoint[] joints = [];
    JointPose[] fadingFrom = [];
    float played;
    float fadeLeft;
    float fadeLength;

    public AnimationController? Controller
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            joints = [];
            fadingFrom = new JointPose[value?.JointNames.Count ?? 0];
            Enter(value?.States[0], 0);
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>The state played last, also while it is still fading in.</summary>
    public PoseClip? State { get; private set; }

    /// <summary>The hash of the state's name; 0 without a state.</summary>
    public int StateHash => State?.Hash ?? 0;

    /// <summary>How many times the state has played through, fraction included.</summary>
    public float Progress => State is null ? 0 : played / State.Length;

    public bool IsFading => fadeLeft > 0;

    /// <summary>Jumps to a state, at a fraction of its length. An unknown state is ignored.</summary>
    public void Play(int stateHash, float progress = 0)
    {
        if (Controller?.State(stateHash) is { } state)
            Enter(state, progress);
    }

    /// <summary>Starts a state from its beginning, blending into it over a fraction of its length (of a second at most).</summary>
    public void FadeTo(int stateHash, float fraction)
    {
        if (Controller?.State(stateHash) is not { } state)
            return;
        Span<JointPose> now = stackalloc JointPose[fadingFrom.Length];
        Sample(now);
        now.CopyTo(fadingFrom);
        Enter(state, 0);
        fadeLeft = fadeLength = Math.Min(fraction * state.Length, fraction);
    }

    /// <summary>Takes the controller's transition for the trigger, when it has one.</summary>
    public void SetTrigger(string name) => TakeTransition(name, true, restarts: true);

    /// <summary>Takes the controller's transition for that value, unless the figure is in its state already.</summary>
    public void SetBool(string name, bool value) => TakeTransition(name, value, restarts: false);

    /// <summary>Poses every running figure. The renderer calls it before it draws.</summary>
    public static void PoseAll()
    {
        foreach (var animator in Running)
            Hooks.Call(animator, static a => a.Pose());
    }

    /// <summary>Puts the joints where the state has them now.</summary>
    public void Pose()
    {
        if (Controller is null)
            return;
        if (joints.Length == 0)
            joints = FindJoints(Controller.JointNames);
        Span<JointPose> pose = stackalloc JointPose[joints.Length];
        Sample(pose);
        for (var i = 0; i < joints.Length; i++)
            joints[i].Take(pose[i]);
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Enter(Controller?.States[0], 0);
    }

    internal static void StepAll()
    {
        foreach (var animator in Running)
            animator.Step();
    }

    void Step()
    {
        if (State is not { } state)
            return;
        var from = played;
        played += GameTime.Delta * Speed;
        fadeLeft -= GameTime.Delta * Speed;
        state.RaiseEvents(Object, from, played);
        if (state.Next is { } next && State == state && from > state.Length)
            FadeTo(NameHash.Of(next), ReturnFade);
    }

    void TakeTransition(string parameter, bool value, bool restarts)
    {
        if (Controller?.Transitions.GetValueOrDefault((parameter, value)) is { } to && (restarts || State?.Name != to))
            FadeTo(NameHash.Of(to), ReturnFade);
    }

    void Enter(PoseClip? state, float progress) =>
        (State, played, fadeLeft) = (state, progress * state?.Length ?? 0, 0);

    void Sample(Span<JointPose> pose)
    {
        State!.Sample(pose, played);
        if (IsFading)
            for (var i = 0; i < pose.Length; i++)
                pose[i] = JointPose.Lerp(pose[i], fadingFrom[i], fadeLeft / fadeLength);
    }

    RestingJoint[] FindJoints(IReadOnlyList<string> names)
    {
        var tree = Object.Tree().ToList();
        return [.. names.Select(name => new RestingJoint(tree.Find(obj => obj.Name == name)))];
    }

    /// <summary>A figure may lack a joint that its controller names.</summary>
    readonly struct RestingJoint(SceneObject? joint)
    {
        readonly Vector3 position = joint?.LocalPosition ?? default;
        readonly Quaternion rotation = joint?.LocalRotation ?? default;
        readonly Vector3 scale = joint?.LocalScale ?? default;

        public void Take(in JointPose pose)
        {
            if (joint is null)
                return;
            joint.LocalPosition = position + pose.Offset;
            joint.LocalRotation = rotation * Rotations.Euler(pose.Turn);
            joint.LocalScale = scale * (Vector3.One + pose.Growth);
        }
    }
}
