/*
 * Turns pointer movement into a world speed and shifts the object with the drag, or the camera
 * against it, so the scene follows the finger either way.
 */
namespace Bathhouse;

/// <summary>A plain drag with inertia, which moves either its own object or the camera.</summary>
public sealed class CameraDragMove : SceneComponent
{
    const float DragDamping = 0.7f;

    public Camera m_camera = null!;
    public MoveMode m_moveMode = MoveMode.obj;
    public float decelerationRate = 0.1f;
    public Vector3 Speed;

    Vector2 prevMousePos;

    public enum MoveMode
    {
        cam,
        obj,
    }

    protected override void OnFrame()
    {
        if (Pointer.IsOverUi)
            return;

        // Starts a new press at zero speed; measured from an older position, the first frame would
        // leap.
        if (Pointer.WentDown)
            prevMousePos = Pointer.Position;
        Speed = Pointer.IsHeld
            ? DragMotion.Speed(m_camera, prevMousePos) * DragDamping
            : DragMotion.Coast(Speed, decelerationRate);
        prevMousePos = Pointer.Position;

        if (m_moveMode == MoveMode.obj)
            Object.LocalPosition += Speed * GameTime.Delta;
        else
            m_camera.Object.LocalPosition -= Speed * GameTime.Delta;
    }
}
