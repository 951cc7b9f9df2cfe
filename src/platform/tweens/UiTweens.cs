/*
 * Both fades go through PlaceTweens.Change, so the starting opacity is read when the tween's delay
 * is over, and each step writes a blend towards the goal.
 */
namespace Bathhouse.Platform;

/// <summary>Tweens of opacity. The component's object owns them.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        graphic.Object.Change(seconds, () => graphic.Alpha, (from, t) => graphic.Alpha = float.Lerp(from, alpha, t));

    public static Tween FadeTo(this FadeGroup group, float alpha, float seconds) =>
        group.Object.Change(seconds, () => group.Alpha, (from, t) => group.Alpha = float.Lerp(from, alpha, t));
}
