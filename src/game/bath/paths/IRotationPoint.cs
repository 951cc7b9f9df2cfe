/*
 * Exposes a rotation for reading; WayPointInfo implements it with its record property.
 */
namespace Bathhouse;

public interface IRotationPoint
{
    Quaternion rot { get; }
}
