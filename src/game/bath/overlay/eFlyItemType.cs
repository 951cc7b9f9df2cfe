/*
 * Kinds numbered from 0 in order; inserting one renumbers those after it.
 */
namespace Bathhouse;

public enum eFlyItemType
{
    Gold,
    Diamond,
    Star,
    Exp,
    Bulb,
    Frozen,
}
