/*
 * Checks how the player's record is loaded, repaired, set aside and written, with real files in
 * the host's data folder. A test puts bytes at SavePath or CloudPath, starts the game, and
 * compares the played record, the files and the log. Writes may still be pending after a call, so
 * files are read through Saved, or after a Flush. An unusable save moves to a numbered name, a
 * level that is too high is lowered, and a cloud copy stays until the main save holds its content.
 */
namespace Bathhouse.Tests;

/// <summary>
/// The two tables mark the line between refusing and repairing. A chair at 100000 is lowered to 3,
/// but a level below the lowest, or a raised device that no table knows, makes the whole save
/// unusable. Limits belong to a bath: a waiter at level 2 is fine in the first bath and is lowered
/// to 1 in the second.
/// </summary>
public sealed class LoadAndSaveTests : DataRun
{
    /// <summary>Each breaks what the rules take for granted, with what the log is to say of it.</summary>
    static readonly Dictionary<string, (Action<PlayerData> Break, string Said)> faults = new()
    {
        ["older version"] = (record => record.nVersion = 99, "nVersion is 99"),
        ["newer version"] = (record => record.nVersion = 101, "nVersion is 101"),
        ["no current bath"] = (
            record => record.nSceneID = 7,
            "nSceneID is 7, a bath that the record or the tables lack"
        ),
        ["a current bath that the tables lack"] = (
            record => record.dicBathData[record.nSceneID = 4] = new BathData(4),
            "nSceneID is 4, a bath that the record or the tables lack"
        ),
        ["no set of unlocks"] = (record => record.unlockFuncs = null!, "unlockFuncs is missing"),
        ["no map of tasks"] = (record => record.dicBathData[1].dicTask = null!, "dicBathData[1].dicTask is missing"),
        ["a null room"] = (
            record => record.dicBathData[2].dicAreaData[1].dicRoomData[102] = null!,
            "dicBathData[2].dicAreaData[1].dicRoomData[102] is missing"
        ),
        ["a bath under another id"] = (record => record.dicBathData[1].nID = 5, "dicBathData[1] has the id 5"),
        ["infinite gold"] = (
            record => record.dicBathData[2].dbGold = double.PositiveInfinity,
            "dicBathData[2].dbGold is Infinity"
        ),
        ["diamonds that are no number"] = (
            record => record.dicBathData[1].dbDiamond = double.NaN,
            "dicBathData[1].dbDiamond is NaN"
        ),
        ["negative experience"] = (record => record.dicBathData[2].dbExp = -0.5, "dicBathData[2].dbExp is -0.5"),
        ["a device level below 0"] = (
            record => FirstBathsChair(record).nLvl = -1,
            "dicBathData[1].dicAreaData[1].dicRoomData[101].dictDeviceData[1001].nLvl is -1, and its levels go from 0 to 3"
        ),
        ["a raised device that the tables lack"] = (
            record =>
                record.dicBathData[1].dicAreaData[SmallBath.Wash].dicRoomData[101].dictDeviceData[9999] = new(9999, 2),
            "dicBathData[1].dicAreaData[1].dicRoomData[101].dictDeviceData[9999].nLvl is 2, and its levels go from 0 to 1"
        ),
        ["a worker level below 1"] = (
            record => record.dicBathData[2].dicWorkerData[3].nLvl = 0,
            "dicBathData[2].dicWorkerData[3].nLvl is 0, and its levels go from 1 to 2"
        ),
    };

