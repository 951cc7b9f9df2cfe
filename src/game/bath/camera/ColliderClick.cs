namespace Bathhouse;

/// <summary>The rule by which a press and release on a scene object's collider counts as a tap.</summary>
public sealed class ColliderClick : SceneComponent, ISceneTapHandler
{
    /// <summary>A pointer that has moved farther than this was dragging the view.</summary>
    const float MostTravelPixels = 20;

    Vector2 downMousePos;

    public Action? OnClick { get; private set; }

    /// <summary>Makes the object tappable, in place of any earlier action.</summary>
    public static void Listen(SceneObject target, Action onClick) =>
        target.GetOrAddComponent<ColliderClick>().SetClickListener(onClick);

    public void SetClickListener(Action? OnClick) => this.OnClick = OnClick;

    public void OnScenePress() => downMousePos = Pointer.Position;

    public void OnSceneClick()
    {
        if (
            Vector2.Distance(downMousePos, Pointer.Position) <= MostTravelPixels
            && !Pointer.IsOverUi
            && !FormGuide.IsInGuide
        )
            OnClick?.Invoke();
    }
}
