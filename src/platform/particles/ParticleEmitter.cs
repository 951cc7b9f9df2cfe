/*
 * Rebuilds one mesh per emitter from its sprays, as the given camera sees them. ShapeAll picks the
 * running emitters on layers the camera sees, and Shape asks each spray to place its particles and
 * appends their geometry. The vertex and index lists are shared by all emitters, so they must be
 * shaped one after another.
 */
using System.Runtime.InteropServices;

namespace Bathhouse.Platform;

/// <summary>Shows sprays at its object, in one draw. They start over each time it is enabled.</summary>
public sealed class ParticleEmitter(params Spray[] sprays) : ListedComponent<ParticleEmitter>
{
    static readonly Quaternion AboutTurn = Rotations.Euler(0, 180, 0);
    static readonly List<Vertex> vertices = [];
    static readonly List<int> indices = [];

    readonly Mesh mesh = new();
    int firstFrame;

    /// <summary>Sizes the sprays by this object's own scale alone, whatever its ancestors' are.</summary>
    public bool UsesLocalScale { get; set; }

    /// <summary>Shapes every running emitter's mesh for this camera. The renderer calls it before it draws.</summary>
    public static void ShapeAll(Camera camera)
    {
        foreach (var emitter in Running)
        {
            if ((camera.SeenLayers >> emitter.Object.Layer & 1) != 0)
                emitter.Shape(camera.Object.Rotation * AboutTurn);
        }
    }

    protected internal override void OnCreate() => Object.Add(new MeshRenderer(mesh, Material.Translucent));

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        firstFrame = GameTime.Frame;
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        // ShapeAll passes over an emitter that is not running, so its last particles would
        // otherwise stay in the mesh.
        mesh.Set([], []);
    }

    void Shape(Quaternion toViewer)
    {
        // The mesh is in the object's own space, so the object's rotation is cancelled first.
        toViewer = Quaternion.Conjugate(Object.Rotation) * toViewer;
        float seconds = (GameTime.Frame - firstFrame) * GameTime.Delta;
        var inherited = UsesLocalScale ? Object.Parent?.WorldScale : null;
        // A parent scale of 2 gives 0.5 here, which shrinks offsets as well as sizes; without a
        // parent nothing changes.
        var unscale = Matrix4x4.CreateScale(Vector3.One / (inherited ?? Vector3.One));
        vertices.Clear();
        indices.Clear();
        for (int order = 0; order < sprays.Length; order++)
        {
            var spray = sprays[order];
            for (int number = 0; number < spray.Count; number++)
            {
                // Adding the order gives each spray of this emitter a different seed.
                if (spray.TryPlace(number, seconds, firstFrame + order, toViewer, out var place, out var tint))
                    Append(spray.Shape, place * unscale, tint);
            }
        }
        mesh.Set(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    static void Append(Mesh shape, in Matrix4x4 place, Color tint)
    {
        // Indices go first, while vertices.Count is still this particle's base: with 4 vertices
        // present, index 2 becomes 6.
        foreach (int index in shape.Indices)
            indices.Add(vertices.Count + index);
        foreach (var vertex in shape.Vertices)
            vertices.Add(new(Vector3.Transform(vertex.Position, place), default, (Color)vertex.Color * tint));
    }
}
