using Bathhouse.Desktop;

namespace Bathhouse.Tools;

/// <summary>
/// A new player's first minute in the real program. It is rehearsed without a window first, which tells what each
/// stage looks like and where to click, so the check follows the screens as they change.
/// </summary>
sealed record FirstVisit(PixelTexture Logo, PixelTexture Privacy, Vector2 Agree, PixelTexture Bath, PixelTexture Zoomed)
{
    const int Width = Screen.Width / 2;
    const int Height = Screen.Height / 2;
    const int WheelNotches = 4;

    const float Exact = 0.99f;

    // Allows for what bobs, walks and ripples.
    const float Lively = 0.85f;

    static readonly Vector2 Middle = Screen.Size / 2;

    public static FirstVisit Rehearse()
    {
        using var window = new GlWindow();
        var renderer = new Renderer(window.Gl);
        using var game = TestGame.AtLogo();
        PixelTexture Later()
        {
            game.Play(2);
            return renderer.Photograph(Width, Height);
        }

        var logo = Later();
        game.ReachRecord();
        var panel = game.Form<FormLoading>().goPanelPrivacyPolicy;
        var privacy = Later();
        var agree = game.PointOf(panel.Tree().First(obj => obj.Name == TestGame.AgreeButton));
        game.WaitForBath();
        var bath = Later();
        game.Wheel(Middle, WheelNotches);
        return new(logo, privacy, agree, bath, Later());
    }

    public void Perform(VirtualDisplay display, PlayFolder folder)
    {
        using var program = new RealProgram(folder.Arguments(), ("LC_ALL", "C.UTF-8"), ("SDL_AUDIO_DRIVER", "dummy"));
        var window = new RemoteWindow(display);
        window.Resize(Width, Height);
        Check.Soon(() => window.Likeness(Logo) >= Exact, "the logo is drawn");
        Check.Soon(() => window.Likeness(Privacy) >= Lively, "the privacy panel follows");

        window.Click(Agree);
        Check.Soon(() => window.Likeness(Bath) >= Lively, "a click agrees, and the bath is drawn");
        window.Wheel(Middle, WheelNotches);
        Check.Soon(() => window.Likeness(Zoomed) >= Lively && window.Likeness(Bath) < Lively, "the wheel zooms");
        window.Drag(Middle, Middle + new Vector2(200, 300));
        Check.Soon(() => window.Likeness(Zoomed) < Lively, "a drag moves the view");

        program.Signal("TERM");
        var (exitCode, errors) = program.Outcome();
        Check.That(exitCode == 0 && !errors.Contains($"{LogLevel.Error}:"), $"SIGTERM ends it cleanly {errors}");
        using var save = File.OpenRead(Path.Combine(folder.Path, ConstHandler.GameDataFileName));
        Check.That(Nrbf.Read<PlayerData>(save) is not null, "it leaves a readable save");
    }
}
