namespace Bathhouse;

// Ads with their analytics.
public static partial class ToolsMgr
{
    const int InterstitialAccountLevel = 5;
    const float InterstitialChance = 1;

    /// <summary>Trades a watched video for a reward, which runs in the frame after the video ends.</summary>
    /// <param name="OnReward">Never runs when the video fails or none is ready.</param>
    /// <param name="subEvent">What the video is watched for.</param>
    /// <param name="strEventParam">A detail for the analytics, such as "BathID|1".</param>
    /// <param name="nPosID">A placement id of <see cref="ConstHandler"/>.</param>
    public static void ShowRewardVideo(Action? OnReward, SubEventId_AD subEvent, string? strEventParam, int nPosID)
    {
        var detail = strEventParam == "" ? subEvent.ToString() : strEventParam;
        if (Data.IsRemoveAd)
            detail += "_vip";

        Report(EventId_New.ad_click);
        SDKMgr.ShowRewardVideo(OnWatched, $"ad_{subEvent}_{detail}", nPosID, OnFailed);

        void OnWatched()
        {
            OnReward?.Invoke();
            Report(EventId_New.ad_view);
        }

        void OnFailed() => SDKMgr.Event(EventId_New.ad_fail, subEvent.ToString(), detail);

        void Report(EventId_New category)
        {
            var name = $"{category}_{subEvent}";
            SDKMgr.Event(category, name, detail);
            SDKMgr.Event_WithProperty(name, strEventParam);
        }
    }

    public static void RandomShowInterstitial(string strScene)
    {
        if (Data.AccountLvl >= InterstitialAccountLevel && Rng.Value < InterstitialChance)
            SDKMgr.ShowInterstitial(strScene);
    }
}
