namespace Bathhouse.Platform;

/// <summary>Where people can walk: one connected, flat area at height 0.</summary>
public sealed class NavMesh
{
    const float HeightTolerance = 0.05f;
    const float RimInset = 0.01f;

    readonly Triangulation triangles;
    readonly (Vector2 From, Vector2 To)[] walls;
    readonly PathSearch search;

    internal NavMesh(Triangulation triangles, (Vector2 From, Vector2 To)[] walls)
    {
        this.triangles = triangles;
        this.walls = walls;
        search = new PathSearch(triangles);
    }

    /// <summary>The mesh that agents walk on; a <see cref="NavSurface"/> provides it.</summary>
    public static NavMesh? Active
    {
        get
        {
            NavMesh? latest = null;
            foreach (var surface in NavSurface.Running)
                latest = surface.Mesh;
            return latest;
        }
    }

    /// <summary>Whether the point lies on the mesh, and not raised above it.</summary>
    public bool Contains(Vector3 point) => IsAtGroundLevel(point) && triangles.Locate(point.XZ()) != Triangulation.None;

    /// <summary>Whether one can walk straight from one point to the other.</summary>
    public bool IsClear(Vector3 from, Vector3 to) => triangles.IsClear(from.XZ(), to.XZ());

    /// <summary>Also answers how far the start may move over the ground and still see the end.</summary>
    public bool IsClear(Vector3 from, Vector3 to, out float room) => triangles.IsClear(from.XZ(), to.XZ(), out room);

    /// <summary>The nearest point of the mesh on this side of the walls, when it is near enough.</summary>
    public bool TrySample(Vector3 position, float maxDistance, out Vector3 point)
    {
        point = Nearest(position.XZ()).OnGround();
        return Vector3.Distance(position, point) <= maxDistance;
    }

    /// <summary>
    /// Replaces the list with the points to walk to, one after another. Ends that lie off the mesh are
    /// joined to it at their nearest points; the last point is always on the mesh.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> path)
    {
        path.Clear();
        var start = Nearest(from.XZ());
        var goal = Nearest(to.XZ());
        if (start.OnGround() != from)
            path.Add(start.OnGround());
        path.Add((search.AppendBends(start, goal, path) ? goal : start).OnGround());
    }

    internal static bool IsAtGroundLevel(Vector3 point) => MathF.Abs(point.Y) <= HeightTolerance;

    Vector2 Nearest(Vector2 point)
    {
        if (triangles.Locate(point) != Triangulation.None)
            return point;
        return NearestOnRim(point, mindWalls: true) ?? NearestOnRim(point, mindWalls: false)!.Value;
    }

    Vector2? NearestOnRim(Vector2 point, bool mindWalls)
    {
        Vector2? nearest = null;
        float least = float.PositiveInfinity;
        foreach (int edge in triangles.Rim)
        {
            var onRim = Planar.NearestOnSegment(triangles.From(edge), triangles.To(edge), point);
            float distance = Vector2.DistanceSquared(point, onRim);
            if (distance >= least || (mindWalls && IsWallBetween(point, onRim)))
                continue;
            least = distance;
            nearest = Planar.MoveToward(onRim, triangles.Centre(edge / 3), RimInset);
        }
        return nearest;
    }

    bool IsWallBetween(Vector2 a, Vector2 b)
    {
        foreach (var (from, to) in walls)
        {
            if (Planar.SegmentsCross(from, to, a, b))
                return true;
        }
        return false;
    }
}
