namespace Bathhouse.Desktop;

/// <summary>
/// Keeps a data folder to one copy of the program, since two would overwrite each other's save. The lock belongs to
/// an open file, so the system lets go of it when the process ends in any way, and a crash leaves nothing stale.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "playing.lock";

    // What opening a file that another process holds with FileShare.None reports: Windows' sharing violation, or
    // the error number of a lock that would block, on Linux and on macOS.
    const int SharingViolation = unchecked((int)0x80070020);
    const int LinuxWouldBlock = 11;
    const int MacWouldBlock = 35;

    readonly FileStream? file;

    FolderLock(FileStream? file) => this.file = file;

    /// <exception cref="StartupException">Another copy is playing on the folder.</exception>
    public static FolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e.HResult is SharingViolation or LinuxWouldBlock or MacWouldBlock)
        {
            throw new StartupException($"Another copy of Brindle Baths is playing on {folder}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no lock takes no save either, so no copy can spoil another's there.
            Console.Error.WriteLine($"Warning: {folder} cannot be kept for this copy alone: {e.Message}");
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
