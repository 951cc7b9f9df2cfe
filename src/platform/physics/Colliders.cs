namespace Bathhouse.Platform;

public static class Colliders
{
    /// <summary>Finds the first running collider along a ray.</summary>
    /// <param name="layerMask">One bit for each layer that can be hit.</param>
    public static bool Cast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = ~0)
    {
        hit = default;
        foreach (var collider in Collider.Running)
        {
            if ((layerMask & (1 << collider.Object.Layer)) == 0)
                continue;
            if (collider.DistanceAlong(ray) is { } distance && distance < maxDistance)
            {
                maxDistance = distance;
                hit = new(collider, ray.At(distance), distance);
            }
        }
        return hit.Collider is not null;
    }
}
