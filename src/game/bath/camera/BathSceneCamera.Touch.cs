namespace Bathhouse;

// One finger drags, and the view coasts after it; two fingers pinch.
public sealed partial class BathSceneCamera
{
    /// <summary>Applied to the finger's speed, and again to each move.</summary>
    const float DragDamping = 0.9f;
    const float PinchDeadZone = 2;
    const float SizePerPixel = 0.03f;

    /// <summary>The share of the coasting speed that is left after one second.</summary>
    public float decelerationRate = 0.1f;

    /// <summary>In world units per second.</summary>
    public Vector3 Speed;

    Vector2? prevMousePos;

    // The fingers and the size when the pinch began; the first finger is null outside a pinch.
    Vector2? scalePrePos1;
    Vector2 scalePrePos2;
    float preOrthographicSize;

    void ReadTouches()
    {
        var touches = Pointer.Touches;
        var isBlocked = GameMgr.Ins.bInMatch3D || FormGuide.IsInGuide || (Pointer.IsHeld && Pointer.IsOverUi);

        // A gesture that was interrupted starts afresh, or the view would leap.
        if (isBlocked || bIsFocusing || touches.Length != 1)
            prevMousePos = null;
        if (isBlocked || bIsFocusing || touches.Length < 2)
            scalePrePos1 = null;
        if (isBlocked || (Speed == Vector3.Zero && !Pointer.IsHeld))
            return;

        if (!bIsFocusing && touches.Length < 2)
            Drag();
        else if (!bIsFocusing)
            Pinch(touches[0], touches[1]);
        ClampCam();
    }

    void Drag()
    {
        if (Pointer.IsHeld)
        {
            Speed = DragMotion.Speed(m_camera, prevMousePos ?? Pointer.Position) * DragDamping;
            prevMousePos = Pointer.Position;
        }
        else
            Speed = DragMotion.Coast(Speed, decelerationRate);
        Object.LocalPosition -= Speed * (GameTime.Delta * DragDamping);
    }

    void Pinch(Vector2 first, Vector2 second)
    {
        if (scalePrePos1 is not { } firstAtStart)
        {
            (scalePrePos1, scalePrePos2, preOrthographicSize) = (first, second, Size);
            return;
        }

        var spread = Vector2.Distance(first, second) - Vector2.Distance(firstAtStart, scalePrePos2);
        if (Math.Abs(spread) > PinchDeadZone)
            Size = preOrthographicSize - SizePerPixel * spread;
    }
}
