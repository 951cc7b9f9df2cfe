/*
 * Plays the whole game on records that are extreme, damaged or ahead of the tables, and checks
 * that the player still gets a working bath. Each test builds a TestGame, shapes its data through
 * the arrange callback or through record bytes, lets game time pass, and then looks at forms, live
 * data, saved bytes or the phone log. The record tests rely on Records to turn a PlayerData into
 * bytes and back, so a changed copy can be fed to a restarted game. Two further tests use the same
 * set-up for analytics lines and worker moods.
 */
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tests;

/// <summary>The record in the real game, on the shipped tables.</summary>
public sealed class RecordInPlayTests
{
    /// <summary>What one flipped bit can make of a number while the record stays sound.</summary>
    static readonly Dictionary<string, Action<BathData>> oddities = new()
    {
        ["stars"] = bath => bath.nStar = 1 << 30,
        ["money"] = bath => (bath.dbGold, bath.dbDiamond, bath.dbExp) = (double.PositiveInfinity, 1e300, -1e300),
        ["device levels"] = bath =>
        {
            // Adding 1 << 20 sets one high bit and keeps the low ones, as long as the level is
            // below that: level 1 becomes 1,048,577.
            foreach (var room in bath.dicAreaData.Values.SelectMany(area => area.dicRoomData.Values))
            foreach (var device in room.dictDeviceData.Values)
                device.nLvl += 1 << 20;
        },
        ["worker level"] = bath => bath.dicWorkerData[1].nLvl = 1 << 20,
        ["task"] = bath =>
            (bath.dicTask.Values.Last().taskType, bath.dicTask.Values.Last().dbTarget) = ((eTaskType)99, 0),
        ["counters"] = bath => (bath.nServiceCustomerCount, bath.nJobRefreshNum) = (int.MinValue, int.MinValue),
        ["times"] = bath => bath.dtTipIncomeCD = bath.dtJobRefreshTime = bath.dtOfflineTime = new DateTime(9000, 1, 1),
    };

    /// <summary>
    /// The theory passes names, and the test looks its action up by name, so a new entry in the map
    /// becomes a new case by itself.
    /// </summary>
    public static TheoryData<string> Oddities => [.. oddities.Keys];

    [Theory]
    [MemberData(nameof(Oddities))]
    public void A_number_beyond_the_tables_still_reaches_a_running_bath(string oddity)
    {
        using var game = TestGame.InBath(arrange: data =>
        {
            data.GiveRooms(101, 201);
            data.Employ(1);
            data.playerData.unlockFuncs.UnionWith(Enum.GetValues<eFuncUnlock>().Cast<int>());
            // This comes last because the device entry changes the devices of rooms that already
            // exist, and the worker entry indexes worker 1 directly.
            oddities[oddity](data.CurBathData);
        });

        game.Play(20);

        Assert.True(game.IsOpen<FormMain>());
    }

    [Fact]
    public void A_played_record_is_sound_and_a_damaged_copy_of_it_still_reaches_the_bath()
    {
        using var game = TestGame.InBath();
        game.Play(5);
        Assert.Null(RecordCheck.FindFault(game.Data.playerData));
        var sound = Records.Bytes(game.Data.playerData);
        // The fixed seed makes the same twelve flips on each run for the same bytes, so a failure
        // can be repeated.
        var random = new Random(1);

        for (var i = 0; i < 12; i++)
        {
            // Quitting before the write keeps a save made at shutdown from replacing the damaged
            // file.
            game.Quit();
            byte[] damaged = [.. sound];
            // XOR with a single set bit flips just that bit: a draw of 3 gives 8 and turns 0x41
            // into 0x49. Each round starts from the sound bytes, so damage does not add up.
            damaged[random.Next(damaged.Length)] ^= (byte)(1 << random.Next(8));
            File.WriteAllBytes(Path.Combine(game.DataFolder, ConstHandler.GameDataFileName), damaged);

            game.Restart();

            Assert.True(GameMgr.Ins.CurBath.IsAlive());
        }
    }