    /// <summary>
    /// Each raises a level above the highest that the tables give, as a rebalance that shortens them leaves it:
    /// the level found, the level that the save must keep, and the field that the warning names.
    /// </summary>
    static readonly Dictionary<string, (LevelIn Level, int Found, int Kept, string At)> clamps = new()
    {
        ["a device level that no bath has"] = (
            record => ref FirstBathsChair(record).nLvl,
            100000,
            3,
            "dicBathData[1].dicAreaData[1].dicRoomData[101].dictDeviceData[1001].nLvl"
        ),
        ["a device level that only the other bath has"] = (
            record => ref record.dicBathData[2].dicAreaData[1].dicRoomData[102].dictDeviceData[1002].nLvl,
            2,
            1,
            "dicBathData[2].dicAreaData[1].dicRoomData[102].dictDeviceData[1002].nLvl"
        ),
        ["a hired worker's level beyond the tables"] = (
            record => ref record.dicBathData[2].dicWorkerData[3].nLvl,
            7,
            2,
            "dicBathData[2].dicWorkerData[3].nLvl"
        ),
        ["a level in the market beyond the tables"] = (
            record => ref record.dicBathData[2].dicWorkerData_InMarket[4].nLvl,
            3,
            2,
            "dicBathData[2].dicWorkerData_InMarket[4].nLvl"
        ),
    };

    /// <summary>
    /// Returning a reference lets one lambda both set the level and read it, in the record written,
    /// the record loaded and the record saved again.
    /// </summary>
    delegate ref int LevelIn(PlayerData record);

    /// <summary>
    /// The theories receive names and look the case up, since xUnit can serialise a string and list
    /// each case by itself, which it cannot do with a delegate.
    /// </summary>
    public static TheoryData<string> Faults => [.. faults.Keys];

    public static TheoryData<string> Clamps => [.. clamps.Keys];

    /// <summary>
    /// A cloud copy put here is looked at by the next start.
    /// </summary>
    string CloudPath => Path.Combine(Host.DataFolder, GameDataMgr.CloudDataFileName);

    [Fact]
    public void The_first_start_saves_a_new_record_and_the_next_one_plays_on()
    {
        Start(() => Assert.True(Data.IsGameSoundOpen));
        Assert.Equal(1, Saved().lSaveVersion);
        Assert.Equal((1, 2000, 200, 0, 0), (Data.CurBathID, Data.Gold, Data.Diamond, Data.Exp, Data.CurBathStar));
        // The callback must not run a second time; the Step after it gives a late call the chance
        // to fail the test.
        Data.Init(() => Assert.Fail("A second Init must do nothing."));
        Step();

        (Data.Gold, Data.IsGameSoundOpen) = (55, false);
        Data.playerData.currentLanguage = LanguageCode.ChineseTraditional;
        // Nothing is saved by hand here, so the values come back only if the restart brings them
        // through the file.
        Restart();

        Assert.Equal(
            (55, false, Localization.TraditionalChinese),
            (Data.Gold, Data.IsGameSoundOpen, Localization.Language)
        );

        // The switch has to be set during the start, before the record is read; then the 55 gold
        // give way to the 2000 of a new record.
        Start(() => Switches.bClearDataWhenStart = true);
        Assert.Equal(2000, Data.Gold);
    }

    /// <summary>
    /// The script outweighs the region, so zh-Hans-HK is simplified although it names Hong Kong. A
    /// region alone does not make a text Chinese, as en-HK shows, and an empty tag falls back to
    /// English.
    /// </summary>
    [Theory]
    [InlineData("zh", "Chinese")]
    [InlineData("zh-CN", "Chinese")]
    [InlineData("zh-Hans-HK", "Chinese")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("zh-Hant", "ChineseTraditional")]
    [InlineData("en-HK", "English")]
    [InlineData("", "English")]
    public void The_devices_language_picks_the_texts(string tag, string language) =>
        Assert.Equal(language, LanguageCode.TextLanguage(LanguageCode.Of(tag)));

    [Theory]
    [MemberData(nameof(Faults))]
    public void An_unsound_save_is_set_aside_without_replacing_an_earlier_one(string fault)
    {
        // Starts from a record that loads cleanly, so the one fault put in is the sole reason for
        // refusing it.
        var record = AtTheEdges();
        faults[fault].Break(record);
        File.WriteAllBytes(SavePath, Records.Bytes(record));
        // The first free number is wanted: .1 is taken, so the save must go to .2 and leave the
        // earlier file alone.
        File.WriteAllText(SavePath + ".1", "earlier");

        Start();

        // A save version of 1 shows that a new record was begun and written in place of the
        // refused one.
        Assert.Equal(1, Saved().lSaveVersion);
        Assert.Equal("earlier", File.ReadAllText(SavePath + ".1"));
        // Compared byte for byte, because the file set aside must stay exactly as it was found.
        Assert.Equal(Records.Bytes(record), File.ReadAllBytes(SavePath + ".2"));
        var warnings = Host.Take(LogLevel.Warning);
        Assert.Contains(warnings, line => line.Contains(SavePath + ".2"));
        // The reason must end the line, so a message that goes on to name further faults fails
        // here.
        Assert.Contains(
            warnings,
            line => line.EndsWith(" cannot be used: " + faults[fault].Said, StringComparison.Ordinal)
        );
    }

