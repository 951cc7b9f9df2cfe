namespace Bathhouse;

/// <summary>Turns a model as the player drags sideways across this interface element.</summary>
public sealed class FingerMoveTouch : SceneComponent, IPressHandler
{
    const float TurnSeconds = 0.1f;

    public SceneObject transRotateTarget = null!;
    public bool bIsDown;

    Vector2 preMousePos;

    public void OnPointerDown(PointerEvent e) => (bIsDown, preMousePos) = (true, e.Position);

    public void OnPointerUp(PointerEvent e) => bIsDown = false;

    protected override void OnFrame()
    {
        if (!bIsDown || Pointer.Position == preMousePos)
            return;

        Turn(preMousePos.X - Pointer.Position.X);
        preMousePos = Pointer.Position;
    }

    // Each turn adds only its own share per step, so that the overlapping turns of one drag sum up.
    void Turn(float degrees)
    {
        var turned = 0f;
        Tween
            .Value(
                0,
                degrees,
                TurnSeconds,
                angle =>
                {
                    transRotateTarget.LocalRotation *= Rotations.Euler(0, angle - turned, 0);
                    turned = angle;
                }
            )
            .Eased(Ease.Linear)
            .TiedTo(transRotateTarget);
    }
}
