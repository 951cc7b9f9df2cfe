using static Bathhouse.Platform.Planar;

namespace Bathhouse.Platform;

/// <summary>
/// Anticlockwise triangles that know their neighbours. Triangle t owns the edges 3t, 3t + 1 and
/// 3t + 2, and has its inside on the left of each.
/// </summary>
sealed class Triangulation
{
    public const int None = -1;

    const float CellSize = 2;
    const double OnEdgeTolerance = 1e-4;

    /// <summary>Kept back from a measured room, for the rounding of the tests that it stands in for.</summary>
    const float RoomMargin = 1e-3f;

    readonly int[] starts;
    readonly int[] twins;
    readonly float[] lengths;
    readonly Dictionary<(int X, int Y), List<int>> cells = [];

    /// <param name="corners">Three for each triangle, in either winding.</param>
    public Triangulation(Vector2[] corners)
    {
        for (int i = 0; i < corners.Length; i += 3)
        {
            if (Side(corners[i], corners[i + 1], corners[i + 2]) < 0)
                corners.AsSpan(i, 3).Reverse();
            AddToCells(i / 3, corners[i], corners[i + 1], corners[i + 2]);
        }

        Points = [.. corners.Distinct()];
        var pointIndex = Points.Index().ToDictionary(point => point.Item, point => point.Index);
        starts = [.. corners.Select(corner => pointIndex[corner])];

        var edges = Enumerable.Range(0, starts.Length).ToArray();
        var byEnds = edges.ToDictionary(edge => (Start(edge), End(edge)));
        twins = [.. edges.Select(edge => byEnds.GetValueOrDefault((End(edge), Start(edge)), None))];
        lengths = [.. edges.Select(edge => Vector2.Distance(From(edge), To(edge)))];
        Rim = [.. edges.Where(edge => twins[edge] == None)];
    }

    public Vector2[] Points { get; }

    /// <summary>The edges with no triangle on their other side.</summary>
    public int[] Rim { get; }

    public int EdgeCount => starts.Length;

    public static int Next(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    public int Start(int edge) => starts[edge];

    public int End(int edge) => starts[Next(edge)];

    public Vector2 From(int edge) => Points[Start(edge)];

    public Vector2 To(int edge) => Points[End(edge)];

    /// <summary>The same edge as the neighbouring triangle owns it, or none on the rim.</summary>
    public int Twin(int edge) => twins[edge];

    public Vector2 Centre(int triangle) => (From(3 * triangle) + From(3 * triangle + 1) + From(3 * triangle + 2)) / 3;

    /// <summary>The triangle that holds the point, or none.</summary>
    public int Locate(Vector2 point)
    {
        if (!cells.TryGetValue(CellOf(point), out var candidates))
            return None;
        foreach (int triangle in candidates)
        {
            int edge = 3 * triangle;
            if (!IsBeyond(edge, point) && !IsBeyond(edge + 1, point) && !IsBeyond(edge + 2, point))
                return triangle;
        }
        return None;
    }

    /// <summary>Whether the straight line stays inside. One that grazes a corner may count as blocked.</summary>
    public bool IsClear(Vector2 from, Vector2 to) => Walk(from, to, measure: false, out _);

    /// <summary>
    /// Whether the straight line stays inside, and if it does, how far its start may move and still see its end. That
    /// room is measured against the sides of the triangles that the line crosses, so it may be less than there is.
    /// </summary>
    public bool IsClear(Vector2 from, Vector2 to, out float room) => Walk(from, to, measure: true, out room);

    bool Walk(Vector2 from, Vector2 to, bool measure, out float room)
    {
        room = float.PositiveInfinity;
        int triangle = Locate(from);
        int entry = None;
        for (int visited = 0; triangle != None && visited < EdgeCount; visited++)
        {
            int exit = ExitEdge(triangle, from, to);
            if (measure)
                for (int edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
                    if (edge != entry && edge != exit)
                        room = MathF.Min(room, DistanceToShadow(from, to, From(edge), To(edge)));
            if (exit == None)
            {
                room = MathF.Max(0, room - RoomMargin);
                return true;
            }
            entry = twins[exit];
            triangle = entry == None ? None : entry / 3;
        }
        room = 0;
        return false;
    }

    /// <summary>
    /// How far the point is from every place whose view of the light the side would block: the side itself and all
    /// that lies behind it as seen from the light.
    /// </summary>
    // The line crosses the triangles that it walks through, and their other sides bound all that it can rely on.
    // A start moved by less than the least of these distances still sees the end past every one of them.
    static float DistanceToShadow(Vector2 point, Vector2 light, Vector2 a, Vector2 b) =>
        MathF.Min(
            Vector2.Distance(point, NearestOnSegment(a, b, point)),
            MathF.Min(DistanceToRay(point, a, a - light), DistanceToRay(point, b, b - light))
        );

    static float DistanceToRay(Vector2 point, Vector2 start, Vector2 direction)
    {
        float lengthSquared = direction.LengthSquared();
        float along = lengthSquared == 0 ? 0 : MathF.Max(0, Vector2.Dot(point - start, direction) / lengthSquared);
        return Vector2.Distance(point, start + along * direction);
    }

    int ExitEdge(int triangle, Vector2 from, Vector2 to)
    {
        int exit = None;
        double earliest = double.PositiveInfinity;
        for (int edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
        {
            if (!IsBeyond(edge, to))
                continue;
            double inside = Math.Max(0, Side(From(edge), To(edge), from));
            double crossing = inside / (inside - Side(From(edge), To(edge), to));
            if (crossing < earliest)
                (exit, earliest) = (edge, crossing);
        }
        return exit;
    }

    bool IsBeyond(int edge, Vector2 point) => Side(From(edge), To(edge), point) < -OnEdgeTolerance * lengths[edge];

    static (int X, int Y) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    void AddToCells(int triangle, Vector2 a, Vector2 b, Vector2 c)
    {
        var first = CellOf(Vector2.Min(a, Vector2.Min(b, c)));
        var last = CellOf(Vector2.Max(a, Vector2.Max(b, c)));
        for (int x = first.X; x <= last.X; x++)
        for (int y = first.Y; y <= last.Y; y++)
        {
            if (!cells.TryGetValue((x, y), out var cell))
                cells[(x, y)] = cell = [];
            cell.Add(triangle);
        }
    }
}
