/*
 * Maps a tween's time fraction to eased progress, which the back and elastic curves carry outside
 * 0 to 1 on the way.
 */
namespace Bathhouse.Platform;

public static class Eases
{
    /// <summary>
    /// At t = 0.5 InBack gives 0.25 * (1.35079 - 1.70158), about -0.088, and OutBack mirrors that
    /// to 1.088.
    /// </summary>
    const float Overshoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    /// <summary>How far along a tween is at the fraction <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) =>
        t >= 1
            ? 1
            : ease switch
            {
                Ease.InQuad => t * t,
                Ease.OutQuad => t * (2 - t),
                Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
                Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
                Ease.InOutSine => 0.5f - MathF.Cos(MathF.PI * t) / 2,
                Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
                Ease.OutBack => 1 - Ease.InBack.At(1 - t),
                Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(MathF.Tau * t / ElasticPeriod),
                _ => t,
            };
}
