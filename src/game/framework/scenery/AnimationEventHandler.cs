namespace Bathhouse;

/// <summary>Calls its listeners when the animator on its object passes a moment of one clip.</summary>
public sealed class AnimationEventHandler : SceneComponent
{
    public float fTime;
    public string animClipName = "";
    public Action? events;

    public void OnEvent() => events?.Invoke();

    protected override void OnCreate()
    {
        // The clip is shared by every figure and outlives them, so each relay answers for its own and then leaves.
        Object
            .Get<Animator>()
            ?.Controller?.States.FirstOrDefault(state => state.Name == animClipName)
            ?.AddEvent(fTime, OnClipEvent)
            .TiedTo(this);
    }

    void OnClipEvent(SceneObject animated)
    {
        if (animated == Object)
            OnEvent();
    }
}
