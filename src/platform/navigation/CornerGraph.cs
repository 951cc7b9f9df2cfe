using static Bathhouse.Platform.Planar;

namespace Bathhouse.Platform;

/// <summary>
/// The corners that jut into the walkable area, linked wherever one sees another. A shortest path
/// bends only at such corners, so searching this graph finds it exactly.
/// </summary>
sealed class CornerGraph
{
    const double InLineTolerance = 1e-4;

    readonly Triangulation triangles;
    readonly Vector2[] before;
    readonly Vector2[] after;
    readonly bool[] juts;
    readonly int[][] links;

    public CornerGraph(Triangulation triangles)
    {
        this.triangles = triangles;
        var points = triangles.Points;
        before = new Vector2[points.Length];
        after = new Vector2[points.Length];
        foreach (int edge in triangles.Rim)
        {
            after[triangles.Start(edge)] = triangles.To(edge);
            before[triangles.End(edge)] = triangles.From(edge);
        }
        juts = [.. points.Select((p, i) => Side(before[i], p, after[i]) <= InLineTolerance)];

        var seen = points.Select(_ => new List<int>()).ToArray();
        for (int edge = 0; edge < triangles.EdgeCount; edge++)
        {
            int corner = triangles.Start(edge);
            if (!juts[corner])
                continue;
            int opposite = Triangulation.Next(edge);
            Notice(triangles.End(opposite), points[corner], seen[corner]);
            LookThrough(opposite, points[corner], seen[corner]);
        }
        links = [.. seen.Select((others, i) => others.Distinct().Where(o => CanRound(i, points[o])).ToArray())];
    }

    public Vector2[] Points => triangles.Points;

    public ReadOnlySpan<int> LinksOf(int corner) => links[corner];

    /// <summary>Lists the corners that a path from a point strictly inside a triangle could bend at first.</summary>
    public void FindCornersInSight(Vector2 eye, int triangle, List<int> corners)
    {
        corners.Clear();
        for (int edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
            LookThrough(edge, eye, corners);
    }

    void LookThrough(int edge, Vector2 eye, List<int> corners)
    {
        Notice(triangles.Start(edge), eye, corners);
        Look(edge, eye, triangles.From(edge), triangles.To(edge), corners);
    }

    // Spreads from triangle to triangle, narrowing the wedge of sight between right and left.
    void Look(int edge, Vector2 eye, Vector2 right, Vector2 left, List<int> corners)
    {
        int entry = triangles.Twin(edge);
        if (entry == Triangulation.None)
            return;

        int rightEdge = Triangulation.Next(entry);
        int leftEdge = Triangulation.Next(rightEdge);
        var apex = triangles.To(rightEdge);
        double pastRight = Side(eye, right, apex);
        double pastLeft = -Side(eye, left, apex);

        if (pastRight >= 0 && pastLeft >= 0)
            Notice(triangles.End(rightEdge), eye, corners);
        if (pastRight > 0)
            Look(rightEdge, eye, right, pastLeft > 0 ? apex : left, corners);
        if (pastLeft > 0)
            Look(leftEdge, eye, pastRight > 0 ? apex : right, left, corners);
    }

    void Notice(int corner, Vector2 eye, List<int> corners)
    {
        if (juts[corner] && CanRound(corner, eye))
            corners.Add(corner);
    }

    // A line that would run on into the obstacle behind the corner is part of no shortest path.
    bool CanRound(int corner, Vector2 from)
    {
        double a = Side(from, Points[corner], before[corner]);
        double b = Side(from, Points[corner], after[corner]);
        return Math.Min(a, b) >= -InLineTolerance || Math.Max(a, b) <= InLineTolerance;
    }
}
