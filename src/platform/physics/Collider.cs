using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Bathhouse.Platform;

/// <summary>A solid shape that rays can hit while it is running. It lies on its object's layer.</summary>
public abstract class Collider : ListedComponent<Collider>
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>How far along the ray it enters the shape; null when it misses or starts inside.</summary>
    internal float? DistanceAlong(Ray ray) =>
        Matrix4x4.Invert(Object.WorldMatrix, out var toLocal)
            ? EntryDistance(
                Vector3.Transform(ray.Origin, toLocal) - Center,
                Vector3.TransformNormal(ray.Direction, toLocal)
            )
            : null;

    /// <summary>The shape in the frame of a body on this object or above it. The body's frame has no scale.</summary>
    internal RigidBodyShape ShapeWithin(SceneObject body)
    {
        var toBody = Quaternion.Conjugate(body.Rotation);
        var offset = toBody.Turn(Object.ToWorld(Center) - body.Position);
        var (turn, scale) = (toBody * Object.Rotation, Object.WorldScale);
        if (offset == Vector3.Zero && turn.IsIdentity && scale == Vector3.One)
            return MakeShape();
        return new TransformedShape(
            MakeShape(),
            offset,
            JMatrix.CreateFromQuaternion(turn) * JMatrix.CreateScale(scale)
        );
    }

    /// <summary>In the shape's own space. The direction keeps its stretch, so distances stay world distances.</summary>
    private protected abstract float? EntryDistance(Vector3 origin, Vector3 direction);

    /// <summary>Unscaled, about the origin.</summary>
    private protected abstract RigidBodyShape MakeShape();
}
