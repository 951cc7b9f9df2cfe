namespace Bathhouse;

/// <summary>The screen behind which every scene loads. Parameters: scene name, load mode, completion.</summary>
public sealed class FormLoading : Form
{
    const float TitleDelay = 0.2f;
    const float TitleSeconds = 0.5f;
    const float BarStep = 0.02f;
    const int FirstBathID = 1;

    public SceneObject transTitle = null!;
    public Slider sliderProgress = null!;
    public Label txt_Sld = null!;

    // The three looks: start-up, mini-game, and a change of bath.
    public SceneObject go_Normal = null!;
    public SceneObject go_Game = null!;
    public SceneObject go_Scene = null!;

    public Label txt_MapTip = null!;
    public Label txt_MapName = null!;
    public Picture img_MapIcon = null!;
    public Label txt_GameTip = null!;
    public SceneObject goPanelPrivacyPolicy = null!;

    /// <summary>Tells whether this run asks the network for the time.</summary>
    public Label txt_Privacy = null!;

    /// <summary>The bar's value, which may pass 1 by less than a step.</summary>
    public float processValue;
    public Action? OnAgree;

    string SceneName => (string)param[0]!;

    public override void OnShow()
    {
        base.OnShow();
        processValue = 0;
        ShowProgress();
        transTitle.LocalScale = Vector3.Zero;
        goPanelPrivacyPolicy.SetActive(false);
        ChooseLook();
        ToolsMgr.Timer(TitleDelay, () => PlayAnim(OnTitleShown)).TiedTo(this);
    }

    public void PlayAnim(Action? OnComplete) =>
        transTitle.ScaleTo(1, TitleSeconds).Eased(Ease.OutBack).WhenDone(OnComplete);

    public void ShowPrivacyPolicy(Action? OnAgree)
    {
        this.OnAgree = OnAgree;
        txt_Privacy.Key = GameMgr.GameSetting.bUseLocalTime ? "str_privacy_text_offline" : "str_privacy_text";
        goPanelPrivacyPolicy.SetActive(true);
    }

    public void OnClickAgree()
    {
        goPanelPrivacyPolicy.SetActive(false);
        OnAgree?.Invoke();
    }

    public void OnClickExit() => App.Quit();

    /// <summary>Holds the scene back until the bar, which moves at a fixed pace, is full.</summary>
    public IEnumerable<Wait> StartLoadingScene(string sceneName, SceneArrival mode, Action<object?>? completion)
    {
        var load = Scenes.LoadInBackground(sceneName, mode);
        load.HoldActivation = true;
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            if (processValue < load.Progress)
                processValue += BarStep;
            yield return Wait.FrameEnd;
        }
        while (processValue < 1)
        {
            processValue += BarStep;
            yield return Wait.FrameEnd;
        }

        load.HoldActivation = false;
        while (!load.IsDone)
            yield return Wait.FrameEnd;
        Finish(completion);
    }

    /// <summary>Loads as fast as it can, with the bar showing the true progress.</summary>
    public IEnumerable<Wait> LoadScene(string sceneName, SceneArrival mode, Action<object?>? completion)
    {
        var load = Scenes.LoadInBackground(sceneName, mode);
        while (!load.IsDone)
        {
            processValue = load.Progress;
            yield return Wait.FrameEnd;
        }
        Finish(completion);
    }

    protected override void OnFrame() => ShowProgress();

    void ShowProgress()
    {
        sliderProgress.Value = processValue;
        txt_Sld.Text = Localization.Format("str_loading", $"{(int)Math.Clamp(processValue * 100, 0, 100)}%");
    }

    void ChooseLook()
    {
        var bMatch = SceneName == GameMgr.MicroGameScene;
        go_Game.SetActive(bMatch);
        go_Normal.SetActive(!bMatch && GameMgr.Ins.bStartLoading);
        go_Scene.SetActive(!bMatch && !GameMgr.Ins.bStartLoading);

        if (bMatch)
        {
            txt_GameTip.Text = RandomTip(Tuning.gameTips);
            return;
        }

        txt_MapTip.Text = RandomTip(Tuning.mapTips);
        var baths = Tables.getAllBathConfigData();
        var bath = baths.Find(row => row.sceneName == SceneName) ?? baths[0];
        img_MapIcon.ShowNativeIcon(bath.bathSwitchIcon);
        txt_MapName.Text = Localization.Get(bath.name);
    }

    static string RandomTip(string[] keys) => keys.GetRandomChild() is { } key ? Localization.Get(key) : "";

    void OnTitleShown()
    {
        if (Data.GetBathEnterCount(FirstBathID) == 0)
            ShowPrivacyPolicy(Load);
        else
            Load();
    }

    void Load() =>
        this.StartRoutine(StartLoadingScene(SceneName, (SceneArrival)param[1]!, param[2] as Action<object?>));

    // The screen goes first, so that whatever the completion opens stands on an empty stack.
    void Finish(Action<object?>? completion)
    {
        CloseSelf();
        completion?.Invoke(null);
    }
}
