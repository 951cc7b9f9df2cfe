/*
 * Holds what the running game shares, such as the settings, the UI camera and the current bath,
 * which may be null. The static GameSetting reads through the singleton.
 */
namespace Bathhouse;

public sealed class GameMgr : SceneSingleton<GameMgr>
{
    public GameSetting gameSetting = new();
    public Camera uiCamera = null!;
    public Canvas uiCanvas = null!;
    public bool bDoTasking;
    public Bath? CurBath;
    public BathSceneCamera? bathSceneCamera;
    public DateTime dtLostAndFoundCD;
    public bool bOfflineOfferDecided;

    public static GameSetting GameSetting => Ins.gameSetting;

    public void GoDoTasks(int taskID) { }

    public void switchScene(SceneType type, int param) { }
}
