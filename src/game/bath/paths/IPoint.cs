/*
 * Exposes a position for reading; WayPointInfo implements it with its record property.
 */
namespace Bathhouse;

public interface IPoint
{
    Vector3 pos { get; }
}
