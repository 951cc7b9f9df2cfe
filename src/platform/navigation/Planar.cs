namespace Bathhouse.Platform;

/// <summary>Geometry on the ground plane, where a point is the world's (x, z).</summary>
static class Planar
{
    public static Vector3 OnGround(this Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>Positive when the point lies left of the line from a to b; twice the triangle's area.</summary>
    public static double Side(Vector2 a, Vector2 b, Vector2 point) =>
        ((double)b.X - a.X) * ((double)point.Y - a.Y) - ((double)b.Y - a.Y) * ((double)point.X - a.X);

    public static Vector2 NearestOnSegment(Vector2 a, Vector2 b, Vector2 point)
    {
        var along = b - a;
        return a + along * Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
    }

    public static bool SegmentsCross(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) <= 0;

    public static Vector2 MoveToward(Vector2 from, Vector2 to, float distance)
    {
        float gap = Vector2.Distance(from, to);
        return gap <= distance ? to : from + (to - from) * (distance / gap);
    }
}
