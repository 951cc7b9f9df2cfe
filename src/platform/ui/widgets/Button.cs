namespace Bathhouse.Platform;

/// <summary>Makes its rectangle, and whatever catches the pointer below it, clickable.</summary>
public class Button : UiComponent, IPressHandler, IClickHandler, IHoverHandler
{
    public Action? OnClick;

    bool isDown;
    bool isInside;

    public event Action? Pressed;
    public event Action? Released;

    /// <summary>With this off, the button still catches presses but does nothing, and its own picture turns grey.</summary>
    public bool IsUsable
    {
        get;
        set
        {
            if (field != value && Object.Get<Graphic>() is { } face)
                face.Material = value ? null : Material.Grey;
            field = value;
        }
    } = true;

    /// <summary>The pointer went down on the button and is on it now.</summary>
    public bool IsPressed => isDown && isInside;

    bool Responds => IsUsable && IsRunning;

    /// <summary>Does what the player's click does: nothing, when he could not have clicked.</summary>
    public void Click()
    {
        if (Responds)
            OnClick?.Invoke();
    }

    public void OnClicked(PointerEvent pointer) => Click();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!Responds)
            return;
        isDown = isInside = true;
        Pressed?.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent pointer) => LetGo();

    public virtual void OnHoverBegan(PointerEvent pointer) => isInside = true;

    public virtual void OnHoverEnded(PointerEvent pointer) => isInside = false;

    protected internal override void OnDisabled() => LetGo();

    void LetGo()
    {
        if (!isDown)
            return;
        isDown = false;
        Released?.Invoke();
    }
}
