using Bathhouse.Desktop;

namespace Bathhouse.Tests;

public sealed class KeptBathTests
{
    const int Width = Screen.Width / 4;
    const int Height = Screen.Height / 4;

    [Theory]
    [InlineData(1, Quality.Software)]
    [InlineData(2, Quality.Card)]
    public void A_bath_drawn_over_its_kept_scenery_looks_as_it_would_drawn_afresh(int bath, Quality quality)
    {
        using var game = TestGame.InBathNumber(bath, Arrangements.GiveEverything);
        using var studio = new Studio(quality);
        game.Play(20);
        for (var frame = 0; frame < 3; frame++)
            studio.Renderer.Photograph(Width, Height);

        game.Play(1);
        var kept = studio.Renderer.Photograph(Width, Height);
        var afresh = new Renderer(studio.Window.Gl, quality).Photograph(Width, Height);

        Assert.Equal(1, studio.Renderer.SceneryRedraws);
        Assert.True(afresh.Pixels.AsSpan().SequenceEqual(kept.Pixels), "the pictures differ");
    }

    [Fact]
    public void A_bath_smoothed_only_where_it_was_drawn_over_its_kept_scenery_looks_as_if_smoothed_whole()
    {
        using var game = TestGame.InBathNumber(1, Arrangements.GiveEverything);
        using var studio = new Studio(Quality.Software);
        game.Play(20);
        for (var frame = 0; frame < 3; frame++)
            studio.Renderer.Photograph(Width, Height);

        for (var frame = 0; frame < 4; frame++)
        {
            game.Play(0.3);
            var kept = studio.Renderer.Photograph(Width, Height);
            var whole = new Renderer(studio.Window.Gl, Quality.Software).Photograph(Width, Height);
            Assert.True(whole.Pixels.AsSpan().SequenceEqual(kept.Pixels), $"the pictures differ at frame {frame}");
        }
        Assert.Equal(1, studio.Renderer.SceneryRedraws);
    }
}
