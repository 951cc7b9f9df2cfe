/*
 * Checks that the IsStill mark alone decides what the renderer keeps, and that a wrong mark is
 * found out. The first test draws one square until it could be kept and reads the renderer's own
 * account. The second marks rippling water as still, so the kept picture falls out of date, and
 * expects PictureWatch to throw when it compares it with a fresh one.
 */
using Bathhouse.Desktop;
using static Bathhouse.Tests.TopView;

namespace Bathhouse.Tests;

/// <summary>The renderer keeps a picture of what the scene marks as still, and of nothing else.</summary>
public sealed class StillMarkTests : EmptyRun
{
    /// <summary>
    /// Both values of castsShadow appear with each value of isStill, and the outcome follows
    /// isStill alone.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, false, false)]
    public void Only_what_is_marked_still_is_kept(bool castsShadow, bool isStill, bool isKept)
    {
        using var studio = new Studio(Quality.Software);
        LookingDown(new() { Background = Blue });
        var square = Square(8, Color.White, height: 0);
        (square.CastsShadow, square.IsStill) = (castsShadow, isStill);

        for (var frame = 0; frame < 3; frame++)
            studio.Renderer.Photograph(Width, Height);

        Assert.Equal(isKept, studio.Renderer.IsSteady);
        Assert.Equal(isKept ? 1 : 0, studio.Renderer.SceneryRedraws);
    }

    [Fact]
    public void A_thing_marked_still_that_ripples_with_time_is_caught_by_the_comparison_with_a_fresh_picture()
    {
        using var studio = new Studio(Quality.Software);
        var watch = new PictureWatch(studio.Window.Gl, Quality.Software, Width, Height);
        LookingDown(new() { Background = Blue });
        Square(8, Color.White, height: 0).IsStill = true;
        var pond = Square(4, Blue, height: 0.5f);
        (pond.Materials[0], pond.IsStill) = (Material.Water, true);

        watch.Look();
        // No time has passed since the first look, so the reused picture still matches.
        Assert.True(watch.Look());
        // Time moves the ripples but changes nothing that would make the renderer redraw the
        // scenery.
        Play(0.5);

        var fault = Assert.Throws<PlayException>(() => watch.Look());
        Assert.Contains("differs from one drawn afresh", fault.Message);
    }
}
