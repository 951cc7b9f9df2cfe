using Bathhouse.Desktop;

namespace Bathhouse.Tools;

/// <summary>
/// The real game without a window: in a temporary folder, with a seed and a stepped clock. An error in the log
/// ends the play with a <see cref="PlayException"/>. The game lives in statics, so only one runs at a time.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const string AgreeButton = "BtnAgree";

    const string LoadingScreen = "Prefab/Form/FormLoading";
    const double LoadSeconds = 30;

    readonly GameSetup setup;
    PhoneStandIn phone = null!;
    bool isRunning;
    bool staysAtStart;
    int bathsLoaded;

    TestGame(GameSetup? setup)
    {
        this.setup = setup ?? new();
        Launch(this.setup.StartTime);
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("baths").FullName;

    public string SavePath => Path.Combine(DataFolder, ConstHandler.GameDataFileName);

    public SteppedHost Host { get; private set; } = null!;

    /// <summary>Just launched: the logo is showing and no step has run.</summary>
    public static TestGame AtLogo(GameSetup? setup = null) => new(setup);

    /// <summary>The record, the managers and the UI root, but no bath: quick, for rules and single screens.</summary>
    public static TestGame WithoutBath(GameSetup? setup = null) =>
        new TestGame(setup) { staysAtStart = true }.Prepared(game => game.ReachRecord());

    /// <summary>A new player in the first bath, with the main screen open.</summary>
    /// <param name="gold">In place of what a new bath starts with.</param>
    /// <param name="diamonds">Likewise.</param>
    /// <param name="arrange">Changes the new record before the bath is loaded from it.</param>
    /// <param name="setup">The seed, the clock and the settings.</param>
    public static TestGame InBath(
        double? gold = null,
        double? diamonds = null,
        Action<GameDataMgr>? arrange = null,
        GameSetup? setup = null
    ) =>
        new TestGame(setup).Prepared(game =>
        {
            game.ReachRecord();
            arrange?.Invoke(game.Data);
            game.Data.CurBathData.dbGold = gold ?? game.Gold;
            game.Data.CurBathData.dbDiamond = diamonds ?? game.Diamonds;
            game.WaitForBath();
        });

    /// <summary>Plays on until the player record is loaded.</summary>
    public void ReachRecord()
    {
        if (staysAtStart)
            Assets.Override(LoadingScreen, null);
        WaitUntil(() => GameDataMgr.IsInited, LoadSeconds, "the record is loaded");
    }

    /// <summary>Plays on until the next bath has loaded, agreeing to the privacy policy if asked.</summary>
    public void WaitForBath()
    {
        var before = bathsLoaded;
        WaitUntil(
            () =>
            {
                if (FormMgr.Ins?.GetTopForm()?.Object.GetAllInTree<Button>().Find(IsAgreeButton) is { } agree)
                    Click(agree);
                return bathsLoaded > before;
            },
            LoadSeconds,
            "a bath has loaded"
        );
        Step();

        static bool IsAgreeButton(Button button) => button.Object.Name == AgreeButton;
    }

    /// <summary>Closes the game as the window's close button does.</summary>
    public void Quit()
    {
        if (!isRunning)
            return;
        isRunning = false;
        App.Stop();
        ThrowLoggedErrors();
    }

    /// <summary>Quits, and launches again on the same save after a time away. The game is left at its logo.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        Quit();
        Launch(Host.Now + away);
    }

    /// <summary>Relaunches and plays on into the bath, or as far as a game <see cref="WithoutBath"/> goes.</summary>
    public void Restart(TimeSpan away = default)
    {
        Relaunch(away);
        ReachRecord();
        if (!staysAtStart)
            WaitForBath();
    }

    /// <summary>As <see cref="Restart"/> after the process was killed: what closing would have saved is lost.</summary>
    public void RestartAfterCrash(TimeSpan away = default) => RestartFrom(ReadSave(), away);

    /// <summary>The save as it was last written.</summary>
    public byte[] ReadSave()
    {
        FileMgr.Flush();
        return File.ReadAllBytes(SavePath);
    }

    /// <summary>As <see cref="Restart"/>, with another save in the place of this one.</summary>
    public void RestartFrom(byte[] save, TimeSpan away = default)
    {
        Quit();
        File.WriteAllBytes(SavePath, save);
        Restart(away);
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            FileMgr.Flush();
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    TestGame Prepared(Action<TestGame> prepare)
    {
        try
        {
            prepare(this);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    void Launch(DateTime wallClock)
    {
        var settings = setup.Settings.Aggregate(Settings.Shipped(), (sum, pair) => sum.With(pair.Key, pair.Value));
        Host = new(DataFolder, settings, setup.Seed) { StartTime = wallClock, SystemLanguage = setup.Language };
        phone = DesktopGame.Start(Host);
        isRunning = true;

        phone.Recorded += PhoneLog.Add;
        Mixer.Started += clip => Sounds.Add(clip.Name);
        MsgMgr.Ins.Subscribe(GameMsg.Bath_SceneLoadComplete, () => bathsLoaded++);
        setup.OnLaunch?.Invoke();
    }
}
