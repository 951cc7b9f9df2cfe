namespace Bathhouse.Platform;

// An interface event goes to the nearest object, from the one under the pointer upward, that has a handler for it.

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Follows every press: at the release, or when a drag of another object takes the pointer over.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>The pointer is a finger: it enters and leaves only while it is down.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);
    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>For a component beside a collider. A press that lands on the interface never reaches it.</summary>
public interface ISceneTapHandler
{
    void OnScenePress();

    /// <summary>The pointer was released on the collider that it pressed.</summary>
    void OnSceneClick();
}
