/*
 * Finds the mesh corners to bend at between two points that cannot see each other. AppendBends
 * marks the corners in sight of the goal, queues those in sight of the start, and spreads along
 * the graph's links until a marked corner comes out, whose chain Retrace writes to the path. The
 * working arrays belong to the instance, so one search must end before the next begins.
 */
namespace Bathhouse.Platform;

/// <summary>A* over a <see cref="CornerGraph"/>. It reuses its working memory from search to search.</summary>
sealed class PathSearch(Triangulation triangles)
{
    const int Origin = -1;
    const float EyeInset = 0.002f;

    readonly CornerGraph graph = new(triangles);
    readonly float[] costs = new float[triangles.Points.Length];
    readonly int[] cameFrom = new int[triangles.Points.Length];
    readonly bool[] seesGoal = new bool[triangles.Points.Length];
    readonly bool[] settled = new bool[triangles.Points.Length];
    readonly PriorityQueue<int, float> open = new(triangles.Points.Length);
    readonly List<int> inSight = new(triangles.Points.Length);

    /// <summary>Appends the bends between two points of the mesh; false when no way is found.</summary>
    public bool AppendBends(Vector2 start, Vector2 goal, List<Vector3> path)
    {
        if (triangles.IsClear(start, goal))
            return true;

        Array.Fill(costs, float.PositiveInfinity);
        Array.Clear(seesGoal);
        Array.Clear(settled);
        open.Clear();

        var points = graph.Points;
        // CornersInSight hands out the same list each time, so the goal's corners are used up
        // before the start's are asked for.
        foreach (int corner in CornersInSight(goal))
            seesGoal[corner] = true;
        foreach (int corner in CornersInSight(start))
            Offer(corner, Origin, Vector2.Distance(start, points[corner]), goal);

        while (open.TryDequeue(out int corner, out _))
        {
            // The estimate is exact for a corner that sees the goal, so the first one out is the best.
            if (seesGoal[corner])
            {
                Retrace(corner, path);
                return true;
            }
            // A corner offered at cost 7 and later at 5 is queued twice; the dearer entry is
            // dropped here.
            if (settled[corner])
                continue;
            settled[corner] = true;
            foreach (int next in graph.LinksOf(corner))
            {
                float cost = costs[corner] + Vector2.Distance(points[corner], points[next]);
                Offer(next, corner, cost, goal);
            }
        }
        return false;
    }

    List<int> CornersInSight(Vector2 point)
    {
        int triangle = triangles.Locate(point);
        // The point must lie on the mesh, as Centre cannot index None. One on an edge is nudged
        // inside its triangle.
        var eye = Planar.MoveToward(point, triangles.Centre(triangle), EyeInset);
        graph.FindCornersInSight(eye, triangle, inSight);
        return inSight;
    }

    void Offer(int corner, int from, float cost, Vector2 goal)
    {
        if (settled[corner] || cost >= costs[corner])
            return;
        costs[corner] = cost;
        cameFrom[corner] = from;
        open.Enqueue(corner, cost + Vector2.Distance(graph.Points[corner], goal));
    }

    void Retrace(int last, List<Vector3> path)
    {
        int first = path.Count;
        for (int corner = last; corner != Origin; corner = cameFrom[corner])
            path.Add(graph.Points[corner].OnGround());
        // Only the new part is turned round: [S] plus C, B, A becomes [S, A, B, C].
        path.Reverse(first, path.Count - first);
    }
}
