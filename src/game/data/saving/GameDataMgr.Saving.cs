using System.Reactive;
using System.Reactive.Subjects;

namespace Bathhouse;

// Loading the record at the start, and when to save it.
public sealed partial class GameDataMgr
{
    public const string CloudDataFileName = "gameData_cloud.data";

    static readonly TimeSpan saveInterval = TimeSpan.FromSeconds(1);

    /// <summary>The earliest moment of the next unforced save.</summary>
    DateTime saveDataTime;

    /// <summary>An unusable save could not be set aside. It may still be rescued, so this run writes nothing over it.</summary>
    bool mustNotSave;

    /// <summary>The record came from the cloud copy, which must go once the main save holds it, and not before.</summary>
    bool isCloudCopyPending;

    static GameDataMgr() =>
        Statics.OnReset(() =>
        {
            IsInited = false;
            OnInitCompleteMsg = new();
        });

    public static bool IsInited { get; set; }
    public static Subject<Unit> OnInitCompleteMsg { get; private set; } = new();

    /// <summary>Loads or makes the record a frame from now, then calls back. Does nothing once that has happened.</summary>
    public void Init(Action? OnInitComplete)
    {
        if (IsInited)
            return;
        Scheduler.After(
            Wait.NextFrame,
            () =>
            {
                if (!IsInited)
                    LoadGameData(record => Start(record, OnInitComplete));
            }
        );
    }

    /// <summary>Hands over the saved record, or null when there is no usable one.</summary>
    void LoadGameData(Action<PlayerData?> observer)
    {
        var files = FileMgr.Ins;
        var record = ReadUsable(ConstHandler.GameDataFileName);
        if (record == null && files.Exists(ConstHandler.GameDataFileName))
            mustNotSave = !files.TrySetAside(ConstHandler.GameDataFileName);

        if (ReadUsable(CloudDataFileName) is { } cloudCopy)
        {
            record = cloudCopy;
            if (!mustNotSave)
            {
                files.WriteFile(cloudCopy, ConstHandler.GameDataFileName);
                isCloudCopyPending = true;
                DeleteCloudCopyOnceSaved();
            }
        }
        observer(record);
    }

    // Left behind, the copy would win again at the next start and undo whatever was played since. Waiting for the
    // write holds the frame up only until one write has reached the disk.
    void DeleteCloudCopyOnceSaved()
    {
        if (!isCloudCopyPending || !FileMgr.Flush())
            return;
        FileMgr.Ins.DeleteFile(CloudDataFileName);
        isCloudCopyPending = false;
    }

    static PlayerData? ReadUsable(string fileName)
    {
        if (!FileMgr.Ins.TryReadFile(fileName, out PlayerData? record))
            return null;
        if (RecordCheck.FindFault(record) is { } fault)
        {
            Log.Warning($"{fileName} cannot be used: {fault}");
            return null;
        }
        foreach (var clamped in RecordCheck.ClampLevels(record))
            Log.Warning($"{fileName}: {clamped}");
        return record;
    }

    void Start(PlayerData? record, Action? onComplete)
    {
        try
        {
            if (record == null || Switches.bClearDataWhenStart)
                InitPlayerData();
            else
                playerData = record;
            InitLanguage();
            InitDropGroupDic();
            CheckPlayerDataNull();
            CheckSignIn();
            RedDotMgr.Ins.Initilize();
            IsInited = true;
            onComplete?.Invoke();
            OnInitCompleteMsg.OnNext(Unit.Default);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    /// <summary>Replaces the record with a new one, and saves it at once.</summary>
    public void InitPlayerData()
    {
        playerData = new PlayerData
        {
            nVersion = DataVersion.VERSION_CURRENT,
            currentLanguage = LanguageCode.Of(App.Host.Language),
        };
        var firstBath = Tables.getAllBathConfigData()[0].ID;
        CurBathID = firstBath;
        BuildBath(firstBath);
        InitShopData();
        SaveGameData(isForce: true);
    }

    public void InitLanguage() => Localization.Language = LanguageCode.TextLanguage(playerData.currentLanguage);

    /// <summary>The place to fill in what an older record lacks. There is only one version so far.</summary>
    public void CheckPlayerDataNull() { }

    /// <summary>
    /// Saves at most once a second unless forced, and never during a guide step: a restart repeats the step whole.
    /// </summary>
    public void SaveGameData(bool isForce)
    {
        if (FormGuide.IsInGuide || !HasRecord || mustNotSave)
            return;
        var now = Now;
        // A wait longer than the interval means that the clock was set back, which must not hold saves up.
        var wait = saveDataTime - now;
        if (!isForce && wait > TimeSpan.Zero && wait <= saveInterval)
            return;
        playerData.lSaveVersion++;
        WriteRecord();
        saveDataTime = now + saveInterval;
        DeleteCloudCopyOnceSaved();
    }

    void WriteRecord() => WithoutUnpaidSpins(() => FileMgr.Ins.WriteFile(playerData, ConstHandler.GameDataFileName));

    /// <summary>
    /// Runs a copy of the record as if the spins whose prizes are unpaid had not been taken: no copy, on disk or in
    /// the cloud, holds a spin's cost without its prize.
    /// </summary>
    void WithoutUnpaidSpins(Action copy)
    {
        // Last taken, first given back, so that each finds the record as its spin left it.
        for (var i = unpaidSpins.Count - 1; i >= 0; i--)
            unpaidSpins[i].GiveBack(playerData);
        try
        {
            copy();
        }
        finally
        {
            foreach (var spin in unpaidSpins)
                spin.TakeAgain(playerData);
        }
    }
}
