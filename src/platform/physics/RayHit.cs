/*
 * A default value has a null Collider, which Colliders.Cast reads as a miss.
 */
namespace Bathhouse.Platform;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