    [Fact]
    public void A_save_from_longer_tables_plays_on_at_their_highest_levels()
    {
        using var game = TestGame.InBath(
            gold: 1e6,
            arrange: data =>
            {
                data.GiveRooms(101);
                data.Employ(1);
            }
        );
        // The trip through bytes gives a separate copy, so raising its levels leaves the running
        // game's data alone.
        var record = Records.Read(Records.Bytes(game.Data.playerData));
        var bath = record.dicBathData[1];
        bath.dicAreaData[1].dicRoomData[101].dictDeviceData[FootChair].nLvl = 99;
        bath.dicWorkerData[1].nLvl = 99;

        game.RestartFrom(Records.Bytes(record));

        Assert.False(File.Exists(game.SavePath + ".1"));
        // The limits come from the shipped tables, so the test survives a change in their length
        // while they stay below 99.
        var (highest, workerHighest) = (game.Data.GetDeviceMaxLvl(FootChair), game.Data.GetWorkerMaxLvl(1));
        Assert.Equal((highest, workerHighest), (game.Level(101, FootChair), game.Data.GetAllWorkerData()[1].nLvl));
        var form = game.OpenDevice(101, FootChair);
        Assert.Equal($"{highest}/{highest}", form.txt_SldValue.Text);
        Assert.True(form.go_ItemFinish.IsActive);
        Assert.False(form.btn_BtnLvlUpCoin.Object.IsActive || form.btn_BtnLvlUpDiamind.Object.IsActive);
        Assert.Equal(eResultType.Fail_LvlMax, game.Data.IsDeviceCanLvlUp(1, 101, FootChair));
        Assert.Equal(eResultType.Fail_LvlMax, game.Data.DoWorkerLvlup(1));
        game.Close<FormDevice>();
        game.Play(20);

        // The file is checked as well as the live data, since levels lowered in memory alone would
        // leave 99 on disk.
        var saved = Records.Read(game.ReadSave()).dicBathData[1];
        Assert.Equal(highest, saved.dicAreaData[1].dicRoomData[101].dictDeviceData[FootChair].nLvl);
        Assert.Equal(workerHighest, saved.dicWorkerData[1].nLvl);
    }

    [Fact]
    public void Progress_is_reported_to_both_analytics_services()
    {
        using var game = TestGame.WithoutBath();

        // The amount is read from the bath's own row, so rebalancing the table does not break the
        // test.
        game.Data.Exp = ConfigDataMgr.Ins.getBathConfigData(1)!.exp[0];

        Assert.Contains("event task task_unlockarea=BathID_1_AreaType_Wash", game.PhoneLog);
        Assert.Contains("event task task_starup=BathID_1_Star_1", game.PhoneLog);
        Assert.Contains("""properties #task_starup {"#BathID":"1","#Star":"1"}""", game.PhoneLog);
    }

    [Fact]
    public void An_event_moves_only_the_moods_of_its_own_nature()
    {
        var rows = new List<WorkerConfigData>();
        using var game = TestGame.InBath(arrange: data =>
        {
            // DistinctBy keeps the first row of each nature, so the two workers are sure to differ
            // in nature.
            rows.AddRange(Tables.All<WorkerConfigData>().DistinctBy(row => row.natureType).Take(2));
            foreach (var row in rows)
                data.GetAllWorkerData()[row.ID] = new WorkerData(row.ID) { nMood = 80 };
        });

        game.Data.EventWorkerMood((eWorkerNatureType)rows[0].natureType, bAdd: false);
        game.Play(1);

        // Sign reduces each change to its direction, so the size of the step is free: a mood of 75
        // gives -1, an untouched 80 gives 0. The order expected is that of the rows added above.
        Assert.Equal([-1, 0], game.Data.GetAllWorkerData().Values.Select(worker => Math.Sign(worker.nMood - 80)));
    }
}
