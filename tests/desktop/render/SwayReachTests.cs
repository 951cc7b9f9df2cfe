using Bathhouse.Desktop;
using static Bathhouse.Tests.TopView;

namespace Bathhouse.Tests;

public sealed class SwayReachTests : EmptyRun
{
    /// <summary>So high in its model that the wind carries it several tiles of the screen sideways.</summary>
    const float CrownHeight = 50;

    /// <summary>Flattened in the world, so that the crown stays below the camera.</summary>
    const float Flattening = 0.05f;

    /// <summary>About one whole swing of the wind, looked at four times a second.</summary>
    const int Looks = 18;
    const double LookSeconds = 0.25;

    /// <summary>
    /// Under a software driver only what is marked as drawn over the kept scenery is smoothed again; a crown that
    /// swings past its mark would be missing from the picture.
    /// </summary>
    [Fact]
    public void A_swaying_crown_is_drawn_over_the_kept_scenery_wherever_the_wind_takes_it()
    {
        using var studio = new Studio(Quality.Software);
        var watch = new PictureWatch(studio.Window.Gl, Quality.Software, Width, Height);
        LookingDown(new() { Background = Blue });
        Square(8, Color.White, height: 0).IsStill = true;
        var crown = Model.Draw(m =>
        {
            using var _ = m.At(new Vector3(0, CrownHeight, 0));
            m.Tile(1.5f, 1.5f, Red);
        });
        new SceneObject("Tree") { LocalScale = new(1, Flattening, 1) }.Add(new MeshRenderer(crown, Material.Sway));

        HashSet<int> columns = [];
        watch.Look();
        for (var look = 0; look < Looks; look++)
        {
            Assert.True(watch.Look(), "the picture did not start from the kept scenery");
            columns.Add(CrownColumn(watch.Last!));
            Play(LookSeconds);
        }

        // Swinging well past the tile and the margin that a mark at rest would cover on each side.
        Assert.InRange(columns.Max() - columns.Min(), 2 * (LiveTiles.TileSize + LiveTiles.Margin), Width);
    }

    /// <summary>The mean column of the crown's red pixels.</summary>
    static int CrownColumn(PixelTexture picture)
    {
        var (sum, count) = (0, 0);
        for (var i = 0; i < picture.Pixels.Length; i++)
            if (picture.Pixels[i] is { R: > 200, G: < 80 })
                (sum, count) = (sum + i % picture.Width, count + 1);
        Assert.NotEqual(0, count);
        return sum / count;
    }
}
