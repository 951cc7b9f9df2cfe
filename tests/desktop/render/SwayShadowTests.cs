using Bathhouse.Desktop;

namespace Bathhouse.Tests;

public sealed class SwayShadowTests : EmptyRun
{
    const int Width = 108;
    const int Height = 192;

    /// <summary>High enough in its model that the wind moves it well beyond the shadow's allowance.</summary>
    const float CrownHeight = 5;

    /// <summary>Degrees from level: a slope that the sun still lights, whose depth changes fast as it moves.</summary>
    const float Lean = 60;

    /// <summary>About one whole swing of the wind, looked at four times a second.</summary>
    const int Looks = 18;
    const double LookSeconds = 0.25;

    [Theory]
    [InlineData(Quality.Software)]
    [InlineData(Quality.Card)]
    public void A_swaying_crown_never_falls_into_its_own_shadow(Quality quality)
    {
        using var studio = new Studio(quality);
        new SceneObject("Eye") { Position = new(0, 20, 0), LocalEuler = new(90, 0, 0) }.Add(new Camera());
        var crown = Model.Draw(m =>
        {
            using var _ = m.At(new Vector3(0, CrownHeight, 0), new Vector3(0, 0, Lean));
            m.Tile(4, 4, Color.White);
        });
        new SceneObject("Tree").Add(new MeshRenderer(crown, Material.Sway) { CastsShadow = true });

        List<byte> seen = [];
        for (var i = 0; i < Looks; i++)
        {
            seen.Add(Middle(studio).R);
            Play(LookSeconds);
        }

        Assert.All(seen, red => Assert.Equal(seen[0], red));
    }

    static PackedColor Middle(Studio studio) =>
        studio.Renderer.Photograph(Width, Height).Pixels[Height / 2 * Width + Width / 2];
}
