/*
 * Answers questions about sound, adverts, account level and shown guides with fixed values.
 * DtOffline is the one property here that can be set.
 */
namespace Bathhouse;

public sealed class GameDataMgr : Singleton<GameDataMgr>
{
    public bool IsGameBGMOpen => true;
    public bool IsGameSoundOpen => true;
    public bool IsGameVibrateOpen => true;
    public bool IsRemoveAd => false;
    public int AccountLvl => 1;
    public DateTime DtOffline { get; set; }
    public BathData CurBathData => null!;

    public void Init(Action onDone) { }

    public void SaveGameData(bool bForce) { }

    public bool IsGuideDataShowed(int id) => false;
}
