/*
 * Portrait comes first, so it is what an unset orientation means.
 */
namespace Bathhouse.Platform;

public enum ScreenOrientation
{
    Portrait,
    UpsideDown,
    TurnedLeft,
    TurnedRight,
}
