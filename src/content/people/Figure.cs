using System.Collections.Concurrent;

namespace Bathhouse.Content;

/// <summary>Turns a <see cref="Look"/> into a jointed figure in a scene, or into a statue.</summary>
public static class Figure
{
    const float ShadowRadius = 0.62f;
    const float ShadowLift = 0.06f;
    const int ShadowSides = 10;

    /// <summary>The detail of a figure seen from the farthest zoom, where it stands a finger's width tall.</summary>
    const float DistantDetail = 0.6f;

    static readonly ConcurrentDictionary<Look, Mesh> meshes = new();
    static readonly ConcurrentDictionary<Look, Mesh> distantMeshes = new();

    public static Mesh MeshOf(Look look) => meshes.GetOrAdd(look, _ => FigureShape.Of(look).ToMesh());

    static Mesh DistantMeshOf(Look look) =>
        distantMeshes.GetOrAdd(look, _ => FigureShape.Of(look, DistantDetail).ToMesh());

    /// <summary>Models the look ahead of its first showing, near and far.</summary>
    public static void Prepare(Look look) => (_, _) = (MeshOf(look), DistantMeshOf(look));

    /// <summary>Dresses a figure that <see cref="Add"/> made in another look.</summary>
    public static void Recast(MeshRenderer figure, Look look) =>
        (figure.Mesh, figure.Distant) = (MeshOf(look), DistantMeshOf(look));

    /// <summary>Adds an animated figure at the parent's origin, facing +Z.</summary>
    public static SceneObject Add(SceneObject parent, string name, Look look, AnimationController controller)
    {
        var figure = parent.AddChild(name);
        var joints = new SceneObject[Skeleton.Joints.Length];
        foreach (var joint in Skeleton.Joints)
        {
            var carrier = Skeleton.Parent(joint) is { } above ? joints[(int)above] : figure;
            joints[(int)joint] = carrier.AddChild(Skeleton.Names[(int)joint], Skeleton.Offset(joint, look.Build));
        }
        var body = figure.Add(new MeshRenderer(MeshOf(look)) { Distant = DistantMeshOf(look) });
        body.BindJoints(joints);
        joints[(int)Joint.Shadow].Add(new MeshRenderer(Model.Cached("BlobShadow", Shadow), Material.Translucent));
        figure.Add(new Animator { Controller = controller });
        return figure;
    }

    /// <summary>A rigid mesh of the person at one moment of a clip, for pictures and scenery. Any thread may ask.</summary>
    /// <param name="phase">How far through the clip, from 0 to 1.</param>
    /// <param name="detail">1 as in the scene; 2 or 3 for a close view.</param>
    public static Mesh Statue(Look look, PoseClip clip, float phase = 0, float detail = 1)
    {
        Span<JointPose> pose = stackalloc JointPose[Skeleton.Joints.Length];
        Span<Matrix4x4> places = stackalloc Matrix4x4[pose.Length];
        clip.Sample(pose, phase * clip.Length);
        foreach (var joint in Skeleton.Joints)
        {
            var moved = pose[(int)joint];
            places[(int)joint] =
                Matrix4x4.CreateScale(Vector3.One + moved.Growth)
                * Matrix4x4.CreateFromQuaternion(Rotations.Euler(moved.Turn))
                * Matrix4x4.CreateTranslation(Skeleton.Offset(joint, look.Build) + moved.Offset)
                * (Skeleton.Parent(joint) is { } above ? places[(int)above] : Matrix4x4.Identity);
        }

        var standing = FigureShape.Of(look, detail).ToMesh();
        var vertices = standing.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            var place = places[vertex.Joint];
            var position = vertex.Position - Skeleton.Pivot((Joint)vertex.Joint, look.Build);
            var normal = Vector3.TransformNormal(vertex.Normal, place).Normalized();
            vertex = new(Vector3.Transform(position, place), normal, vertex.Color);
        }
        return new(vertices, standing.Indices);
    }

    internal static SceneObject JointOf(SceneObject figure, Joint joint) =>
        figure.Get<MeshRenderer>()!.Joints[(int)joint].Object;

    static void Shadow(Model m)
    {
        var shade = Color.Hex(0x40306E, 0.26f);
        int Rim(int side, float radius, Color color)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / ShadowSides);
            return m.Vertex(new(sin * radius, ShadowLift, cos * radius), Vector3.UnitY, color);
        }

        const float core = ShadowRadius * 0.65f;
        var clear = shade.WithAlpha(0);
        m.Disc(core, shade, new(0, ShadowLift, 0), ShadowSides);
        for (int i = 0; i < ShadowSides; i++)
            m.Quad(
                Rim(i, core, shade),
                Rim(i + 1, core, shade),
                Rim(i + 1, ShadowRadius, clear),
                Rim(i, ShadowRadius, clear)
            );
    }
}
