/*
 * Names the bath events; their numbers are matched against the event table's type column.
 */
namespace Bathhouse;

public enum eEventType
{
    Director,
    Brainwash,
    Gang,
    HideTip,
}
