/*
 * Names the layouts that Floors.Floor tells apart.
 */
namespace Bathhouse.Content;

public enum FloorPattern
{
    Checks,
    Planks,
    Slabs,
    Diamonds,
}
