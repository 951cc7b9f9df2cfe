namespace Bathhouse.Tools;

/// <summary>Two copies of the real program: on one data folder the second must keep off, on two they play side by side.</summary>
static class SecondCopy
{
    public static void Run()
    {
        using var folder = new PlayFolder();
        using (var first = new RealProgram(folder.Arguments(), RealProgram.Silent))
        {
            Check.Soon(() => File.Exists(folder.SavePath), "a first copy saves");

            // Held still, so that whatever changes in the folder is the second copy's doing.
            first.Signal("STOP");
            var arguments = folder.Arguments();
            var before = Snapshot(folder.Path);
            WindowCheck.Refuses("Another copy of Brindle Baths is playing on", new RealProgram(arguments));
            Check.That(Snapshot(folder.Path).SequenceEqual(before), "a second copy leaves the folder as it was");
            first.Signal("CONT");

            using var elsewhere = new PlayFolder();
            using var beside = new RealProgram(elsewhere.Arguments(), RealProgram.Silent);
            Check.Soon(() => File.Exists(elsewhere.SavePath), "a copy on another folder plays beside it");
            Check.That(!first.HasExited, "and the first plays on");
        }

        // The first copy was killed by force, and left its lock behind unless the system let go of it.
        var killedAt = File.GetLastWriteTimeUtc(folder.SavePath);
        using var next = new RealProgram(folder.Arguments(), RealProgram.Silent);
        Check.Soon(
            () => File.GetLastWriteTimeUtc(folder.SavePath) > killedAt,
            "after a kill, a copy plays on the same folder"
        );
    }

    static List<(string, long, DateTime)> Snapshot(string folder) =>
        [
            .. new DirectoryInfo(folder)
                .GetFiles()
                .OrderBy(file => file.Name, StringComparer.Ordinal)
                .Select(file => (file.Name, file.Length, file.LastWriteTimeUtc)),
        ];
}
