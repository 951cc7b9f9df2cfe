/*
 * Downloads the cloud copy after login and settles whether it or the local record goes on.
 * LoadCloudData has to succeed first: OnLoaded keeps the text and sets bLoadSuc, without which
 * CheckCloudData returns at once. CheckCloudData then either ends the check and saves or uploads
 * the local record, or lets the player choose between KeepLocal and RestartWith.
 */
namespace Bathhouse;

/// <summary>Reconciles the record with its cloud copy. It stays idle until the SDK offers a login.</summary>
public static class CloudDataMgr
{
    /// <summary>The downloaded record as JSON, until it has been dealt with.</summary>
    public static string strCloudData = "";
    public static bool bCheckComplete;
    public static bool bLoadSuc;

    static CloudDataMgr() => Statics.OnReset(() => (strCloudData, bCheckComplete, bLoadSuc) = ("", false, false));

    public static void LoadCloudData()
    {
        if (SDKMgr.bLogin)
            SDKMgr.LoadGameData(OnLoaded);
    }

    /// <summary>Uploads the local record, unless the downloaded one is newer: then the player chooses.</summary>
    public static void CheckCloudData()
    {
        if (bCheckComplete || !bLoadSuc)
            return;
        var data = Data;
        var cloudCopy = data.GetPlayerDataFromJson(strCloudData);
        // No usable copy came back, so there is nothing to compare; forcing the save skips the
        // one-second limit.
        if (cloudCopy == null)
        {
            FinishCheck();
            data.SaveGameData(isForce: true);
        }
        else if (!data.IsNewerVersionData(cloudCopy))
        {
            FinishCheck();
            data.SavePlayerDataToCloud(_ => { });
        }
        else
        {
            ToolsMgr.ShowDialog(
                Localization.Get("str_sync_cloudnewer2"),
                Localization.Get("str_sync_uselocaldata"),
                Localization.Get("str_sync_useclouddata"),
                KeepLocal,
                () => RestartWith(cloudCopy)
            );
        }
    }

    static void OnLoaded(eSDKResultType result, string text)
    {
        if (result == eSDKResultType.Fail)
            Report(SubEventId.system_getclouddata_fail_auto);
        // A result that is neither Fail nor Success ends here unreported, and bLoadSuc stays
        // false.
        if (result != eSDKResultType.Success)
            return;
        Report(SubEventId.system_getclouddata_suc_auto);
        strCloudData = text;
        bLoadSuc = true;
    }

    static void Report(SubEventId outcome) => SDKMgr.Event(EventId_New.system, outcome, outcome.ToString());

    static void KeepLocal()
    {
        FinishCheck();
        Data.SavePlayerDataToCloud(result =>
            ToolsMgr.ShowTipsByKey(result == eSDKResultType.Success ? "str_sync_upload_Suc" : "str_sync_upload_Fail")
        );
    }

    static void RestartWith(PlayerData cloudCopy)
    {
        // The copy goes into a file of its own, not over the main save. LoadGameData prefers that
        // file at the next start and deletes it once the main save holds the record.
        FileMgr.Ins.WriteFile(cloudCopy, GameDataMgr.CloudDataFileName);
        SDKMgr.RestartGame();
    }

    static void FinishCheck()
    {
        strCloudData = "";
        bCheckComplete = true;
    }
}
