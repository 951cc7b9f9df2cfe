using System.Diagnostics.CodeAnalysis;

namespace Bathhouse;

/// <summary>Keeps whole records in the writable folder. A failure is logged, never thrown.</summary>
public sealed partial class FileMgr : SceneSingleton<FileMgr>
{
    // Static, so that a new run in the same process can wait for the writes of one that was never stopped.
    static SaveQueue queue = new();

    readonly NrbfWriter writer = new();

    static FileMgr() =>
        Statics.OnReset(() =>
        {
            Flush();
            queue = new();
        });

    /// <summary>Waits for the pending writes, and tells whether the last one reached the disk.</summary>
    public static bool Flush() => queue.Flush();

    /// <summary>Saves <paramref name="data"/> as it is now; the disk is written in the background.</summary>
    public void WriteFile<T>(T data, string fileName)
        where T : class
    {
        try
        {
            queue.Write(FileUtils.Ins.GetWritePath(fileName), writer.Serialize(data));
        }
        catch (Exception error)
        {
            Log.Error($"Could not save {fileName}: {error.Message}");
        }
    }

    /// <summary>False for a missing file, and for one that holds anything but a <typeparamref name="T"/>.</summary>
    public bool TryReadFile<T>(string fileName, [NotNullWhen(true)] out T? t)
        where T : class
    {
        t = null;
        if (!Exists(fileName))
            return false;
        try
        {
#pragma warning disable RS0030 // The file store, which touches only the host's data folder (FileUtils.GetWritePath)
            using var file = File.OpenRead(FileUtils.Ins.GetWritePath(fileName));
#pragma warning restore RS0030
            t = Nrbf.Read<T>(file);
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"Could not read {fileName}: {error.Message}");
            return false;
        }
    }

#pragma warning disable RS0030 // The file store, which touches only the host's data folder (FileUtils.GetWritePath)
    public bool Exists(string fileName) => File.Exists(FileUtils.Ins.GetWritePath(fileName));
#pragma warning restore RS0030

    public void DeleteFile(string fileName)
    {
        try
        {
            if (Exists(fileName))
#pragma warning disable RS0030 // The file store, which touches only the host's data folder (FileUtils.GetWritePath)
                File.Delete(FileUtils.Ins.GetWritePath(fileName));
#pragma warning restore RS0030
        }
        catch (Exception error)
        {
            Log.Error($"Could not delete {fileName}: {error.Message}");
        }
    }

    /// <summary>Renames a file to the first free one of "name.1", "name.2" and so on. False when it has to stay.</summary>
    public bool TrySetAside(string fileName)
    {
        var path = FileUtils.Ins.GetWritePath(fileName);
        var number = 1;
#pragma warning disable RS0030 // The file store, which touches only the host's data folder (FileUtils.GetWritePath)
        while (File.Exists($"{path}.{number}"))
            number++;
#pragma warning restore RS0030
        try
        {
#pragma warning disable RS0030 // The file store, which touches only the host's data folder (FileUtils.GetWritePath)
            File.Move(path, $"{path}.{number}", overwrite: false);
#pragma warning restore RS0030
            Log.Warning($"{fileName} was set aside as {path}.{number}");
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Could not set {fileName} aside: {error.Message}");
            return false;
        }
    }

    // Not in the quit hook: the last save is asked for by another one, which may run later.
    protected override void OnDestroyed()
    {
        Flush();
        streamReader?.Dispose();
    }
}
