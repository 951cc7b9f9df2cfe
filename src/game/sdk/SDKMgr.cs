namespace Bathhouse;

/// <summary>
/// The one door to ads, analytics and the rest of the phone side. Until <see cref="Init"/> it runs without a
/// platform: rewards are granted at once and everything else is dropped. Main thread only.
/// </summary>
public static partial class SDKMgr
{
    const string DisplayInpurchaseKey = "iap_display";

    static ISDKHandler? sdkHandler;

    static SDKMgr() =>
        Statics.OnReset(() =>
        {
            (bIsEditor, sdkHandler, IsDisplayInpurchase, OnVideoReward) = (true, null, false, null);
            (OnPaySuc, OnPayFail, nCurPayGoodsConfigID, OnLogin) = (null, null, 0, null);
        });

    public static bool bIsEditor { get; private set; } = true;

    /// <summary>The remote switch that shows the shop's entry.</summary>
    public static bool IsDisplayInpurchase { get; private set; }

    /// <summary>The reward of the last video shown.</summary>
    public static Action? OnVideoReward { get; private set; }

    public static void Init(ISDKHandler handler)
    {
        bIsEditor = false;
        sdkHandler = handler;
        Guarded(() =>
        {
            handler.Init(GameMgr.Ins);
            handler.QueryPurchase([.. Tables.getAllInPurchaseGoodsConfigData().Select(row => row.goodsID)]);
            IsDisplayInpurchase = CheckDisplayInpurchase();
        });
    }

    public static bool CheckDisplayInpurchase()
    {
        if (bIsEditor || GameMgr.GameSetting.bGMTest)
            return true;
        return Guarded(() => IsDisplayInpurchase = sdkHandler!.GetValueKey(DisplayInpurchaseKey, true))
            && IsDisplayInpurchase;
    }

    public static bool IsRewardVideoReady() => bIsEditor || sdkHandler is { IsRewardVideoReady: true };

    /// <summary>The game asks through <see cref="ToolsMgr.ShowRewardVideo"/>, which adds the analytics.</summary>
    public static void ShowRewardVideo(Action? _OnReward, string? strScene, int nPosID, Action? _OnFailed = null)
    {
        if (bIsEditor || Data.IsRemoveAd)
        {
            _OnReward?.Invoke();
            return;
        }
        if (!IsRewardVideoReady())
        {
            ToolsMgr.ShowTipsByKey("str_video_notready");
            return;
        }
        Log.Info("BeginShow RewardVideo");
        OnVideoReward = _OnReward;
        sdkHandler?.ShowRewardVideo(strScene, OnAnswer, nPosID);

        void OnAnswer(eSdkCode code, string msg)
        {
            Log.Info($"EndShow RewardVideo code:{code} msg:{msg}");
            if (code == eSdkCode.SDK_Success && _OnReward is not null)
                MainThreadQueue.PostTask(_OnReward);
            else if (code == eSdkCode.SDK_Fail)
                _OnFailed?.Invoke();
        }
    }

    public static void ShowInterstitial(string? strScene = null)
    {
        if (sdkHandler is null || Data.IsRemoveAd)
            return;
        if (!sdkHandler.CanShowInterstitial)
        {
            Log.Info("Can Not Show Interstitial");
            return;
        }
        Log.Info("BeginShow Interstitial");
        sdkHandler.ShowInterstitial(strScene, (code, msg) => Log.Info($"EndShow Interstitial code:{code} msg:{msg}"));
    }

    public static void ShowBanner(bool bShow)
    {
        if (bIsEditor)
            return;
        Log.Info($"BeginShow Banner:{bShow}");
        sdkHandler?.ShowBanner(bShow);
    }

    public static void JumpMore() => (sdkHandler as SDKHandler)?.JumpMore();

    /// <summary>The phone side must never stop the game: its failure is logged, and the answer is false.</summary>
    internal static bool Guarded(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception e)
        {
            Log.Error(e);
            return false;
        }
    }
}
