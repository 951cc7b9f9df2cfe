/*
 * Selects which facility form a HUDCursor click opens and its ring's size.
 */
namespace Bathhouse;

public enum eCursorType
{
    LvlupDevice,
    BulidRoom,
    BuildArea,
    OtherTask,
    Guide,
}
