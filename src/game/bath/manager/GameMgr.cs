namespace Bathhouse;

/// <summary>The game manager. It outlives every scene, switches between them, and holds what they share.</summary>
public sealed partial class GameMgr : SceneSingleton<GameMgr>
{
    public GameSetting gameSetting = new();
    public Camera uiCamera = null!;
    public Canvas uiCanvas = null!;

    /// <summary>Null from the moment a bath is asked for until it has loaded.</summary>
    public BathSceneCamera? bathSceneCamera;

    /// <summary>The camera through which scene positions are projected: the bath's, or the mini-game's.</summary>
    public Camera mainCamera = null!;

    public eFormReturn returnForm;
    public DateTime dtLostAndFoundCD;

    /// <summary>Where flying experience goes.</summary>
    public SceneObject? transExpFlyTarget;

    public static GameSetting GameSetting => Ins.gameSetting;

    /// <summary>The bath of the loaded bath scene; none before the first, and none once its scene has gone.</summary>
    public Bath? CurBath
    {
        get => field.OrNone();
        set;
    }

    protected override void OnCreate()
    {
        CreateIconTip();
        bStartLoading = true;
    }

    public void EnableTouch(bool bEnable) => MsgMgr.Ins.Publish(GameMsg.Main_EnableTouch, bEnable);
}
