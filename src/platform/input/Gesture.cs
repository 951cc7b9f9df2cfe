/*
 * Turns the pointer steps of one press into handler calls. Pointer calls Press, then Move for each
 * change of position, then Release, which also serves a cancel. Press settles whether the gesture
 * belongs to the interface or the scene, and picks the targets that later calls use; Release
 * clears them for the next press.
 */
namespace Bathhouse.Platform;

/// <summary>Follows one press to its release, and tells the interface or the scene object under it.</summary>
sealed class Gesture
{
    /// <summary>How far, in screen pixels, a press may wander before it is a drag.</summary>
    const float DragThreshold = 20;

    Vector2 pressPosition;
    SceneObject? pressed;
    SceneObject? clickable;
    SceneObject? draggable;
    SceneObject? hovered;
    SceneObject? tapped;
    bool isDragging;

    public bool BeganOnUi { get; private set; }

    public void Press(Vector2 position)
    {
        pressPosition = position;
        var pointer = new PointerEvent(position, Vector2.Zero, position);
        var hit = Canvas.ObjectAt(position);
        BeganOnUi = hit != null;
        if (hit == null)
        {
            tapped = ScenePicking.ObjectAt(position);
            Handlers.Send<ISceneTapHandler>(tapped, pointer, static (to, _) => to.OnScenePress());
            return;
        }
        pressed = Handlers.Nearest<IPressHandler>(hit);
        // Press, click and drag targets are sought separately, so a button inside a list can take
        // the click while the list takes the drag.
        clickable = Handlers.Nearest<IClickHandler>(hit);
        draggable = Handlers.Nearest<IDraggable>(hit);
        Handlers.Nearest<Scroller>(hit)?.Get<Scroller>()?.Halt();
        Hover(hit, pointer);
        Handlers.Send<IPressHandler>(pressed, pointer, static (to, e) => to.OnPointerDown(e));
    }

    public void Move(Vector2 position, Vector2 delta)
    {
        if (!BeganOnUi)
            return;
        var pointer = new PointerEvent(position, delta, pressPosition);
        Hover(Canvas.ObjectAt(position), pointer);
        // Measured from the press, not the last move: from (100, 100) to (112, 116) is exactly 20
        // and still no drag.
        if (!isDragging && draggable != null && Vector2.Distance(position, pressPosition) > DragThreshold)
            BeginDrag(pointer);
        // The move that starts a drag also sends its first OnDrag.
        if (isDragging)
            Handlers.Send<IDraggable>(draggable, pointer, static (to, e) => to.OnDrag(e));
    }

    public void Release(Vector2 position, bool mayClick)
    {
        var pointer = new PointerEvent(position, Vector2.Zero, pressPosition);
        // Settled before LetGo, whose handlers could change what lies under the pointer. Comparing
        // nearest handlers lets the release land on another child of the same button.
        var clicks =
            mayClick && clickable != null && Handlers.Nearest<IClickHandler>(Canvas.ObjectAt(position)) == clickable;
        LetGo(pointer);
        if (clicks)
            Handlers.Send<IClickHandler>(clickable, pointer, static (to, e) => to.OnClicked(e));
        if (isDragging)
            Handlers.Send<IDraggable>(draggable, pointer, static (to, e) => to.OnEndDrag(e));
        Hover(null, pointer);
        if (mayClick && tapped != null && ScenePicking.ObjectAt(position) == tapped)
            Handlers.Send<ISceneTapHandler>(tapped, pointer, static (to, _) => to.OnSceneClick());
        clickable = draggable = tapped = null;
        isDragging = BeganOnUi = false;
    }

    void BeginDrag(PointerEvent pointer)
    {
        isDragging = true;
        Handlers.Send<IDraggable>(draggable, pointer, static (to, e) => to.OnBeginDrag(e));
        // A list that starts to scroll takes the press away from the button inside it.
        if (pressed != draggable)
            LetGo(pointer);
        // Scrolling a list must not end in a click on its button; an object that is both keeps its
        // click.
        if (clickable != draggable)
            clickable = null;
    }

    void LetGo(PointerEvent pointer)
    {
        Handlers.Send<IPressHandler>(pressed, pointer, static (to, e) => to.OnPointerUp(e));
        // Forgotten once told, so that a release after a drag does not send OnPointerUp again.
        pressed = null;
    }

    void Hover(SceneObject? hit, PointerEvent pointer)
    {
        // Moving between children of one handler finds the same target and sends nothing.
        var target = Handlers.Nearest<IHoverHandler>(hit);
        if (target == hovered)
            return;
        Handlers.Send<IHoverHandler>(hovered, pointer, static (to, e) => to.OnHoverEnded(e));
        hovered = target;
        Handlers.Send<IHoverHandler>(hovered, pointer, static (to, e) => to.OnHoverBegan(e));
    }
}
