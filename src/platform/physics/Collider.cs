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
}
