using Bathhouse.Desktop;

namespace Bathhouse.Tools;

/// <summary>What only a real window can show: that the program opens, draws, takes clicks and ends well.</summary>
static class WindowCheck
{
    public static int Run(Options options)
    {
        using var display = VirtualDisplay.Start() ?? throw new StartupException("The window check needs an X server.");
        var folder = Directory.CreateTempSubdirectory("baths").FullName;
        try
        {
            CheckRefusals(folder);
            ClickProbe.Run(display, folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return 0;
    }

    static string[] Playing(string folder, string settings)
    {
        var file = Path.Combine(folder, "settings.json");
        File.WriteAllText(file, settings);
        return ["--data-dir", folder, "--settings", file];
    }

    static void CheckRefusals(string folder)
    {
        const string Offline = """{ "bUseLocalTime": true }""";
        Refuses("--fullscreen", ["--fullscreen"]);
        Refuses("not a JSON object", Playing(folder, "{ oops"));
        Refuses("bNoSuchSwitch", Playing(folder, """{ "bNoSuchSwitch": true }"""));
        Refuses("no display", Playing(folder, Offline), ("DISPLAY", ""), ("WAYLAND_DISPLAY", "none"));
        Refuses("OpenGL 3.3", Playing(folder, Offline), ("MESA_GL_VERSION_OVERRIDE", "2.1"));
    }

    static void Refuses(string reason, string[] arguments, params (string, string)[] environment)
    {
        using var program = new RealProgram(arguments, environment);
        var (exitCode, errors) = program.Outcome();
        Check.That(
            exitCode == 1 && errors.Contains(reason) && !errors.Contains('\n'),
            $"refuses in one line: {errors}"
        );
    }
}
