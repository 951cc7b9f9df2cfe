/*
 * Takes a lock on a temporary folder twice to show that the second attempt fails until the first
 * is disposed.
 */
using Bathhouse.Desktop;

namespace Bathhouse.Tests;

public sealed class FolderLockTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("baths-lock").FullName;

    [Fact]
    public void A_folder_is_refused_to_a_second_holder_until_the_first_lets_go()
    {
        var first = FolderLock.Take(folder);
        var refusal = Assert.Throws<StartupException>(() => FolderLock.Take(folder));
        Assert.Equal($"Another copy of Brindle Baths is playing on {folder}.", refusal.Message);

        first.Dispose();
        // The new lock is released at once, before the folder is deleted.
        FolderLock.Take(folder).Dispose();
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
