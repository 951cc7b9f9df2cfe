/*
 * Tells apart a device that needs cleaning from one that needs repair.
 */
namespace Bathhouse;

public enum eDeviceBrokenType
{
    Dirty,
    Broken,
}
