namespace Bathhouse.Desktop;

/// <summary>A text log that never takes more than twice its cap: a full file replaces the one before it.</summary>
public sealed class CappedLog(string path, long capBytes)
{
    bool hasFailed;

    /// <summary>A failure is reported once, and the log is then given up for this run.</summary>
    public void Append(string line)
    {
        if (hasFailed)
            return;
        var bytes = System.Text.Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > capBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllBytes(path, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            hasFailed = true;
            Log.Warning($"Could not write {path}: {e.Message}");
        }
    }
}
