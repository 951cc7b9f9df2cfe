using System.Buffers;

namespace Bathhouse;

/// <summary>
/// Writes files on a background task, one at a time and each all or nothing. A snapshot that is still waiting when a
/// newer one of the same file arrives is dropped, so a slow disk never builds a backlog.
/// </summary>
public sealed class SaveQueue
{
    const string TemporarySuffix = ".tmp";

    readonly Lock gate = new();
    readonly List<(string Path, byte[] Bytes, int Length)> waiting = [];
    Task worker = Task.CompletedTask;
    bool working;
    string? lastFailure;

    /// <summary>Copies <paramref name="content"/> and returns at once.</summary>
    public void Write(string path, ReadOnlySpan<byte> content)
    {
        var bytes = ArrayPool<byte>.Shared.Rent(content.Length);
        content.CopyTo(bytes);
        lock (gate)
        {
            DropWaiting(path);
            waiting.Add((path, bytes, content.Length));
            if (!working)
                worker = Task.Run(Work);
            working = true;
        }
    }

    /// <summary>Waits for every write asked for so far, and tells whether the last one reached the disk.</summary>
    public bool Flush()
    {
        worker.Wait();
        return lastFailure == null;
    }

    void DropWaiting(string path)
    {
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            if (waiting[i].Path != path)
                continue;
            ArrayPool<byte>.Shared.Return(waiting[i].Bytes);
            waiting.RemoveAt(i);
        }
    }

    void Work()
    {
        while (TryTake(out var next))
        {
            try
            {
                Replace(next.Path, next.Bytes.AsSpan(0, next.Length));
                lastFailure = null;
            }
            catch (Exception error)
            {
                // A full disk fails the same way every second; once is enough for the log.
                if (error.Message != lastFailure)
                    Log.Error($"Could not write {next.Path}: {error.Message}");
                lastFailure = error.Message;
            }
            ArrayPool<byte>.Shared.Return(next.Bytes);
        }
    }

    bool TryTake(out (string Path, byte[] Bytes, int Length) next)
    {
        lock (gate)
        {
            working = waiting.Count > 0;
            next = working ? waiting[0] : default;
            if (working)
                waiting.RemoveAt(0);
            return working;
        }
    }

    // The old file stays whole until the new one is on the disk, whenever the process dies.
    static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + TemporarySuffix;
#pragma warning disable RS0030 // The file store, which touches only the host's data folder (FileUtils.GetWritePath)
        using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
#pragma warning restore RS0030
        {
            RandomAccess.Write(file, content, fileOffset: 0);
            RandomAccess.FlushToDisk(file);
        }
#pragma warning disable RS0030 // The file store, which touches only the host's data folder (FileUtils.GetWritePath)
        File.Move(temporary, path, overwrite: true);
#pragma warning restore RS0030
    }
}
