/*
 * Copies a posed figure into a model as plain triangles, so that people and devices end up in one
 * picture.
 */
namespace Bathhouse.Content;

/// <summary>For the dialogs' pictures that are posed from the bath's own models.</summary>
static class Dioramas
{
    const float CloseUpDetail = 2;

    public static void Person(this Model m, Look look, PoseClip pose, float phase, Vector3 at, float yaw)
    {
        using var _ = m.At(at, yaw);
        var statue = Figure.Statue(look, pose, phase, CloseUpDetail);
        // Adds each vertex once and keeps the order, so the statue's indices also index this
        // array.
        var corners = Array.ConvertAll(statue.Vertices.ToArray(), v => m.Vertex(v.Position, v.Normal, v.Color));
        for (var i = 0; i < statue.Indices.Length; i += 3)
            m.Triangle(corners[statue.Indices[i]], corners[statue.Indices[i + 1]], corners[statue.Indices[i + 2]]);
    }
}
