/*
 * Groups a mesh into cells, keeps those the camera's frustum may show, and compares the result
 * with the vertices that really project onto the screen.
 */
using Bathhouse.Desktop;

namespace Bathhouse.Tests;

public sealed class CullingTests : EmptyRun
{
    [Theory]
    [InlineData(null)]
    [InlineData(40f)]
    public void Cells_keep_every_triangle_and_drop_only_those_out_of_sight(float? fieldOfView)
    {
        // One large ground tile lies under 900 small ones, set 4 apart in a 30 by 30 grid from -60
        // to 56.
        var mesh = Model.Draw(m =>
        {
            m.Tile(200, 200, Color.White);
            for (var i = 0; i < 900; i++)
                m.Tile(1, 1, Color.White, at: new(i % 30 * 4 - 60, 1, i / 30 * 4 - 60));
        });
        var eye = new SceneObject("Eye") { Position = new(20, 30, 20), LocalEuler = new(45, 225, 0) };
        var camera = eye.Add(new Camera { OrthographicSize = 12, FieldOfView = fieldOfView });
        var frustum = new Frustum(camera.View * camera.Projection);

        var grouped = new MeshCells(mesh);
        var kept = grouped
            .Cells.Where(cell => frustum.MayShow(cell.Bounds))
            .SelectMany(cell => grouped.Indices[cell.First..(cell.First + cell.Count)])
            .ToHashSet();

        // Grouping may reorder triangles but must not lose, add or turn any.
        Assert.Equal(Triangles(mesh.Indices.ToArray()), Triangles(grouped.Indices));
        var seen = Enumerable
            .Range(0, mesh.Vertices.Length)
            .Where(i => Screen.Area.Contains(camera.WorldToScreen(mesh.Vertices[i].Position).XY()))
            .ToHashSet();
        Assert.NotEmpty(seen);
        // Cells may keep too much but never too little; the next check limits the excess to under
        // a quarter of the vertices.
        Assert.Subset(kept, seen);
        Assert.True(kept.Count < mesh.Vertices.Length / 4);
    }

    /// <summary>
    /// Sorts whole triangles and leaves the corner order within each as it is.
    /// </summary>
    static IEnumerable<(int, int, int)> Triangles(int[] indices) =>
        indices.Chunk(3).Select(t => (t[0], t[1], t[2])).Order();
}
