/*
 * Stores one gravity vector for the whole program, zero until it is set.
 */
namespace Bathhouse;

public static class Physics
{
    public static Vector3 Gravity { get; set; }
}
