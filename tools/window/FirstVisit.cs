using Bathhouse.Desktop;

namespace Bathhouse.Tools;

/// <summary>
/// A new player's first minute in the real program. It is rehearsed without a window first, which tells what each
/// stage looks like and where to click, so the check follows the screens as they change.
/// </summary>
static class FirstVisit
{
    const int Width = Screen.Width / 2;
    const int Height = Screen.Height / 2;

    const float StillLikeness = 0.99f;

    public static void Run(VirtualDisplay display, PlayFolder folder)
    {
        var logo = Rehearse();

        using var program = new RealProgram(folder.Arguments(), ("LC_ALL", "en_US.UTF-8"), ("SDL_AUDIO_DRIVER", "dummy"));
        var window = new RemoteWindow(display);
        window.Resize(Width, Height);
        Check.Soon(() => window.Likeness(logo) >= StillLikeness, "the logo is drawn");

        var save = Path.Combine(folder.Path, "gameData.data");
        Check.Soon(() => File.Exists(save), "a new record is saved");
        File.Delete(save);
        program.Signal("TERM");
        var (exitCode, errors) = program.Outcome();
        Check.That(exitCode == 0 && errors == "" && File.Exists(save), $"SIGTERM saves and ends cleanly {errors}");
    }

    static PixelTexture Rehearse()
    {
        using var window = new GlWindow();
        var renderer = new Renderer(window.Gl);
        using var game = TestGame.AtLogo();
        game.Play(2);
        return renderer.Photograph(Width, Height);
    }
}
