namespace Bathhouse;

/// <summary>A handle in a list: a press that moves at once scrolls the list, one that waits carries the target along.</summary>
public class LongPressDrag : SceneComponent, IPressHandler, IDraggable
{
    public const float fStartTime = 0.05f;

    public Scroller? scroll;
    public SceneObject transDragTarget = null!;
    public Action? OnBeginDragAction;
    public Action? OnEndDragAction;

    float fStartTimer;
    bool bIsDown;
    bool bBeginDrag;
    bool bIsDraging;
    Vector2 vecStartLocalPos;
    Vector2 vecPointerStartScreenPos;

    public bool bCanDragScroll { get; set; } = true;

    Scroller? AllowedScroll => bCanDragScroll ? scroll : null;

    public void BeginDrag()
    {
        bBeginDrag = true;
        OnBeginDragAction?.Invoke();
    }

    public void EndDrag()
    {
        if (!bBeginDrag)
            return;
        bBeginDrag = false;
        OnEndDragAction?.Invoke();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        bIsDown = true;
        fStartTimer = 0;
        vecStartLocalPos = transDragTarget.LocalPosition.XY();
        vecPointerStartScreenPos = pointer.Position;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        bIsDown = false;
        EndDrag();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        bIsDraging = true;
        // A canvas unit is a screen pixel, so the pointer's travel needs no conversion.
        if (bBeginDrag)
            transDragTarget.LocalPosition = new(vecStartLocalPos + pointer.Position - vecPointerStartScreenPos, 0);
        else
            AllowedScroll?.OnDrag(pointer);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        bIsDraging = false;
        EndDrag();
        AllowedScroll?.OnEndDrag(pointer);
    }

    public virtual void OnBeginDrag(PointerEvent pointer) => AllowedScroll?.OnBeginDrag(pointer);

    protected override void OnCreate() => vecStartLocalPos = transDragTarget.LocalPosition.XY();

    // A handle that is hidden in mid-press never hears the release.
    protected override void OnDisabled()
    {
        if (bIsDraging)
            OnEndDrag(default);
        OnPointerUp(default);
    }

    protected override void OnFrame()
    {
        if (!bIsDown || bBeginDrag)
            return;
        fStartTimer = bIsDraging ? 0 : fStartTimer + GameTime.Delta;
        if (fStartTimer <= fStartTime)
            return;
        fStartTimer = 0;
        BeginDrag();
    }
}
