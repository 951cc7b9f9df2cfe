using Jitter2.Collision.Shapes;

namespace Bathhouse.Platform;

/// <summary>A convex shape that turns and stretches with its object.</summary>
public sealed class HullCollider(Hull hull) : Collider
{
    public override Bounds Bounds =>
        Bounds.Around(hull.Bounds.Center + Center, hull.Bounds.Size).Transformed(Object.WorldMatrix);

    internal override float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Object.WorldMatrix, out var toLocal))
            return null;
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        return hull.Shape.LocalRayCast(origin, direction, out _, out var distance) && distance > 0 ? distance : null;
    }

    private protected override RigidBodyShape MakeShape() => hull.Shape.Clone();
}
