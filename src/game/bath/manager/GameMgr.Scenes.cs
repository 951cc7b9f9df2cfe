namespace Bathhouse;

// Switching scenes, and what each kind of scene does once it has loaded.
public sealed partial class GameMgr
{
    /// <summary>The kind of scene asked for last.</summary>
    public SceneType mType = SceneType.Count;

    /// <summary>True until the first bath has loaded.</summary>
    public bool bStartLoading;
    public bool bFirstEnterMain;

    /// <summary>Until the loaded bath has weighed its offline income, its offline stamp must not be overwritten.</summary>
    public bool bOfflineOfferDecided;

    /// <param name="param">The bath id for a bath scene, the build index for the start scene.</param>
    public void switchScene(SceneType type, int param)
    {
        mType = type;
        switch (type)
        {
            case SceneType.Logo:
                Scenes.Load(AppStart.LogoSceneIndex);
                break;
            case SceneType.Enter:
                LoadScene(Scenes.NameOf(param), SceneArrival.Replacing, _ => OnStartSceneLoaded(param));
                break;
            case SceneType.MicroGame:
                LoadMicroGame();
                break;
            case SceneType.BathScene when Tables.getBathConfigData(param) is { } row:
                LoadBath(row);
                break;
        }
    }

    public void LoadScene(string strSceneName, SceneArrival mode, Action<object?>? completion) =>
        FormMgr.Ins.OpenForm_Replace<FormLoading>([strSceneName, mode, completion]);

    static void OnStartSceneLoaded(int index)
    {
        Scenes.Active = Scenes.Loaded(index)!;
        HUDCanvas.Show(true);
        SDKMgr.Event_GameEnter();
    }

    void LoadBath(BathConfigData row)
    {
        bathSceneCamera = null;
        bOfflineOfferDecided = false;
        ResMgr.Ins.ClearPools();
        HUDCanvas.ClearAllHUD();
        LoadScene(row.sceneName, SceneArrival.Replacing, _ => OnBathLoaded(row));
    }

    void OnBathLoaded(BathConfigData row)
    {
        // The old bath ran on behind the loading screen, and has put up more since they were cleared.
        HUDCanvas.ClearAllHUD();
        bStartLoading = false;
        GameSoundMgr.Ins.PlayBgMusic(SoundId.BathMusic);
        FormMgr.Ins.pushForm<FormMain>([]);
        Data.CurBathID = row.ID;
        Data.CurBathData.dicOwnerLostProperty.Clear();

        var root = Scenes.Loaded(row.sceneName)!.Roots[0].Get<BathSceneRoot>()!;
        bathSceneCamera = root.sceneCamera;
        mainCamera = root.sceneCamera.m_camera;
        CurBath = root.bath;
        root.bath.Init(row);
        MsgMgr.Ins.Publish(GameMsg.Bath_SceneLoadComplete);

        if (!FormGuide.IsInGuide && Data.IsOfflineIncomeDue)
            FormMgr.Ins.pushPopForm<FormOutline>([]);
        bOfflineOfferDecided = true;
        dtLostAndFoundCD = TimeHandler.Now;
        ReportBathEntry(row.ID);
    }

    void ReportBathEntry(int bathID)
    {
        if (!bFirstEnterMain)
        {
            bFirstEnterMain = true;
            SDKMgr.Report(EventId_New.system, SubEventId.system_FirstEnterMain);
        }
        SDKMgr.Report(EventId_New.task, SubEventId.task_enterbath, "BathID", bathID);
    }
}
