namespace Bathhouse.Platform;

/// <summary>The player's finger as the current step sees it, in screen pixels from the bottom left corner.</summary>
public static partial class Pointer
{
    static readonly Vector2[] touches = new Vector2[2];
    static int touchCount;
    static bool buttonIsDown;
    static bool? isOverUi;
    static WheelPinch pinch = new();
    static Gesture gesture = new();

    static Pointer() => Statics.OnReset(Reset);

    public static Vector2 Position { get; private set; }
    public static bool IsHeld => touchCount > 0;
    public static bool WentDown { get; private set; }

    /// <summary>One finger while the button is held; two, either side of the pointer, while the wheel pinches.</summary>
    public static ReadOnlySpan<Vector2> Touches => touches.AsSpan(0, touchCount);

    /// <summary>With this off, the wheel still scrolls lists but does not pinch.</summary>
    public static bool MultiTouch { get; set; } = true;

    /// <summary>Over an interface element, or in a press that began on one.</summary>
    public static bool IsOverUi => isOverUi ??= gesture.BeganOnUi || Canvas.ObjectAt(Position) != null;

    /// <summary>The input phase of a step.</summary>
    internal static void Step()
    {
        var wasHeld = IsHeld;
        var from = Position;
        var action = TakeQueued();
        pinch.Step();
        PlaceTouches();
        WentDown = IsHeld && !wasHeld;
        isOverUi = null;

        if (action == InputKind.Press)
            gesture.Press(Position);
        else if (action is InputKind.Release or InputKind.Cancel)
            gesture.Release(Position, mayClick: action == InputKind.Release);
        else if (buttonIsDown && Position != from)
            gesture.Move(Position, Position - from);
    }

    static void PlaceTouches()
    {
        touchCount = buttonIsDown ? 1 : pinch.Fingers;
        var reach = touchCount == 2 ? new Vector2(pinch.Gap / 2, 0) : Vector2.Zero;
        touches[0] = Position - reach;
        touches[1] = Position + reach;
    }

    static void TurnWheel(float notches)
    {
        if (buttonIsDown)
            return;
        if (Canvas.ObjectAt(Position) is { } target)
            Handlers.Nearest<Scroller>(target)?.Get<Scroller>()?.TurnWheel(notches);
        else if (MultiTouch)
            pinch.Turn(notches);
    }

    static void Reset()
    {
        queue.Clear();
        stepsLeft = touchCount = 0;
        buttonIsDown = WentDown = false;
        MultiTouch = true;
        Position = default;
        isOverUi = null;
        pinch = new WheelPinch();
        gesture = new Gesture();
    }
}
