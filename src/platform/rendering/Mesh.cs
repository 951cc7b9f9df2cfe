namespace Bathhouse.Platform;

/// <summary>
/// Indexed triangles. A triangle (a, b, c) faces along (b - a) × (c - a), which is clockwise as the camera sees it.
/// Meshes are shared between renderers, and may be made on any thread.
/// </summary>
public sealed class Mesh
{
    Vertex[] vertices = [];
    int[] indices = [];
    int vertexCount;
    int indexCount;

    public Mesh(ReadOnlySpan<Vertex> vertices = default, ReadOnlySpan<int> indices = default) => Set(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public Bounds Bounds { get; private set; }

    /// <summary>Grows with every change, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces the content, reusing the storage when it is large enough.</summary>
    public void Set(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        vertexCount = CopyInto(ref vertices, newVertices);
        indexCount = CopyInto(ref indices, newIndices);
        var bounds = Bounds.Around(newVertices.IsEmpty ? default : newVertices[0].Position, Vector3.Zero);
        foreach (var vertex in newVertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Version++;
    }

    static int CopyInto<T>(ref T[] storage, ReadOnlySpan<T> items)
    {
        if (storage.Length < items.Length)
            storage = new T[Math.Max(items.Length, storage.Length * 2)];
        items.CopyTo(storage);
        return items.Length;
    }
}
