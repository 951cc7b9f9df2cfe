namespace Bathhouse;

public sealed class GameMgr : SceneSingleton<GameMgr>
{
    public GameSetting gameSetting = new();
    public Camera uiCamera = null!;
    public Canvas uiCanvas = null!;
    public bool bDoTasking;
    public bool bOfflineOfferDecided;

    public static GameSetting GameSetting => Ins.gameSetting;

    public void switchScene(SceneType type, int param) { }
}
