using System.Collections.Concurrent;

namespace Bathhouse.Content;

// Turning what was gathered into meshes.
public sealed partial class Model
{
    static readonly ConcurrentDictionary<string, Mesh> cache = new();

    /// <summary>The mesh of that name, drawn the first time it is asked for and shared ever after.</summary>
    public static Mesh Cached(string name, Action<Model> draw, bool upright = false) =>
        cache.TryGetValue(name, out var mesh) ? mesh : cache.GetOrAdd(name, Draw(draw, upright));

    public static Mesh Draw(Action<Model> draw, bool upright = false)
    {
        var model = new Model { Upright = upright };
        draw(model);
        return model.ToMesh();
    }

    public Mesh ToMesh() => Gather(TrianglesFrom(0));

    /// <summary>Draws in the current placement, but into a mesh of its own.</summary>
    public Mesh Apart(Action draw)
    {
        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        draw();
        var mesh = Gather(TrianglesFrom(firstIndex));
        facings.RemoveRange(firstVertex, facings.Count - firstVertex);
        vertices.RemoveRange(firstVertex, vertices.Count - firstVertex);
        indices.RemoveRange(firstIndex, indices.Count - firstIndex);
        return mesh;
    }

    IEnumerable<int> TrianglesFrom(int firstIndex)
    {
        for (var i = firstIndex; i < indices.Count; i += 3)
            yield return i;
    }

    /// <summary>A mesh of these triangles, with only the vertices that they use, each once.</summary>
    Mesh Gather(IEnumerable<int> triangles)
    {
        Dictionary<Vertex, int> numbers = [];
        List<Vertex> used = [];
        List<int> corners = [];
        foreach (var triangle in triangles)
            for (var corner = 0; corner < 3; corner++)
            {
                var vertex = vertices[indices[triangle + corner]];
                if (numbers.TryAdd(vertex, used.Count))
                    used.Add(vertex);
                corners.Add(numbers[vertex]);
            }
        return new([.. used], [.. corners]);
    }
}
