namespace Bathhouse;

/// <summary>One wait for a state of an animator to play through.</summary>
public sealed record AnimatorPlayCallParam(Animator Animator, bool IsCurrent, Action? Action)
{
    int shortNameHash;

    /// <summary>Always the first: animators have only one.</summary>
    public int Layer => 0;

    /// <summary>Runs the action when the state has played once. True when the wait is over, for that or any reason.</summary>
    public bool Check()
    {
        if (Action is null || !Animator.IsAlive())
            return true;
        if (shortNameHash == 0 && (IsCurrent || Animator.IsFading))
            shortNameHash = Animator.StateHash;
        if (shortNameHash == 0 || Animator.StateHash != shortNameHash || Animator.Progress <= 1)
            return false;
        Log.Guard(Action);
        return true;
    }
}
