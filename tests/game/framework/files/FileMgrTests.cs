/*
 * Checks that saves reach the disk whole, in order and as they were when asked for, and how reads
 * and the small text store treat missing or odd content. Writing is split in two: WriteFile takes
 * the request and FileMgr.Flush reports whether it succeeded, which Save joins into one call.
 */
namespace Bathhouse.Tests;

public sealed class FileMgrTests : EmptyRun
{
    const string Name = "record.data";

    readonly FileMgr files;

    public FileMgrTests() => files = new SceneObject(FormMgr.RootName).Add<FileMgr>();

    string FilePath => Path.Combine(Host.DataFolder, Name);

    [Fact]
    public void The_last_save_asked_for_is_on_disk_at_quit_as_it_was_at_the_call()
    {
        // The long records come first, so a leftover tail or a late older write would spoil the
        // comparison with the short one.
        for (var i = 0; i < 50; i++)
            files.WriteFile(Records.Full(), Name);
        var shorter = new PlayerData { lSaveVersion = 7 };
        var expected = Records.Bytes(shorter);
        files.WriteFile(shorter, Name);
        // Changed after the call, this value must not reach the file.
        shorter.lSaveVersion = 8;

        App.Stop();

        Assert.Equal(expected, File.ReadAllBytes(FilePath));
        // No temporary file may remain beside the save.
        Assert.Equal([FilePath], Directory.GetFiles(Host.DataFolder));
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_leaves_the_old_save_whole()
    {
        Assert.True(Save(version: 1));
        // A directory under the temporary name makes the write fail before the real file is
        // touched.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        Assert.False(Save(version: 2));
        Assert.False(Save(version: 3));
        Assert.Contains(Name, Assert.Single(Host.Take(LogLevel.Error)));
        Assert.Equal(1, SavedVersion());

        obstacle.Delete();
        Assert.True(Save(version: 4));
        Assert.Equal(4, SavedVersion());
    }

    [Fact]
    public void A_missing_file_is_no_failure_but_an_empty_one_is()
    {
        files.DeleteFile(Name);
        Assert.False(files.TryReadFile<PlayerData>(Name, out _));
        Assert.Empty(Host.Take(LogLevel.Warning));

        File.WriteAllBytes(FilePath, []);
        Assert.False(files.TryReadFile<PlayerData>(Name, out _));
        Assert.Single(Host.Take(LogLevel.Warning));
    }

    [Fact]
    public void The_text_store_keeps_the_last_value_of_each_key_and_skips_other_lines()
    {
        var path = Path.Combine(Host.DataFolder, "commonConfig.cfg");
        File.WriteAllText(path, "kept:1\nno colon\ntoo:many:colons\n");

        files.Init();
        files.AddValue("time", "2");
        files.AddValue("time", "3");
        files.Save();

        Assert.Null(files.GetValue("too"));
        // The later "time" wins, and the lines with no colon or with two are gone after saving.
        Assert.Equal("kept:1\ntime:3\n", File.ReadAllText(path));
    }

    bool Save(long version)
    {
        files.WriteFile(new PlayerData { lSaveVersion = version }, Name);
        return FileMgr.Flush();
    }

    long? SavedVersion() => files.TryReadFile(Name, out PlayerData? record) ? record.lSaveVersion : null;
}
