namespace Bathhouse;

/// <summary>Everything that is saved. Fields are written by name, so renaming one orphans every save.</summary>
[Serializable]
public class PlayerData
{
    public int nVersion;

    /// <summary>Counts the saves, so that the newer of two copies can be told.</summary>
    public long lSaveVersion;

    /// <summary>A <see cref="LanguageCode"/>.</summary>
    public int currentLanguage = LanguageCode.English;
    public bool bIsGameBGMOpen = true;
    public bool bIsGameSoundOpen = true;
    public bool bIsVibrateOpen = true;
    public int nAccountLvl = 1;
    public Dictionary<int, bool> mDicGuideData = [];
    public bool bRemoveAd;
    public DateTime dateTimeLastSignin;
    public HashSet<int> unlockFuncs = [];
    public int nSigninTotalDays;
    public HashSet<int> nSigninRewardGettedDays = [];
    public int nTurnTableAdFreeRemainTimes;
    public Dictionary<int, BathData> dicBathData = [];

    /// <summary>The current bath: always a key of <see cref="dicBathData"/>.</summary>
    public int nSceneID = 1;
    public bool bFirstTurnTableBuyed;
    public bool bFirstGameOver;
    public DateTime dtDoubleGoldReach;
}
