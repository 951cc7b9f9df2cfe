using System.Security.Cryptography;
using System.Text;

namespace Bathhouse.Tools;

/// <summary>A copy of the built program in which one design table has a row cut short, as a slip in editing leaves it.</summary>
sealed class BrokenTable : IDisposable
{
    public const string Table = "Config/TurnTableConfig";
    public const int Line = 7;
    public const int CellsLeft = 3;

    /// <summary>Where the copy of the program is.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("baths-program").FullName;

    public BrokenTable()
    {
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Folder, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        var settings = Settings.Shipped();
        var (key, iv) = (settings.Text("tableKey"), settings.Text("tableIv"));
        var path = Path.Combine(Folder, "assets", Table + ".txt");
        var lines = AES.Decrypt_CBC(File.ReadAllText(path), key, iv).Split('\n');
        lines[Line - 1] = string.Join(',', lines[Line - 1].Split(',').Take(CellsLeft));

        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        var plain = Encoding.UTF8.GetBytes(string.Join('\n', lines));
        File.WriteAllText(path, Convert.ToBase64String(aes.EncryptCbc(plain, Encoding.UTF8.GetBytes(iv))));
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
