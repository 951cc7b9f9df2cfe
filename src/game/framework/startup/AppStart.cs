namespace Bathhouse;

/// <summary>
/// Brings the game up in the start scene: SDK, clock, player record, then the current bath. For the rest of the
/// run it keeps the record saved and stamps the moment the player leaves.
/// </summary>
public sealed class AppStart : SceneComponent
{
    public const string LogoScene = "BrindleLogo";
    public const int LogoSceneIndex = 0;
    public const int StartSceneIndex = 1;

    static AppStart() => Statics.OnReset(() => ins = null);

    public static AppStart? ins { get; private set; }

    public bool isLoginning { get; private set; }

    /// <summary>Runs once before the first scene loads.</summary>
    public static void Init() => Scenes.Load(LogoScene);

    public static bool ISSupportASTC() => Enum.GetValues<AstcFormat>().All(Device.Supports);

    public void BeginGame() => Data.Init(EnterBath);

    public void Login() => BeginGame();

    /// <summary>Inactive: the SDK never answers a login.</summary>
    public void SubLogin()
    {
        isLoginning = true;
        PlatformLogin.Ask(onAnswer: () => isLoginning = false);
    }

    protected override void OnFirstFrame()
    {
        if (ins.IsAlive())
        {
            Object.DestroyNow();
            return;
        }
        ins = this;
        Object.SurviveSceneLoads();
        Device.KeepsScreenAwake = true;
        if (!ISSupportASTC())
            Log.Info("Device Not Support ASTC!");
        SDKMgr.Init(new SDKHandler());
        TimeHandler.Init(BeginGame);
    }

    protected override void OnFrame() => Data.SaveGameData(false);

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            StampAndSave();
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            StampOfflineTime();
    }

    protected override void OnQuit() => StampAndSave();

    static void EnterBath()
    {
        GameSoundMgr.Ins.setBgMusic(Data.IsGameBGMOpen);
        SDKMgr.Event_GameEnter();
        GameMgr.Ins.switchScene(SceneType.BathScene, Data.CurBathData.nID);
        SDKMgr.Event_GameLoading();
        SDKMgr.Report(EventId_New.system, SubEventId.system_EnterLoading);
    }

    static void StampAndSave()
    {
        StampOfflineTime();
        Data.SaveGameData(true);
    }

    static void StampOfflineTime()
    {
        // Until the bath has made its offer, the old stamp is all that says how long the player was away.
        if (GameMgr.Ins.bOfflineOfferDecided)
            Data.DtOffline = TimeHandler.Now;
    }
}
