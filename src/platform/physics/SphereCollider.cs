/*
 * Treats the ball as round in world space: radius 0.5 under scale (1, 3, 2) becomes 1.5 for both
 * bounds and rays.
 */
using Jitter2.Collision.Shapes;

namespace Bathhouse.Platform;

/// <summary>A ball that grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Object.WorldScale);
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    public override Bounds Bounds => Bounds.Around(Object.ToWorld(Center), new(2 * WorldRadius));

    internal override float? DistanceAlong(Ray ray)
    {
        var centre = Object.ToWorld(Center);
        float nearest = Vector3.Dot(centre - ray.Origin, ray.Direction);
        float radius = WorldRadius;
        // Needs a direction of length 1. With radius 0.5 and the centre 5 straight ahead, this is
        // 0.25 and entry is 4.5; a negative value means the ray passes outside.
        float halfChordSquared = radius * radius - Vector3.DistanceSquared(ray.At(nearest), centre);
        if (halfChordSquared < 0)
            return null;
        float entry = nearest - MathF.Sqrt(halfChordSquared);
        return entry >= 0 ? entry : null;
    }

    private protected override RigidBodyShape MakeShape() => new SphereShape(Radius);
}
