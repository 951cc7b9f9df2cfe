using System.Text.Json;

namespace Bathhouse.Tools;

/// <summary>A temporary data folder for the real program.</summary>
sealed class PlayFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("baths").FullName;

    public string SavePath => System.IO.Path.Combine(Path, ConstHandler.GameDataFileName);

    /// <summary>The record in a save file; null unless the game would accept it.</summary>
    public static PlayerData? ReadSave(string path)
    {
        try
        {
            var record = Nrbf.Read<PlayerData>(new MemoryStream(File.ReadAllBytes(path)));
            return RecordCheck.FindFault(record) is null ? record : null;
        }
        catch (Exception error)
        {
            Console.WriteLine($"{path}: {error.Message}");
            return null;
        }
    }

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
