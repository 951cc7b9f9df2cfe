namespace Bathhouse.Platform;

/// <summary>Merges what stands still into few meshes, so that it takes few draws.</summary>
public static class StillMeshes
{
    /// <summary>
    /// Replaces the shadow-casting renderers under the root by one for each material and light map. The merged
    /// meshes follow the root, and no longer the objects that they came from.
    /// </summary>
    public static void Merge(SceneObject root)
    {
        if (!Matrix4x4.Invert(root.WorldMatrix, out var worldToRoot))
            return;
        var alike = root.GetAllInTree<MeshRenderer>()
            .Where(renderer => renderer is { Enabled: true, CastsShadow: true, Joints.Count: 0, Materials.Count: 1 })
            .GroupBy(renderer => (Material: renderer.Materials[0], renderer.LightMapIndex, renderer.IsStill))
            .Where(group => group.Count() > 1);
        foreach (var group in alike)
        {
            var (vertices, indices) = (new List<Vertex>(), new List<int>());
            foreach (var renderer in group)
            {
                Append(renderer, renderer.Object.WorldMatrix * worldToRoot, vertices, indices);
                renderer.Enabled = false;
            }
            var merged = new MeshRenderer(new Mesh([.. vertices], [.. indices]), group.Key.Material);
            (merged.CastsShadow, merged.LightMapIndex, merged.IsStill) = (
                true,
                group.Key.LightMapIndex,
                group.Key.IsStill
            );
            root.AddChild("Merged").Add(merged);
        }
    }

    static void Append(MeshRenderer renderer, Matrix4x4 toRoot, List<Vertex> vertices, List<int> indices)
    {
        var (first, firstIndex) = (vertices.Count, indices.Count);
        foreach (var index in renderer.Mesh.Indices)
            indices.Add(first + index);

        // A mirrored piece would show its back faces.
        if (toRoot.GetDeterminant() < 0)
            indices.Reverse(firstIndex, indices.Count - firstIndex);

        Matrix4x4.Invert(toRoot, out var inverse);
        var (turnNormals, placement) = (Matrix4x4.Transpose(inverse), renderer.LightMapPlacement);
        foreach (var vertex in renderer.Mesh.Vertices)
            vertices.Add(
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, toRoot),
                    Normal = Vector3.TransformNormal(vertex.Normal, turnNormals).Normalized(),
                    Uv = vertex.Uv * new Vector2(placement.X, placement.Y) + new Vector2(placement.Z, placement.W),
                }
            );
    }
}
