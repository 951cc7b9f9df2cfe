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
    internal abstract float? DistanceAlong(Ray ray);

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

    /// <summary>Unscaled, about the origin.</summary>
    private protected abstract RigidBodyShape MakeShape();
}
