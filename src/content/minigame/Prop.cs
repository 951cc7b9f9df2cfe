namespace Bathhouse.Content;

/// <summary>A toy of the sweep-up game. All come to about one size, and show their best side upward when unturned.</summary>
/// <param name="view">That best side.</param>
public sealed class Prop(string name, Action<Model> draw, PortraitView view)
{
    const float Diagonal = 2.85f;
    const float LongestSide = 2.2f;

    /// <summary>A little above the speed of a fling, and too slow to leap out of sight.</summary>
    const float TopSpeed = 30;
    static readonly Quaternion OntoItsBack = Rotations.Euler(90, 0, 0);

    public string Name => name;

    /// <summary>About its own middle.</summary>
    public Mesh Mesh => field ??= Fitted(Model.Draw(draw));

    public Hull Hull => field ??= new(Mesh);

    /// <summary>Standing as it was drawn, for pictures.</summary>
    public Sprite Picture => field ??= Portrait.Of(name, new(240), () => Model.Draw(draw), view);

    public void Build(SceneObject root)
    {
        root.Layer = MatchLayers.Item;
        root.Add(new RigidBody { TopSpeed = TopSpeed });
        var model = root.AddChild("Model");
        model.Add(new MeshRenderer(Mesh) { CastsShadow = true, IsStill = true });
        model.Add(new HullCollider(Hull));
    }

    Mesh Fitted(Mesh drawn)
    {
        var turn = OntoItsBack * view.ToViewer;
        var vertices = drawn.Vertices.ToArray();
        var middle = drawn.Bounds.Center;
        var size = drawn.Bounds.Size;
        var scale = MathF.Min(Diagonal / size.Length(), LongestSide / MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
        foreach (ref var vertex in vertices.AsSpan())
            vertex = vertex with
            {
                Position = turn.Turn(vertex.Position - middle) * scale,
                Normal = turn.Turn(vertex.Normal),
            };
        return new(vertices, drawn.Indices);
    }
}
