namespace Bathhouse;

/// <summary>
/// A start screen for a scene that comes before the start scene: it waits for the clock and the record, runs a short
/// bar and removes itself. No shipped scene carries it.
/// </summary>
public sealed class FormStart : Form
{
    const float BarSeconds = 0.2f;
    const float LoginRetrySeconds = 5;

    public SimpleProgress loadingProgress = null!;
    public bool isLoginning;

    public void Login() => BeginGame();

    public void BeginGame()
    {
        // A record that is loaded already would never call back.
        if (GameDataMgr.IsInited)
            Enter();
        else
            Data.Init(Enter);
    }

    /// <summary>The inactive login hook.</summary>
    public void SubLogin()
    {
        isLoginning = true;
        PlatformLogin.Ask(onAnswer: () => isLoginning = false);
    }

    protected override void OnFirstFrame() => TimeHandler.Init(Login);

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            ToolsMgr.Timer(LoginRetrySeconds, RetryLogin).TiedTo(this);
    }

    void RetryLogin()
    {
        if (isLoginning)
            Login();
    }

    void Enter()
    {
        loadingProgress.InitProgress(BarSeconds, Leave);
        GameMgr.Ins.switchScene(SceneType.Enter, AppStart.StartSceneIndex);

        // The loading screen hides every stacked form, and a hidden bar would never fill.
        Object.SetActive(true);
        Object.BringToFront();
    }

    void Leave()
    {
        GameSoundMgr.Ins.setBgMusic(true);
        FormMgr.Ins.UnloadInCache(this);
        SDKMgr.Event_GameEnter();
    }
}
