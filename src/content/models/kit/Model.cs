namespace Bathhouse.Content;

/// <summary>
/// Gathers coloured shapes into one mesh. Standing shapes (box, cylinder, cone, lathe, prism) are
/// placed by the centre of their base; balls and rings by their centre. A model faces +Z.
/// </summary>
public sealed partial class Model
{
    /// <summary>Faces that point down more steeply than this cannot be seen from above.</summary>
    const float UndersideSlope = -0.8f;

    /// <summary>Short of edge-on, since the sun stands to one side and its faces are needed for shadows.</summary>
    const float AvertedSlope = -0.3f;

    const float FootShade = 0.16f;
    const float FootShadeHeight = 1.2f;

    /// <summary>The true way that each vertex faces, which glowing vertices hide from the light.</summary>
    readonly List<Vector3> facings = [];
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    Matrix4x4 placement = Matrix4x4.Identity;
    Matrix4x4 normalPlacement = Matrix4x4.Identity;
    bool glowing;

    /// <summary>The joint of a figure that the shapes added from now on follow.</summary>
    public int Joint { get; set; }

    /// <summary>For furniture and scenery, which never turn over: no undersides, and sides darken near the floor.</summary>
    public bool Upright { get; init; }

    /// <summary>For scenery under a fixed camera: the way to the camera. Faces turned well away from it are left out.</summary>
    public Vector3 SeenFrom { get; init; }

    /// <summary>Moves, turns about Y and scales whatever is added until the result is disposed.</summary>
    public Placement At(Vector3 at, float yaw = 0, float scale = 1) =>
        At(at, new Vector3(0, yaw, 0), new Vector3(scale));

    public Placement At(float x, float y, float z, float yaw = 0, float scale = 1) =>
        At(new Vector3(x, y, z), yaw, scale);

    /// <summary>As above, with Euler angles in degrees and a scale for each axis.</summary>
    public Placement At(Vector3 at, Vector3 turn, Vector3? scale = null) =>
        Push(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromYawPitchRoll(
                    float.DegreesToRadians(turn.Y),
                    float.DegreesToRadians(turn.X),
                    float.DegreesToRadians(turn.Z)
                )
                * Matrix4x4.CreateTranslation(at)
        );

    /// <summary>Adds the shapes twice: as given, and mirrored in the plane x = 0.</summary>
    public void MirrorX(Action shapes)
    {
        shapes();
        using (Push(Matrix4x4.CreateScale(-1, 1, 1)))
            shapes();
    }

    /// <summary>Adds the shapes <paramref name="count"/> times, turned evenly about Y.</summary>
    public void Around(int count, Action<int> shapes)
    {
        for (var i = 0; i < count; i++)
            using (At(Vector3.Zero, 360f * i / count))
                shapes(i);
    }

    /// <summary>Adds shapes that show their full colour whatever the light, as a lit lamp does.</summary>
    public void Glow(Action shapes)
    {
        var before = glowing;
        glowing = true;
        shapes();
        glowing = before;
    }

    /// <summary>Where a point of the current placement lies in the model.</summary>
    public Vector3 Locate(Vector3 point) => Vector3.Transform(point, placement);

    /// <summary>Adds a vertex in the current placement and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Color color)
    {
        var placed = Locate(position);
        var facing = Vector3.Normalize(Vector3.TransformNormal(normal, normalPlacement));
        facings.Add(facing);
        if (Upright && !glowing)
            color = color.Darker(
                FootShade * (1 - MathF.Abs(facing.Y)) * Math.Clamp(1 - placed.Y / FootShadeHeight, 0, 1)
            );
        vertices.Add(glowing ? new(placed, Vector3.Zero, color, Joint) : new(placed, facing, color, Joint));
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, in any order: the face looks the way their normals do.</summary>
    public void Triangle(int a, int b, int c)
    {
        var origin = vertices[a].Position;
        var face = Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin);
        var area = face.Length();
        if (area < 1e-8f)
            return;
        if (Vector3.Dot(face, facings[a] + facings[b] + facings[c]) < 0)
            (b, c, face) = (c, b, -face);
        if ((Upright && face.Y / area < UndersideSlope) || Vector3.Dot(face, SeenFrom) / area < AvertedSlope)
            return;
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Joins four vertices given in order round the face.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    Placement Push(Matrix4x4 local)
    {
        var outer = new Placement(this, placement, normalPlacement);
        placement = local * placement;
        Matrix4x4.Invert(placement, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
        return outer;
    }

    /// <summary>Restores the placement that held before <c>At</c>.</summary>
    public readonly struct Placement(Model model, Matrix4x4 outer, Matrix4x4 outerNormals) : IDisposable
    {
        public void Dispose() => (model.placement, model.normalPlacement) = (outer, outerNormals);
    }
}
