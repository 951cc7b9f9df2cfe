/*
 * Plays the real program under conditions that endanger a save or change its play, and checks what
 * it logs and leaves on disk. Run starts the display first, because it sets the DISPLAY variable
 * that the rehearsal's window and every child process rely on. One rehearsed visit then serves the
 * folder and locale checks, while the kill check only starts programs and reads their saves. Each
 * check works in a PlayFolder of its own, so none inherits another's damage.
 */
using System.Diagnostics;
using System.Globalization;
using Bathhouse.Desktop;

namespace Bathhouse.Tools;

/// <summary>What a machine can do to the real program: none of it may cost the player his save or his game.</summary>
static class Mishaps
{
    const int DefaultKills = 50;
    const string CommaLanguage = "de-DE";
    const string CommaLocale = "de_DE.UTF-8";

    public static int Run(Options options)
    {
        using var display = VirtualDisplay.Start() ?? throw new StartupException("These checks need an X server.");
        var visit = FirstVisit.Rehearse();

        Console.WriteLine("== A read-only data folder");
        PlaysOnWithoutSaving(visit, display, disk => disk.MakeReadOnly());
        Console.WriteLine("== A full data folder");
        PlaysOnWithoutSaving(visit, display, disk => disk.Fill());
        Console.WriteLine("== A decimal comma");
        PlaysTheSameWithComma(visit, display);
        Console.WriteLine("== Killed");
        SurvivesKills((int?)options.Number("--kills") ?? DefaultKills);
        return 0;
    }

    /// <summary>
    /// The old save must be written before the disk is spoiled, as nothing could be put there
    /// afterwards. It is compared byte for byte at the end.
    /// </summary>
    static void PlaysOnWithoutSaving(FirstVisit visit, VirtualDisplay display, Action<SmallDisk> spoil)
    {
        using var folder = new PlayFolder();
        using var disk = new SmallDisk();
        var (path, oldSave) = (Path.Combine(disk.Path, ConstHandler.GameDataFileName), SaveOf(TestGame.WithoutBath()));
        File.WriteAllBytes(path, oldSave);
        spoil(disk);

        // The settings file stays in the healthy folder; the second --data-dir has to override the
        // first, or the expected path would not appear in the errors.
        var errors = visit.Play(display, [.. folder.Arguments(), "--data-dir", disk.Path]).Split('\n');
        Check.That(errors.Count(line => line.Contains($"Could not write {path}")) == 1, "it is logged, once");
        Check.That(errors.All(line => line.Contains(disk.Path)), "nothing else goes wrong");
        Check.That(File.ReadAllBytes(path).SequenceEqual(oldSave), "the old save is intact");
    }

    static void PlaysTheSameWithComma(FirstVisit visit, VirtualDisplay display)
    {
        // Without culture data .NET may format de-DE with a point, and the comparison below would
        // then prove nothing.
        Check.That(new CultureInfo(CommaLanguage).NumberFormat.NumberDecimalSeparator == ",", "the locale is known");
        using var folder = new PlayFolder();
        visit.Perform(display, folder, CommaLocale);

        // In processes of their own, since tables and drawings are read once in each.
        var (plain, comma) = (SoakIn("C.UTF-8"), SoakIn(CommaLocale));
        // Two runs that fail alike would also be equal, hence the search for the word.
        Check.That(plain == comma && !plain.Contains("FAILED"), $"the same moves give the same play:\n{comma}");

        static string SoakIn(string locale)
        {
            string[] soak = [typeof(Soak).Assembly.Location, .. "soak --minutes 5 --seed 1 --seeds 4".Split(' ')];
            var start = new ProcessStartInfo("dotnet", soak) { RedirectStandardOutput = true };
            start.Environment["LC_ALL"] = locale;
            using var process = Process.Start(start)!;
            // Reading ends when the child closes its output. Its exit code is not looked at, so
            // failure shows only in the text.
            return process.StandardOutput.ReadToEnd().Trim();
        }
    }

    static void SurvivesKills(int kills)
    {
        const int LongestLifeMilliseconds = 9000;

        using var folder = new PlayFolder();
        File.WriteAllBytes(folder.SavePath, SaveOf(TestGame.InBath(arrange: data => data.GiveEverything())));
        var (last, midWrite) = (PlayFolder.ReadSave(folder.SavePath)!, 0);
        for (var kill = 1; kill <= kills; kill++)
        {
            // A write is over in a moment, so chance alone would hardly ever hit one: every other kill waits for one.
            var life = Random.Shared.Next(LongestLifeMilliseconds);
            // Leaving this block kills the program and waits for its end, so the folder is at rest
            // when it is examined.
            using (var program = new RealProgram(folder.Arguments(), RealProgram.Silent))
            {
                Thread.Sleep(life);
                if (kill % 2 == 0)
                    WaitForWrite(folder);
            }
            // An unfinished file older than the save is left from before a later write completed,
            // and does not count.
            midWrite += Directory.GetFiles(folder.Path, "*.tmp").Count(IsNewerThanSave);

            // A record that was refused and begun anew would be readable too, but would have no stars.
            var record = PlayFolder.ReadSave(folder.SavePath);
            // An equal version passes, since a short life may end before any save. An unreadable
            // save gives null, which fails the comparison before its stars are counted.
            Check.That(
                record?.lSaveVersion >= last.lSaveVersion && StarsOf(record) == StarsOf(last),
                $"kill {kill} leaves save number {record?.lSaveVersion} whole"
            );
            last = record!;
        }
        Console.WriteLine($"After {midWrite} of them an unfinished write lay beside the save.");

        bool IsNewerThanSave(string path) =>
            File.GetLastWriteTimeUtc(path) >= File.GetLastWriteTimeUtc(folder.SavePath);

        static int StarsOf(PlayerData record) => record.dicBathData.Values.Sum(bath => bath.nStar);
    }

    /// <summary>
    /// Returns at the first creation or change of a file whose name begins with the save's, so the
    /// kill that follows can land inside the write.
    /// </summary>
    static void WaitForWrite(PlayFolder folder)
    {
        using var watcher = new FileSystemWatcher(folder.Path, $"{ConstHandler.GameDataFileName}*");
        if (watcher.WaitForChanged(WatcherChangeTypes.Created | WatcherChangeTypes.Changed, Check.Patience).TimedOut)
            throw new StartupException("FAILED: the game does not save.");
    }

    /// <summary>
    /// Takes over the game and disposes of it, so the bytes are read before that.
    /// </summary>
    static byte[] SaveOf(TestGame game)
    {
        using (game)
        {
            game.Quit();
            return File.ReadAllBytes(game.SavePath);
        }
    }
}
