namespace Bathhouse;

public sealed class FileUtils : Singleton<FileUtils>
{
    /// <summary>The full path of a file in the game's writable folder.</summary>
    public string GetWritePath(string fileName) => $"{App.Host.DataFolder}/{fileName}";
}
