/*
 * Links a device to its room, whose OwnArea leads on to the area.
 */
namespace Bathhouse;

public class BaseDevice : SceneComponent
{
    public BaseAreaRoom ownRoom = null!;
}
