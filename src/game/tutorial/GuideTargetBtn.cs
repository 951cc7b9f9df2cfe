/*
 * Lets the player use a real control through the guide while the guide's code learns of it.
 * SetAsTarget looks up what the target can respond to, shows or hides the proxy and places it;
 * OnFrame then keeps it over a target that moves. Pointer events go on to the button, its
 * LongPressDrag or the ColliderClick, while Tapped and the SetDragEnd callback tell the listener.
 */
namespace Bathhouse;

/// <summary>An invisible button that lies over a guide step's target and passes on to it whatever the pointer does.</summary>
public sealed class GuideTargetBtn : SceneComponent, IPressHandler, IClickHandler, IHoverHandler, IDraggable
{
    const float SceneMargin = 50;

    public Button btnSelf = null!;

    Button? btnSrc;
    ColliderClick? colliderClick;
    LongPressDrag? btnDragSrc;
    Action? OnDragEnd;
    UiRect? srcRectTrans;
    SceneObject? srcTrans;

    /// <summary>Raised after the target has had the tap.</summary>
    public event Action? Tapped;

    public UiRect rectTransform => (UiRect)Object;

    /// <summary>The proxy shows only over a button or a tappable thing in the scene.</summary>
    public void SetAsTarget(SceneObject? target)
    {
        (srcTrans, btnSrc, colliderClick) = (target, target?.Get<Button>(), target?.Get<ColliderClick>());
        (btnDragSrc, srcRectTrans) = (btnSrc?.Object.Get<LongPressDrag>(), btnSrc?.Object as UiRect);
        // A null target, or one with neither component, hides the proxy. The fields are replaced
        // all the same, so nothing more is passed to the former target.
        Object.SetActive(btnSrc is not null || colliderClick is not null);
        if (Object.IsActive)
            ResetPosAndSize();
    }

    public void SetEnable(bool bEnable) => btnSelf.Enabled = bEnable;

    public void SetDragEnd(Action? action) => OnDragEnd = action;

    public void ResetPosAndSize()
    {
        if (!srcTrans.IsAlive())
            return;
        // The pivot is copied along with the size, because equal positions cover the same area
        // only when both rectangles hang from the same pivot.
        if (srcRectTrans is { } source)
        {
            (rectTransform.Pivot, rectTransform.Size) = (source.Pivot, source.Size);
            Object.Position = source.Position;
            return;
        }

        // The margin is added before scaling, so it grows with the screen: at a width of 1620 the
        // scale is 1.5 and the margin adds 75.
        var side = (GuideTargetOutline.Of(srcTrans).LongerSide + SceneMargin) * GuideTargetOutline.ScreenScale;
        (rectTransform.Pivot, rectTransform.Size) = (new(0.5f), new(side));
        Object.Position = ToolsMgr.GetUIWorldPosFromSceneWorldPos(GameMgr.Ins.mainCamera, srcTrans.Position);
        ToolsMgr.SetZToZero(Object);
    }

    public void OnClicked(PointerEvent pointer)
    {
        if (!btnSelf.Enabled)
            return;
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        btnSrc?.OnClicked(pointer);
        colliderClick?.OnClick?.Invoke();
        Tapped?.Invoke();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        btnSrc?.OnPointerDown(pointer);
        btnDragSrc?.OnPointerDown(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        btnSrc?.OnPointerUp(pointer);
        btnDragSrc?.OnPointerUp(pointer);
    }

    public void OnHoverBegan(PointerEvent pointer) => btnSrc?.OnHoverBegan(pointer);

    public void OnHoverEnded(PointerEvent pointer) => btnSrc?.OnHoverEnded(pointer);

    public void OnBeginDrag(PointerEvent pointer) => btnDragSrc?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => btnDragSrc?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        // Without a LongPressDrag there is no drag to end, so the callback stays silent. Otherwise
        // it runs first, before the target handles the release.
        if (btnDragSrc is null)
            return;
        OnDragEnd?.Invoke();
        btnDragSrc.OnEndDrag(pointer);
    }

    protected override void OnFrame() => ResetPosAndSize();
}
