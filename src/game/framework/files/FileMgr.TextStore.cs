using System.Text;

namespace Bathhouse;

// A small store of "key:value" lines. Unlike the record operations, these let failures reach the caller.
public sealed partial class FileMgr
{
    const string TextStoreFileName = "commonConfig.cfg";

    readonly Dictionary<string, string> configInfo = [];
    readonly StringBuilder saveString = new();
    FileStream? fileStream;
    StreamReader? streamReader;

    /// <summary>Put in front of every key of the text store.</summary>
    public string? UserKey { get; set; }

    /// <summary>Reads the stored entries. A line that is not one key and one value is skipped.</summary>
    public void Init()
    {
        var reader = GetFileStreamReader();
        while (reader.ReadLine() is { } line)
            if (line.Split(':') is [var key, var value])
                configInfo.Add(key, value);
    }

    public string? GetValue(string key) => configInfo.GetValueOrDefault(UserKey + key);

    public void AddValue(string key, string value) => configInfo[UserKey + key] = value;

    /// <summary>Replaces the file's content with the entries, and closes it.</summary>
    public void Save()
    {
        lock (this)
        {
            using var reader = GetFileStreamReader();
            var file = fileStream!;
            (fileStream, streamReader) = (null, null);

            saveString.Clear();
            foreach (var (key, value) in configInfo)
                saveString.Append(key).Append(':').Append(value).Append('\n');
#pragma warning disable RS0030 // The file store, which touches only the host's data folder (FileUtils.GetWritePath)
            file.SetLength(0);
            file.Write(Encoding.UTF8.GetBytes(saveString.ToString()));
#pragma warning restore RS0030
        }
    }

    /// <summary>Opens the file, which then stays open until the next <see cref="Save"/>.</summary>
    public StreamReader GetFileStreamReader()
    {
#pragma warning disable RS0030 // The file store, which touches only the host's data folder (FileUtils.GetWritePath)
        fileStream ??= File.Open(
            FileUtils.Ins.GetWritePath(TextStoreFileName),
            FileMode.OpenOrCreate,
            FileAccess.ReadWrite,
            FileShare.ReadWrite
        );
#pragma warning restore RS0030
        return streamReader ??= new StreamReader(fileStream, Encoding.UTF8);
    }
}
