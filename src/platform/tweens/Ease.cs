/*
 * Selects the curve that Eases.At computes; Linear takes its fallback arm.
 */
namespace Bathhouse.Platform;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
}
