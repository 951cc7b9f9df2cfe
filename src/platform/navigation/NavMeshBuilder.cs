using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;
using NetTopologySuite.Triangulate.Polygon;

namespace Bathhouse.Platform;

/// <summary>
/// Collects a flat floor plan, in world x and z, and turns it into a <see cref="NavMesh"/>.
/// It touches no scene, so it may run on any thread.
/// </summary>
/// <param name="clearance">How far a walker's centre stays from walls, obstacles and edges.</param>
public sealed class NavMeshBuilder(float clearance = 0.35f)
{
    const int RoundSides = 8;
    const double MitreLimit = 2;
    const double StraightTolerance = 0.002;

    static readonly PrecisionModel Snap = new(1000);
    static readonly BufferParameters Mitred = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = MitreLimit };

    readonly GeometryFactory factory = new();
    readonly List<Geometry> floors = [];
    readonly List<Geometry> obstacles = [];
    readonly List<(Vector2 From, Vector2 To)> walls = [];

    public void AddFloor(Vector2 centre, Vector2 size) => floors.Add(Rectangle(centre, size, Vector2.UnitX));

    /// <param name="yaw">Degrees about the vertical axis, as a scene object turns.</param>
    public void AddObstacle(Vector2 centre, Vector2 size, float yaw = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        obstacles.Add(Rectangle(centre, size, new(cos, -sin)));
    }

    public void AddRoundObstacle(Vector2 centre, float radius)
    {
        float reach = radius / MathF.Cos(MathF.PI / RoundSides);
        var outline = new Vector2[RoundSides];
        for (int i = 0; i < RoundSides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / RoundSides);
            outline[i] = centre + new Vector2(cos, sin) * reach;
        }
        obstacles.Add(Outline(outline));
    }

    /// <summary>An obstacle that nearest-point sampling never reaches through.</summary>
    public void AddWall(Vector2 from, Vector2 to, float thickness)
    {
        float length = Vector2.Distance(from, to);
        if (length == 0)
            return;
        obstacles.Add(Rectangle((from + to) / 2, new(length, thickness), (to - from) / length));
        walls.Add((from, to));
    }

    /// <summary>Keeps only the largest connected piece, so that all of the mesh can be reached.</summary>
    public NavMesh Build()
    {
        var open = Unite(floors).Buffer(-clearance, Mitred);
        if (obstacles.Count > 0)
        {
            var blocked = Unite(obstacles.Select(shape => shape.Buffer(clearance, Mitred)));
            open = OverlayNG.Overlay(open, blocked, SpatialFunction.Difference, Snap);
        }

        var largest = Pieces(open).OfType<Polygon>().MaxBy(piece => piece.Area);
        if (largest is null || largest.IsEmpty)
            throw new InvalidOperationException("The floor plan leaves nowhere to walk.");

        var outline = TopologyPreservingSimplifier.Simplify(largest, StraightTolerance);
        var corners = Pieces(ConstrainedDelaunayTriangulator.Triangulate(outline))
            .SelectMany(triangle => triangle.Coordinates.Take(3))
            .Select(corner => new Vector2((float)corner.X, (float)corner.Y));
        return new NavMesh(new Triangulation([.. corners]), [.. walls]);
    }

    static IEnumerable<Geometry> Pieces(Geometry whole) =>
        Enumerable.Range(0, whole.NumGeometries).Select(whole.GetGeometryN);

    Geometry Unite(IEnumerable<Geometry> shapes) => UnaryUnionNG.Union(factory.BuildGeometry(shapes), Snap);

    Polygon Rectangle(Vector2 centre, Vector2 size, Vector2 axis)
    {
        var x = axis * size.X / 2;
        var y = new Vector2(-axis.Y, axis.X) * size.Y / 2;
        return Outline([centre - x - y, centre + x - y, centre + x + y, centre - x + y]);
    }

    Polygon Outline(Vector2[] points) =>
        factory.CreatePolygon([.. points.Append(points[0]).Select(p => new Coordinate(p.X, p.Y))]);
}
