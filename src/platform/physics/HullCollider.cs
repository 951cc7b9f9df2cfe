/*
 * Lets many colliders use one hull, leaving the ray test to the physics library.
 */
using Jitter2.Collision.Shapes;

namespace Bathhouse.Platform;

/// <summary>A convex shape that turns and stretches with its object.</summary>
public sealed class HullCollider(Hull hull) : Collider
{
    public override Bounds Bounds =>
        Bounds.Around(hull.Bounds.Center + Center, hull.Bounds.Size).Transformed(Object.WorldMatrix);

    private protected override float? EntryDistance(Vector3 origin, Vector3 direction) =>
        hull.Shape.LocalRayCast(origin, direction, out _, out var distance) && distance > 0 ? distance : null;

    /// <summary>
    /// Cloned because the hull is shared, while a shape can belong to only one body.
    /// </summary>
    private protected override RigidBodyShape MakeShape() => hull.Shape.Clone();
}
