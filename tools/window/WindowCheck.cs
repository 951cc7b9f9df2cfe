using Bathhouse.Desktop;

namespace Bathhouse.Tools;

/// <summary>What only a real window can show: that the program opens, draws, takes clicks and ends well.</summary>
static class WindowCheck
{
    public static int Run(Options options)
    {
        using var display = VirtualDisplay.Start() ?? throw new StartupException("The window check needs an X server.");
        using var folder = new PlayFolder();

        Refuses("--fullscreen", ["--fullscreen"]);
        Refuses("not a JSON object", folder.Arguments("{ oops"));
        Refuses("bNoSuchSwitch", folder.Arguments("""{ "bNoSuchSwitch": true }"""));
        Refuses("no display", folder.Arguments(), NoDisplay);
        Refuses("OpenGL 3.3", folder.Arguments(), ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        Refuses("OpenGL 3.3", folder.Arguments(), ("GALLIUM_DRIVER", "unloadable"));
        foreach (var damage in Enum.GetValues<BrokenTable.Damage>())
        {
            using var broken = new BrokenTable(damage);
            Refuses(broken.Reason, new RealProgram(broken.Folder, folder.Arguments(), RealProgram.Silent));
            // A window needs a display: naming the table without one shows that no window was made first.
            Refuses(
                broken.Reason,
                new RealProgram(broken.Folder, folder.Arguments(), [RealProgram.Silent, .. NoDisplay])
            );
        }

        ClickProbe.Run(display, folder.Path);
        FirstVisit.Rehearse().Perform(display, folder);
        SecondCopy.Run();
        return 0;
    }

    static readonly (string, string)[] NoDisplay = [("DISPLAY", ""), ("WAYLAND_DISPLAY", "none")];

    static void Refuses(string reason, string[] arguments, params (string, string)[] environment) =>
        Refuses(reason, new RealProgram(arguments, environment));

    /// <summary>Ends the program if it will not end by itself.</summary>
    public static void Refuses(string reason, RealProgram started)
    {
        using var program = started;
        var (exitCode, errors) = program.Outcome();
        Check.That(
            exitCode == 1 && errors.Contains(reason) && !errors.Contains('\n'),
            $"refuses in one line: {errors}"
        );
    }
}
