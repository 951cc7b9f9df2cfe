namespace Bathhouse;

/// <summary>Holds the waits of <see cref="AnimatorExtension"/> and checks them every frame.</summary>
public sealed class AnimatorPlayCall : SceneComponent
{
    static AnimatorPlayCall? instance;

    static AnimatorPlayCall() => Statics.OnReset(() => instance = null);

    public static AnimatorPlayCall I =>
        instance = instance.OrNone() ?? new SceneObject(nameof(AnimatorPlayCall)).Add<AnimatorPlayCall>();

    public List<AnimatorPlayCallParam> Pools { get; } = [];

    public void OnIsPlayOver(Animator animator, bool isCurrent, Action? action)
    {
        if (action is not null)
            Pools.Add(new(animator, isCurrent, action));
    }

    protected override void OnCreate() => Object.SurviveSceneLoads();

    protected override void OnFrame()
    {
        // The wait that moves into a freed place is checked in the next frame.
        for (var i = 0; i < Pools.Count; i++)
            if (Pools[i].Check())
                Pools.RemoveAt(i);
    }
}
