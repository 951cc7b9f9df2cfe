/*
 * Accepts a mood or a dialog text for an owner, with no effect.
 */
namespace Bathhouse;

public static class HUDCanvas
{
    public static void SetHUDMood(bool bHappy, int value, SceneObject owner) { }

    public static void SetHUDDialog(string? text, SceneObject owner) { }
}
