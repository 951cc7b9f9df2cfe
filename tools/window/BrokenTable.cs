/*
 * Copies the running program's folder to a temporary one, damages one table there, and works out
 * the refusal that a launch of the copy should give. The program's own files stay untouched.
 * Folder is created by its initialiser, before the constructor's body copies into it, and lasts
 * until Dispose.
 */
using System.Security.Cryptography;
using System.Text;

namespace Bathhouse.Tools;

/// <summary>A copy of the built program in which one design table is damaged, as a slip in editing or copying leaves it.</summary>
sealed class BrokenTable : IDisposable
{
    public const string Table = "Config/TurnTableConfig";
    /// <summary>
    /// Counted from 1, as in the message, so the row cut is at index 6. The table needs at least
    /// this many lines.
    /// </summary>
    public const int Line = 7;
    public const int CellsLeft = 3;

    public BrokenTable(Damage damage = Damage.RowCutShort)
    {
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the tree of subfolders, so the copy finds its assets where
            // the program would.
            var copy = Path.Combine(Folder, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        var path = Path.Combine(Folder, "assets", Table + ".txt");
        switch (damage)
        {
            case Damage.Emptied:
                File.WriteAllText(path, "");
                break;
            case Damage.Removed:
                File.Delete(path);
                break;
            default:
                CutRowShort(path);
                break;
        }
        // Only the cut row gives an unfinished sentence, so a test has to compare that one as a
        // beginning.
        Reason =
            $"The table {Table} cannot be loaded. "
            + damage switch
            {
                Damage.Emptied => "It is empty.",
                Damage.Removed => "It is missing.",
                _ => $"Line {Line}: The row has",
            };
    }

    public enum Damage
    {
        RowCutShort,
        Emptied,
        Removed,
    }

    /// <summary>Where the copy of the program is.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("baths-program").FullName;

    /// <summary>What the refusal is to say, or how it begins.</summary>
    public string Reason { get; }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    /// <summary>
    /// The table is decrypted, cut and encrypted again with the same key and IV, so it still
    /// decrypts and the fault lies in the row alone.
    /// </summary>
    static void CutRowShort(string path)
    {
        var settings = Settings.Shipped();
        var (key, iv) = (settings.Text("tableKey"), settings.Text("tableIv"));
        var lines = AES.Decrypt_CBC(File.ReadAllText(path), key, iv).Split('\n');
        // A row "a,b,c,d,e" becomes "a,b,c". One with three cells or fewer would come through
        // undamaged.
        lines[Line - 1] = string.Join(',', lines[Line - 1].Split(',').Take(CellsLeft));

        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        var plain = Encoding.UTF8.GetBytes(string.Join('\n', lines));
        File.WriteAllText(path, Convert.ToBase64String(aes.EncryptCbc(plain, Encoding.UTF8.GetBytes(iv))));
    }
}
