using System.Text.Json;

namespace Bathhouse.Tools;

/// <summary>A temporary data folder for the real program.</summary>
sealed class PlayFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("baths").FullName;

    /// <summary>A command line that plays here.</summary>
    /// <param name="settings">The settings file's text; by default the harness's own, which keep off the network.</param>
    public string[] Arguments(string? settings = null)
    {
        var file = System.IO.Path.Combine(Path, "settings.json");
        File.WriteAllText(file, settings ?? JsonSerializer.Serialize(new GameSetup().Settings));
        return ["--data-dir", Path, "--settings", file];
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
