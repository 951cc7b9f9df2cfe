/*
 * Turns a hold into repeated Press calls. OnFrame adds up the held time and, past fStartTime, the
 * time since the last call. OnPointerUp presses once more only if no repeat has fired, which
 * bLongPressed records.
 */
namespace Bathhouse;

/// <summary>A button whose event fires once for a tap, and over and over while it is held.</summary>
public class LongPressButton : Button
{
    public const float fStartTime = 0.3f;
    public const float fInterval = 0.08f;

    public Action? OnLongButtonClick;
    public bool bEnableLongPress = true;
    public bool bLongPressed;

    float fStartTimer;
    float fTimer;

    public void Press()
    {
        OnLongButtonClick?.Invoke();
        fTimer = 0;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (!bLongPressed)
            Press();
        bLongPressed = false;
        fStartTimer = 0;
    }

    public override void OnHoverEnded(PointerEvent pointer)
    {
        base.OnHoverEnded(pointer);
        fStartTimer = fTimer = 0;
    }

    protected override void OnFrame()
    {
        if (!IsPressed || !bEnableLongPress)
            return;
        fStartTimer += GameTime.Delta;
        if (fStartTimer > fStartTime)
            fTimer += GameTime.Delta;
        // The first repeat comes after about 0.38 s, the 0.3 s start plus one interval; Press then
        // zeroes fTimer for the next.
        if (fTimer <= fInterval)
            return;
        bLongPressed = true;
        Press();
    }
}
