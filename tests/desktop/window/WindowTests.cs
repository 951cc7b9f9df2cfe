using Bathhouse.Desktop;

namespace Bathhouse.Tests;

public sealed class WindowTests
{
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1000, 960, 230, 0)]
    [InlineData(540, 1200, 0, 120)]
    public void The_corners_of_the_letterbox_are_the_corners_of_the_screen(int width, int height, int left, int top)
    {
        var box = Letterbox.Fit(width, height);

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
        pacer.StepsFor(0);

        Assert.Equal(600, Enumerable.Range(0, 10 * framesPerSecond).Sum(_ => pacer.StepsFor(1.0 / framesPerSecond)));
    }

    [Fact]
    public void Jitter_keeps_one_step_a_frame_and_a_stall_is_not_made_up()
    {
        var pacer = new StepPacer(GameTime.Delta);
        pacer.StepsFor(0);

        Assert.All([-0.002, 0.002, 0.001, -0.001], jitter => Assert.Equal(1, pacer.StepsFor(GameTime.Delta + jitter)));
        Assert.Equal(StepPacer.MostStepsPerFrame, pacer.StepsFor(3600));
        Assert.Equal(1, pacer.StepsFor(GameTime.Delta));
    }

    [Fact]
    public void The_command_line_takes_its_options_in_any_order() =>
        Assert.Equal(
            new("saves", "my.json", true),
            CommandLine.Parse(["--settings", "my.json", "--help", "--data-dir", "saves"])
        );

    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--data-dir --help")]
    [InlineData("saves")]
    public void A_faulty_command_line_is_refused(string line) =>
        Assert.Throws<StartupException>(() => CommandLine.Parse(line.Split(' ')));
}
