/*
 * Exposes the match scene's camera to other code as a public field.
 */
namespace Bathhouse;

public sealed class MatchSceneBehaviour : SceneComponent
{
    public Camera mSelf = null!;
}
