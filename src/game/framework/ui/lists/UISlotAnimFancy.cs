namespace Bathhouse;

/// <summary>A cell of a <see cref="UIGridAnimFancy"/>: it holds the pose that its "scroll" state has at its position.</summary>
public class UISlotAnimFancy : ListCell<UIItemDataFancy>
{
    public static class AnimatorHash
    {
        public static readonly int Scroll = NameHash.Of("scroll");
    }

    public Animator? animator;
    public float currentPosition;

    public override void UpdateContent(UIItemDataFancy itemData) { }

    public override void UpdatePosition(float position)
    {
        currentPosition = position;
        if (animator is { IsRunning: true })
            animator.Play(AnimatorHash.Scroll, position);
        animator?.Speed = 0;
    }

    protected override void OnCreate() => animator = Object.Get<Animator>();

    // An animator starts over when it is enabled.
    protected override void OnEnabled() => UpdatePosition(currentPosition);
}
