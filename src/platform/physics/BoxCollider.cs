/*
 * Answers rays and supplies a body shape for a box, both unscaled and about the origin, since the
 * base class applies centre and scale.
 */
using Jitter2.Collision.Shapes;

namespace Bathhouse.Platform;

/// <summary>A box that turns and stretches with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds Bounds => Bounds.Around(Center, Size).Transformed(Object.WorldMatrix);

    private protected override float? EntryDistance(Vector3 origin, Vector3 direction)
    {
        // Each axis narrows the stretch of ray inside the box. With size 1, origin (0, 0, -3) and
        // direction +Z, z gives 2.5 to 3.5, so the result is 2.5.
        var (entry, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        for (int axis = 0; axis < 3; axis++)
        {
            float half = Size[axis] / 2;
            if (direction[axis] == 0)
            {
                // A ray parallel to these faces never crosses them, and dividing would fail.
                if (MathF.Abs(origin[axis]) > half)
                    return null;
                continue;
            }
            float a = (-half - origin[axis]) / direction[axis];
            float b = (half - origin[axis]) / direction[axis];
            entry = MathF.Max(entry, MathF.Min(a, b));
            exit = MathF.Min(exit, MathF.Max(a, b));
        }
        return entry >= 0 && entry <= exit ? entry : null;
    }

    private protected override RigidBodyShape MakeShape() => new BoxShape(Size);
}
