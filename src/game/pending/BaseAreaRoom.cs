/*
 * Links a room to the area that it belongs to.
 */
namespace Bathhouse;

public class BaseAreaRoom : SceneComponent
{
    public BaseArea OwnArea = null!;
}