    [Theory]
    [MemberData(nameof(Clamps))]
    public void A_level_beyond_the_tables_loads_brought_down_to_their_highest_and_is_saved_so(string clamp)
    {
        var (levelIn, found, kept, at) = clamps[clamp];
        var record = AtTheEdges();
        levelIn(record) = found;
        File.WriteAllBytes(SavePath, Records.Bytes(record));

        Start();

        Assert.False(File.Exists(SavePath + ".1"));
        // One warning and no more, so no other level of this record was touched.
        var warning = Assert.Single(Host.Take(LogLevel.Warning));
        Assert.EndsWith(
            $"{ConstHandler.GameDataFileName}: {at} is {found}, above the highest that the tables give, and is brought down to {kept}",
            warning,
            StringComparison.Ordinal
        );
        // Makes the same correction in the local record, so that the comparison two lines below
        // shows any further change that loading made.
        levelIn(record) = kept;
        Assert.Equal(kept, levelIn(Data.playerData));
        Assert.Equal([.. record.dicBathData.Values.Select(Facilities)], Data.ListBathData.Values.Select(Facilities));

        // Lowering the level in memory is not enough: the next save must carry it too, or the
        // warning would return at each start.
        Data.SaveGameData(isForce: true);
        Assert.Equal(kept, levelIn(Saved()));
    }

    [Fact]
    public void A_record_at_the_edges_of_the_tables_loads_as_it_was_saved()
    {
        // The counterpart of the faults and clamps: 0 gold, 0 experience and the highest levels
        // are still within the limits, so nothing is refused or changed.
        var record = AtTheEdges();
        File.WriteAllBytes(SavePath, Records.Bytes(record));

        Start();

        Assert.False(File.Exists(SavePath + ".1"));
        Assert.Equal([.. record.dicBathData.Values.Select(Facilities)], Data.ListBathData.Values.Select(Facilities));
    }

    /// <summary>A sound record with nothing to spare: no money, and the devices and a worker at their highest levels.</summary>
    static PlayerData AtTheEdges()
    {
        var record = Records.Full();
        // 0 is the least that passes, as the faults refuse -0.5. The waiter's 1 and the market
        // worker's 2 are the highest levels of the second bath's tables.
        var second = record.dicBathData[2];
        (second.dbGold, second.dbExp) = (0, 0);
        second.dicAreaData[1].dicRoomData[102].dictDeviceData[SmallBath.Waiter].nLvl = 1;
        second.dicWorkerData_InMarket[4].nLvl = 2;
        // Replaces the first bath's wash area with a single room whose chair stands at its highest
        // level, 3. FirstBathsChair relies on this room.
        record.dicBathData[1].dicAreaData[SmallBath.Wash] = new AreaData(SmallBath.Wash, eAreaType.Wash)
        {
            dicRoomData =
            {
                [101] = new RoomData(101) { dictDeviceData = { [SmallBath.Chair] = new(SmallBath.Chair, 3) } },
            },
        };
        return record;
    }

    /// <summary>
    /// Returns the live device, so callers can change its level. The record must come from
    /// AtTheEdges or be loaded from one, otherwise the lookup throws.
    /// </summary>
    static DeviceData FirstBathsChair(PlayerData record) =>
        record.dicBathData[1].dicAreaData[SmallBath.Wash].dicRoomData[101].dictDeviceData[SmallBath.Chair];

