using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Bathhouse.Platform;

/// <summary>A convex wrapping of a mesh. It takes a moment to make, on any thread, and is shared between colliders.</summary>
public sealed class Hull
{
    const int Directions = 64;

    public Hull(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        var corners = Enumerable
            .Range(0, Directions)
            .Select(Direction)
            .Select(direction => vertices.MaxBy(vertex => Vector3.Dot(vertex.Position, direction)).Position)
            .Distinct();
        Shape = new(corners.Select(corner => (JVector)corner));
        Bounds = mesh.Bounds;
    }

    public Bounds Bounds { get; }

    internal PointCloudShape Shape { get; }

    /// <summary>The directions spiral evenly from pole to pole.</summary>
    static Vector3 Direction(int number)
    {
        var y = 1 - 2f * number / (Directions - 1);
        var (sin, cos) = MathF.SinCos(number * Rotations.GoldenTurn);
        var radius = MathF.Sqrt(1 - y * y);
        return new(sin * radius, y, cos * radius);
    }
}
