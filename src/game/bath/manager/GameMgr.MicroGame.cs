/*
 * Starts the mini-game over the loaded bath and later returns to that bath. LoadMicroGame hides
 * the overlay and asks for the scene; once it has loaded, OnMicroGameLoaded switches music,
 * camera, gravity, touch and form. CloseMicroGameScene sets these again for the bath, so a setting
 * changed on entry needs its counterpart there.
 */
namespace Bathhouse;

// The mini-game's scene is loaded over the bath, which keeps running beneath it.
public sealed partial class GameMgr
{
    public const string MicroGameScene = "Match";

    public const int MicroGameSceneIndex = 2;
    static readonly Vector3 MicroGameGravity = new(0, -40, 0);
    static readonly Vector3 NormalGravity = new(0, -9.81f, 0);

    public MatchSceneBehaviour? mGameMatchScene;
    public bool bMatch3DOver;
    public bool bInMatch3D;

    public void CloseMicroGameScene()
    {
        HUDCanvas.Show(true);
        Scenes.Unload(MicroGameSceneIndex);
        FormMgr.Ins.OpenForm_Replace<FormMain>([]);
        Physics.Gravity = NormalGravity;
        Pointer.MultiTouch = true;
        // Needs a loaded bath, because bathSceneCamera is null while one is being loaded.
        mainCamera = bathSceneCamera!.m_camera;
        GameSoundMgr.Ins.PlayBgMusic(SoundId.BathMusic);
        ToolsMgr.ShowGuide(GuideStep.AfterSweepup, 0);
    }

    void LoadMicroGame()
    {
        HUDCanvas.Show(false);
        bMatch3DOver = false;
        bInMatch3D = true;
        LoadScene(MicroGameScene, SceneArrival.Alongside, _ => OnMicroGameLoaded());
    }

    void OnMicroGameLoaded()
    {
        GameSoundMgr.Ins.PlayBgMusic(SoundId.MiniGameMusic);
        Data.EnterGameInit();
        // MicroGameSceneIndex must be the index of the scene that MicroGameScene names, and the
        // second root of that scene must carry the behaviour.
        mGameMatchScene = Scenes.Loaded(MicroGameSceneIndex)!.Roots[1].Get<MatchSceneBehaviour>()!;
        mainCamera = mGameMatchScene.mSelf;
        Physics.Gravity = MicroGameGravity;
        Pointer.MultiTouch = false;
        Data.nCurScore = Tuning.gameInitValue;
        FormMgr.Ins.OpenForm_Replace<FormGame>([]);
        SDKMgr.Report(EventId_New.task, SubEventId.task_startMicroGame);
    }
}
