namespace Bathhouse;

/// <summary>Starts an animation and calls back when it has played once.</summary>
public static class AnimatorExtension
{
    public static void SetTrigger(this Animator animater, string name, Action? action)
    {
        animater.SetTrigger(name);
        animater.OnOver(isCurrent: false, action);
    }

    public static void SetBool(this Animator animater, string name, bool value, Action? action)
    {
        animater.SetBool(name, value);
        animater.OnOver(isCurrent: false, action);
    }

    public static void Play(this Animator animater, string name, Action? action)
    {
        animater.Play(NameHash.Of(name));
        animater.OnOver(isCurrent: true, action);
    }

    /// <summary>Waits for the current state, or else for the one that the next transition leads to.</summary>
    public static void OnOver(this Animator animater, bool isCurrent, Action? action) =>
        AnimatorPlayCall.I.OnIsPlayOver(animater, isCurrent, action);
}
