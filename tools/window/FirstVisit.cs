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

    const string PlainLocale = "C.UTF-8";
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

    public void Perform(VirtualDisplay display, PlayFolder folder, string locale = PlainLocale)
    {
        var errors = Play(display, folder.Arguments(), locale);
        Check.That(!errors.Contains($"{LogLevel.Error}:"), $"it logs no error {errors}");
        Check.That(PlayFolder.ReadSave(folder.SavePath) is not null, "it leaves a readable save");
        var log = File.ReadAllText(Path.Combine(folder.Path, DesktopHost.LogFileName));
        Check.That(log.Contains("Device Not Support ASTC!"), "what it says in passing goes to the log beside the save");
    }

    /// <summary>Plays the visit and ends the program. Answers what it wrote to its error stream.</summary>
    public string Play(VirtualDisplay display, string[] arguments, string locale = PlainLocale)
    {
        using var program = new RealProgram(arguments, ("LC_ALL", locale), RealProgram.Silent);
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
        Check.That(exitCode == 0, $"SIGTERM ends it cleanly {errors}");
        Check.That(program.Output == "", $"the terminal is kept for warnings and errors {program.Output}");
        return errors;
    }
}
