using System.Diagnostics.CodeAnalysis;

namespace Bathhouse;

/// <summary>
/// Owns the player record and every rule on it, a file per group of rules. A rule works on the current bath unless it
/// says otherwise. Tests answer whether a step is allowed; actions trust their callers. Main thread only.
/// </summary>
public sealed partial class GameDataMgr : Singleton<GameDataMgr>
{
    const int FirstBathId = 1;
    const int Percent = 100;
    const double SecondsPerMinute = 60;

    /// <summary>Null until <see cref="Init"/> has loaded it; code that can run earlier asks <see cref="HasRecord"/>.</summary>
    public PlayerData playerData = null!;

    public bool HasRecord => playerData != null;

    public BathData CurBathData => playerData.dicBathData[playerData.nSceneID];

    public int CurBathID
    {
        get => playerData.nSceneID;
        set => playerData.nSceneID = Math.Max(value, FirstBathId);
    }

    public Dictionary<int, BathData> ListBathData
    {
        get => playerData.dicBathData;
        set => playerData.dicBathData = value;
    }

    public bool IsGameBGMOpen
    {
        get => !HasRecord || playerData.bIsGameBGMOpen;
        set => playerData.bIsGameBGMOpen = value;
    }

    public bool IsGameSoundOpen
    {
        get => !HasRecord || playerData.bIsGameSoundOpen;
        set => playerData.bIsGameSoundOpen = value;
    }

    public bool IsGameVibrateOpen
    {
        get => !HasRecord || playerData.bIsVibrateOpen;
        set => playerData.bIsVibrateOpen = value;
    }

    public int AccountLvl
    {
        get => playerData.nAccountLvl;
        set => playerData.nAccountLvl = value;
    }

    public bool IsRemoveAd => HasRecord && playerData.bRemoveAd;

    static GameSetting Switches => GameMgr.GameSetting;
    static DateTime Now => TimeHandler.Now;

    /// <summary>The bath on screen; null before the first one and between two.</summary>
    static Bath? LoadedBath => GameMgr.Ins.CurBath.OrNone();

    public void RemoveAd()
    {
        playerData.bRemoveAd = true;
        SaveGameData(isForce: true);
    }

    public bool GetBathData(int nBathID, [NotNullWhen(true)] out BathData? bathData) =>
        playerData.dicBathData.TryGetValue(nBathID, out bathData);

    public int GetBathEnterCount(int nBathID) => GetBathData(nBathID, out var bath) ? bath.nEnterCount : 0;

    public void AddBathEnterCount(int nBathID)
    {
        if (GetBathData(nBathID, out var bath))
            bath.nEnterCount++;
    }

    /// <summary>Owned but never entered, or not owned and within reach.</summary>
    public bool IsBathNew(int nBathID) =>
        GetBathData(nBathID, out var bath) ? bath.nEnterCount == 0 : IsBathCanUnlock(nBathID, bShowTips: false);

    static int RollPercent() => Rng.Range(0, Percent);
}
