/*
 * Checks the parts around the game's window that need no window: fitting the screen into it,
 * turning frame times into game steps, leaving out pictures when little happens, and reading the
 * command line. The pacing tests feed StepPacer and QuietPictures one frame at a time and count
 * what comes back.
 */
using Bathhouse.Desktop;

namespace Bathhouse.Tests;

public sealed class WindowTests
{
    /// <summary>
    /// The bars share the spare room equally: (1000 - 540) / 2 = 230 at the sides, (1200 - 960) / 2
    /// = 120 above and below.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1000, 960, 230, 0)]
    [InlineData(540, 1200, 0, 120)]
    public void The_corners_of_the_letterbox_are_the_corners_of_the_screen(int width, int height, int left, int top)
    {
        var box = Letterbox.Fit(width, height);

        // Window y grows downward and screen y upward, so the top left corner has the full screen
        // height.
        Assert.Equal(new(0, Screen.Height), box.ToScreen(new(left, top)));
        Assert.Equal(new(Screen.Width, 0), box.ToScreen(new(width - left, height - top)));
    }

    [Theory]
    [InlineData(24)]
    [InlineData(75)]
    [InlineData(144)]
    public void The_game_takes_sixty_steps_a_second_on_any_display(int framesPerSecond)
    {
        var pacer = new StepPacer(GameTime.Delta);
        // Gets the first call out of the way, so that its result stays out of the count.
        pacer.StepsFor(0);

        // Ten seconds at 60 steps make 600: at 24 frames a second a frame averages 2.5 steps, and
        // at 144 many frames take none.
        Assert.Equal(600, Enumerable.Range(0, 10 * framesPerSecond).Sum(_ => pacer.StepsFor(1.0 / framesPerSecond)));
    }

    [Fact]
    public void Jitter_keeps_one_step_a_frame_and_a_stall_is_not_made_up()
    {
        var pacer = new StepPacer(GameTime.Delta);
        pacer.StepsFor(0);

        Assert.All([-0.002, 0.002, 0.001, -0.001], jitter => Assert.Equal(1, pacer.StepsFor(GameTime.Delta + jitter)));
        // An hour's stall gives only the most steps a frame may take, and the next frame is back
        // to one, so the rest is dropped and not carried over.
        Assert.Equal(StepPacer.MostStepsPerFrame, pacer.StepsFor(3600));
        Assert.Equal(1, pacer.StepsFor(GameTime.Delta));
    }

    /// <summary>
    /// At half rate 120 steps give 60 pictures. Touched at 60, they give 30 before, one a step for
    /// QuietAfterSteps, then 15 at half rate. With three steps a frame each of the 40 frames is
    /// drawn. A touchedAt of -1 means no touch.
    /// </summary>
    [Theory]
    [InlineData("left alone under software", true, true, -1, 1, 60)]
    [InlineData("touched halfway", true, true, 60, 1, 30 + QuietPictures.QuietAfterSteps + 15)]
    [InlineData("a view on the move", true, false, -1, 1, 120)]
    [InlineData("a graphics card", false, true, -1, 1, 120)]
    [InlineData("a machine that takes three steps a picture", true, true, -1, 3, 40)]
    public void Pictures_thin_out_only_under_software_while_the_view_holds_still_and_nobody_touches(
        string situation,
        bool isSoftware,
        bool isSteady,
        int touchedAt,
        int stepsPerFrame,
        int pictures
    )
    {
        var pacing = new QuietPictures(isSoftware);
        // Runs past the opening steps, so that the count begins once the pacing has settled.
        for (var step = 0; step < 60; step++)
            pacing.Draws(1, isSteady);

        var drawn = new List<int>();
        for (var step = 0; step < 120; step += stepsPerFrame)
        {
            if (step == touchedAt)
                pacing.Touched();
            if (pacing.Draws(stepsPerFrame, isSteady))
                drawn.Add(step);
        }

        Assert.True(pictures == drawn.Count, $"{situation}: {drawn.Count} pictures");
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 3));
        // From the touched step itself, pictures must follow one another without a gap until the
        // quiet wait is over.
        if (touchedAt >= 0)
            Assert.Equal(
                Enumerable.Range(touchedAt, QuietPictures.QuietAfterSteps),
                drawn.Where(step => step >= touchedAt).Take(QuietPictures.QuietAfterSteps)
            );
    }

    [Fact]
    public void The_command_line_takes_its_options_in_any_order() =>
        Assert.Equal(
            new("saves", "my.json", true),
            CommandLine.Parse(["--settings", "my.json", "--help", "--data-dir", "saves"])
        );

    /// <summary>
    /// An option without its value, an option where a value should be, and a value without an
    /// option.
    /// </summary>
    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--data-dir --help")]
    [InlineData("saves")]
    public void A_faulty_command_line_is_refused(string line) =>
        Assert.Throws<StartupException>(() => CommandLine.Parse(line.Split(' ')));
}