    /// <summary>
    /// Turns the compared parts into text, so that two separate records compare by content and not
    /// by reference. Hired staff are not part of it; the clamp test reads their level through
    /// LevelIn.
    /// </summary>
    static string Facilities(BathData bath) =>
        Records.Describe(
            (bath.dbGold, bath.dbDiamond, bath.dbExp, bath.nStar, bath.dicAreaData, bath.dicWorkerData_InMarket)
        );

    [Fact]
    public void An_unreadable_save_that_cannot_be_moved_is_never_written_over()
    {
        File.WriteAllText(SavePath, "damaged");
        // A directory under the name that the save would be moved to makes the move fail.
        Directory.CreateDirectory(SavePath + ".1");

        Start();
        // Even a forced save must hold back now, because it would destroy the one copy of the
        // player's data.
        Data.SaveGameData(isForce: true);
        FileMgr.Flush();

        Assert.Equal("damaged", File.ReadAllText(SavePath));
        Assert.Single(Host.Take(LogLevel.Error));
    }

    [Fact]
    public void A_cut_or_bit_flipped_save_starts_the_game_and_is_either_played_or_kept()
    {
        var sound = Records.Bytes(Records.Full());
        // The fixed seed repeats the same damage in each run, so a failure can be reproduced.
        var random = new Random(1);
        var outcomes = new HashSet<bool>();
        for (var i = 0; i < 120; i++)
        {
            var isCut = i % 4 == 0;
            // The cut length is below the full length, so at least one byte is missing, and it may
            // be 0. A flip works on a fresh copy, so damage does not add up over the rounds.
            var damaged = isCut ? sound[..random.Next(sound.Length)] : [.. sound];
            if (!isCut)
                damaged[random.Next(damaged.Length)] ^= (byte)(1 << random.Next(8));
            // Writes left from the last round must finish first, or one could land on the damaged
            // file. Removing .1 lets the next refused save take that name again.
            FileMgr.Flush();
            File.Delete(SavePath + ".1");
            File.WriteAllBytes(SavePath, damaged);

            Start();

            // Two baths are the mark of the full record; a newly begun one does not have them.
            var played = Data.ListBathData.Count == 2;
            Assert.False(played && isCut);
            // A flipped bit may hit a value that still passes the checks. Then the file stays in
            // place as it is; otherwise the same bytes lie under .1.
            Assert.Equal(damaged, File.ReadAllBytes(played ? SavePath : SavePath + ".1"));
            outcomes.Add(played);
        }
        // Both outcomes must have occurred, or one side of the check above was never tried.
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void A_cloud_copy_wins_only_when_sound_and_goes_only_once_the_main_save_holds_it()
    {
        Start();
        var cloud = Records.Full();
        cloud.nVersion = 99;
        File.WriteAllBytes(CloudPath, Records.Bytes(cloud));
        Restart();
        // The unsound copy is neither played nor deleted, and the game goes on with bath 1.
        Assert.Equal((1, true), (Data.CurBathID, File.Exists(CloudPath)));

        File.WriteAllBytes(CloudPath, Records.Bytes(Records.Full()));
        // Saves are written to a .tmp file first, so a directory of that name makes them fail as a
        // full disk would.
        var fullDisk = Directory.CreateDirectory(SavePath + ".tmp");
        Start();
        // The cloud record is played, bath 2, but the disk still holds bath 1. The copy must stay,
        // as it is the only file with the newer content.
        Assert.Equal((2, 1, true), (Data.CurBathID, Saved().nSceneID, File.Exists(CloudPath)));
        Assert.Single(Host.Take(LogLevel.Error));

        fullDisk.Delete();
        Start();
        // With the disk free again the start can save the cloud record, and only then does the
        // copy go.
        Assert.Equal((2, 2, false), (Data.CurBathID, Saved().nSceneID, File.Exists(CloudPath)));
    }

    [Fact]
    public void A_cloud_copy_that_a_later_save_holds_does_not_undo_the_play_after_it()
    {
        Start();
        // The first save must be on disk before the obstacle appears, so that the single error
        // below comes from the cloud record's save.
        FileMgr.Flush();
        File.WriteAllBytes(CloudPath, Records.Bytes(Records.Full()));
        var fullDisk = Directory.CreateDirectory(SavePath + ".tmp");
        Start();
        Assert.Single(Host.Take(LogLevel.Error));

        fullDisk.Delete();
        Data.Gold = 4321;
        // An unforced save is skipped until a second has passed since the last one.
        Host.Skip(TimeSpan.FromSeconds(1));
        Data.SaveGameData(isForce: false);
        // Saved flushes the writes before the tuple looks for the cloud file. An ordinary later
        // save removes the copy just as the one at the start would.
        Assert.Equal((4321, false), (Saved().dicBathData[2].dbGold, File.Exists(CloudPath)));

        // Had the copy stayed, this start would load it again and the 4321 gold would be lost.
        Start();
        Assert.Equal((2, 4321), (Data.CurBathID, Data.Gold));
    }

    [Fact]
    public void Saves_come_once_a_second_even_after_the_clock_is_set_back()
    {
        Start();
        // 0.4 seconds are too few, 0.4 + 0.7 are enough. A forced save ignores the wait and also
        // begins a new one, so 0.95 seconds after it nothing is written.
        Assert.Equal(0, SavesAfter(seconds: 0.4));
        Assert.Equal(1, SavesAfter(seconds: 0.7));
        Assert.Equal(1, SavesAfter(seconds: 0.1, force: true));
        Assert.Equal(0, SavesAfter(seconds: 0.95));

        // With the clock an hour back, a plain difference would block saves for that hour; instead
        // one comes at once and the count starts again from the new time. 0.5 + 0.5 shows that
        // exactly one second is enough.
        Assert.Equal(1, SavesAfter(seconds: -3600));
        Assert.Equal(0, SavesAfter(seconds: 0.5));
        Assert.Equal(1, SavesAfter(seconds: 0.5));
    }

    [Fact]
    public void Nothing_is_saved_during_a_guide_step()
    {
        Start();
        FormGuide.IsInGuide = true;
        // Five seconds and force would each be reason enough to save, so the guide step outranks
        // both.
        var saves = SavesAfter(seconds: 5, force: true);
        FormGuide.IsInGuide = false;
        Assert.Equal(0, saves);
    }

    [Fact]
    public void A_record_survives_its_json_form()
    {
        Start();
        Data.playerData = Records.Full();

        var copy = Data.GetPlayerDataFromJson(Data.GetJsonFromPlayerData());

        // Compared with a freshly built record and not with the one turned into JSON, so a change
        // made to that one on the way would show too.
        Assert.Equal(Records.Describe(Records.Full()), Records.Describe(copy));
        // Broken JSON gives null and one logged error, not an exception.
        Assert.Null(Data.GetPlayerDataFromJson("{"));
        Assert.Single(Host.Take(LogLevel.Error));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_download_is_settled_at_once_unless_it_is_newer(int savesAhead, bool settled)
    {
        Start();
        // The version is raised just while the JSON is taken and then put back, so the download is
        // ahead of the running game by savesAhead. With 0 it is not newer and is dropped at once;
        // with 1 it stays waiting.
        Data.playerData.lSaveVersion += savesAhead;
        (CloudDataMgr.strCloudData, CloudDataMgr.bLoadSuc) = (Data.GetJsonFromPlayerData(), true);
        Data.playerData.lSaveVersion -= savesAhead;

        CloudDataMgr.CheckCloudData();

        Assert.Equal((settled, settled), (CloudDataMgr.bCheckComplete, CloudDataMgr.strCloudData == ""));
    }

    PlayerData Saved()
    {
        // Without the flush the file could still hold the state before the last save.
        FileMgr.Flush();
        return Records.Read(File.ReadAllBytes(SavePath));
    }

    long SavesAfter(double seconds, bool force = false)
    {
        // The save version rises by one with each save, so the difference is the number of saves
        // written. Negative seconds set the clock back.
        var before = Saved().lSaveVersion;
        Host.Skip(TimeSpan.FromSeconds(seconds));
        Data.SaveGameData(force);
        return Saved().lSaveVersion - before;
    }
}
