/*
 * Checks that a whole running bath, drawn over the still scenery its renderer has kept, matches
 * pixel for pixel what a renderer with nothing kept would draw. The tests play the game for a
 * while, photograph it until the scenery is kept, play on, and compare. One test does this by way
 * of PictureWatch while the list from States pans, zooms and swaps models. The count of scenery
 * redraws is asserted as well, since equal pictures prove nothing if the kept one was never used.
 */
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

        // A second of play moves what is not still, so the kept scenery has something new drawn
        // over it.
        game.Play(1);
        var kept = studio.Renderer.Photograph(Width, Height);
        // A new renderer on the same window has kept nothing and so must draw the whole bath.
        var afresh = new Renderer(studio.Window.Gl, quality).Photograph(Width, Height);

        // One redraw over all four photographs shows that the last one did start from the kept
        // scenery.
        Assert.Equal(1, studio.Renderer.SceneryRedraws);
        Assert.True(afresh.Pixels.AsSpan().SequenceEqual(kept.Pixels), "the pictures differ");
    }

    /// <summary>Each is held for a while, so that the picture is kept and then reused.</summary>
    static IEnumerable<(string State, Action Reach)> States(TestGame game)
    {
        // The steps run lazily and in order: each Reach acts on the state the one before left, and
        // the level-up reads the device that the lowering stored, so they can't be reordered.
        var middle = Screen.Size / 2;
        yield return ("still", () => { });
        yield return ("after a pan", () => game.Drag(middle, middle + new Vector2(260, 340)));
        yield return ("at the farthest zoom", () => game.Wheel(middle, -40));
        yield return ("at the closest zoom", () => game.Wheel(middle, 40));
        (int Area, int Room, int Device)? lowered = null;
        yield return (
            "after a device is taken down to its older model",
            () => lowered = game.DevicesFromTheMiddle.Select(game.LowerBelowNewModel).First(place => place is not null)
        );
        yield return (
            "after a level-up that swaps the model",
            () =>
                Assert.True(
                    game.Data.DeviceLvlUp(lowered!.Value.Area, lowered.Value.Room, lowered.Value.Device, Vector3.Zero)
                )
        );
    }

    [Theory]
    [InlineData(1, Quality.Software)]
    [InlineData(1, Quality.Card)]
    [InlineData(2, Quality.Software)]
    [InlineData(2, Quality.Card)]
    public void A_bath_drawn_over_its_kept_scenery_looks_as_it_would_drawn_afresh_as_the_camera_and_the_scenery_change(
        int bath,
        Quality quality
    )
    {
        using var game = TestGame.InBathNumber(bath, Arrangements.GiveEverything);
        using var studio = new Studio(quality);
        var watch = new PictureWatch(studio.Window.Gl, quality, Width, Height);
        game.Play(20);
        List<string> unchanged = [];
        foreach (var (state, reach) in States(game))
        {
            // Read before the change, so that a redraw caused by it counts for this state.
            var redraws = watch.SceneryRedraws;
            reach();
            game.Play(2);
            // This look takes in the change and is not asserted; the three after it must start
            // from the kept scenery.
            watch.Look();
            for (var look = 0; look < 3; look++)
            {
                game.Play(0.3);
                Assert.True(
                    watch.Look($"{state}, look {look}: "),
                    $"{state}: the picture did not start from the kept scenery"
                );
            }
            if (watch.SceneryRedraws == redraws)
                unchanged.Add(state);
        }
        // Six states with three looks each make 18, so the first look of a state adds no
        // comparison.
        Assert.Equal(18, watch.Compared);
        // Each state but the first was reached from the one before, and each is shown from a picture of its own.
        Assert.Empty(unchanged);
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
        // Still one after seven photographs, so the four compared ones all reused the same
        // scenery.
        Assert.Equal(1, studio.Renderer.SceneryRedraws);
    }
}
