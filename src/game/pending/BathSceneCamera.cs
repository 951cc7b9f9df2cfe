/*
 * Accepts a request to focus on a point, and does nothing with it.
 */
namespace Bathhouse;

public class BathSceneCamera : SceneComponent
{
    public void Focus(Vector3 target, bool bScale, Action? onDone, float fFocusTime) { }
}
