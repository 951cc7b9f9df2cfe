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

        // The drawings are read while the content, the tables and the graphics driver wake up.
        SvgSprites.WarmInBackground();
        using var signals = new QuitSignals();
        GlWindow? window = null;
        try
        {
            // First, so that a broken table refuses the start before any window is made.
            DesktopGame.Start(new DesktopHost(folder, settings));
            window = new GlWindow();
            new GameLoop(window, new Renderer(window.Gl)).Run(signals);
        }
        finally
        {
            App.Stop();
            window?.Dispose();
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
