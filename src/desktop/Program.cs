using Bathhouse.Content;

namespace Bathhouse.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        try
        {
            var line = CommandLine.Parse(arguments);
            if (line.WantsHelp)
                Console.WriteLine(CommandLine.Help);
            else
                Play(line);
            return 0;
        }
        catch (Exception e) when (e is StartupException or SettingsException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    static void Play(CommandLine line)
    {
        var settings = line.SettingsFile is { } file ? Settings.Shipped().WithFile(file) : Settings.Shipped();
        var folder = MadeFolder(line.DataFolder);
        using var folderLock = FolderLock.Take(folder);

        // The drawings and the content are read while the graphics driver wakes up.
        SvgSprites.WarmInBackground();
        var content = Task.Run(GameContent.Register);

        using var signals = new QuitSignals();
        using var window = new GlWindow();
        var renderer = new Renderer(window.Gl);
        content.GetAwaiter().GetResult();

        DesktopGame.Start(new DesktopHost(folder, settings));
        try
        {
            ReadTables();
            new GameLoop(window, renderer).Run(signals);
        }
        finally
        {
            App.Stop();
        }
    }

    /// <summary>Reads the design tables before the first frame, so that a broken one refuses the start in one line.</summary>
    /// <exception cref="StartupException">A table cannot be read; the message names it and its line.</exception>
    static void ReadTables()
    {
        try
        {
            _ = ConfigDataMgr.Ins;
        }
        catch (Exception e)
        {
            // The registry is made by reflection, which wraps what its constructor throws.
            for (Exception? cause = e; cause is not null; cause = cause.InnerException)
                if (cause is InvalidDataException broken)
                    throw new StartupException(broken.Message);
            throw;
        }
    }

    /// <summary>A folder that cannot be made is no reason not to play.</summary>
    static string MadeFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Warning: the game cannot be saved in {path}: {e.Message}");
        }
        return Path.GetFullPath(path);
    }
}
