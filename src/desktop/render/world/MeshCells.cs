namespace Bathhouse.Desktop;

/// <summary>A mesh's triangles regrouped by where they lie, so that the off-screen share of merged scenery costs nothing.</summary>
public sealed class MeshCells
{
    const float CellSide = 6;

    public MeshCells(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var groups = new SortedDictionary<(int Z, int X), List<int>>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corners = indices.Slice(i, 3);
            var place = CellOf(BoundsOf(vertices, corners));
            if (!groups.TryGetValue(place, out var group))
                groups[place] = group = [];
            group.AddRange(corners);
        }

        Indices = new int[indices.Length];
        Cells = new Cell[groups.Count];
        var first = 0;
        foreach (var (number, group) in groups.Values.Index())
        {
            group.CopyTo(Indices, first);
            Cells[number] = new(BoundsOf(vertices, Indices.AsSpan(first, group.Count)), first, group.Count);
            first += group.Count;
        }
    }

    public int[] Indices { get; }

    public Cell[] Cells { get; }

    public static bool WouldGain(Mesh mesh) => Math.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) > 2 * CellSide;

    // Long triangles share a cell of their own, or each would stretch a cell of small ones. It comes last, since
    // they are mostly ground, which what stands on it hides.
    static (int Z, int X) CellOf(Bounds triangle) =>
        Math.Max(triangle.Size.X, triangle.Size.Z) > CellSide
            ? (int.MaxValue, 0)
            : ((int)MathF.Floor(triangle.Center.Z / CellSide), (int)MathF.Floor(triangle.Center.X / CellSide));

    static Bounds BoundsOf(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var bounds = Bounds.Around(vertices[indices[0]].Position, Vector3.Zero);
        foreach (var index in indices)
            bounds = bounds.Including(vertices[index].Position);
        return bounds;
    }

    /// <summary>A run of <see cref="Indices"/>, and the box around it.</summary>
    public readonly record struct Cell(Bounds Bounds, int First, int Count);
}
