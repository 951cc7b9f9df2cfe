/*
 * Declares the calls through which SDKMgr reaches a platform. Answers come back through callbacks
 * that carry an eSdkCode with a text or, for resumed purchases, product ids. An implementation may
 * leave a callback unanswered, as SDKHandler does for logins and purchases, so callers must not
 * depend on being called back.
 */
namespace Bathhouse;

/// <summary>One platform's ads, analytics, login and purchases, as <see cref="SDKMgr"/> uses them.</summary>
public interface ISDKHandler
{
    void Init(SceneComponent gameManager);

    bool IsRewardVideoReady { get; set; }
    bool IsInterstitialReady { get; set; }
    bool CanShowInterstitial { get; set; }

    void LoadRewardVideo();
    /// <summary>
    /// In SDKHandler the text of the answer is the scene key, by which the callback was found.
    /// </summary>
    void ShowRewardVideo(string? strScene, Action<eSdkCode, string> onAnswer, int nPosID);
    void ShowInterstitial(string? strScene, Action<eSdkCode, string> onAnswer);
    void ShowBanner(bool bShow);

    void Event(string eventName, IReadOnlyDictionary<string, string?> attributes);
    void Event_WithProperty(string eventName, IReadOnlyDictionary<string, string> properties);
    void Event_GameLoading();
    void Event_GameEnter();
    void Event_LevelStart(int nMissionID);
    void Event_LevelEnd(int nMissionID, bool bPassed);
    void Event_OnUpdatePlayerLevel(int nLevel);
    void Event_OnUserGuideStep(string strEvent);
    void Event_BuyProduct(double dbPrice, string strGoodsID);

    void Login(Action<eSdkCode, string> onAnswer);
    void Purchase(string strGoodsID, Action<eSdkCode, string> onAnswer);
    void QueryPurchase(string[] goodsIDs);
    void ResumePurchase(Action<eSdkCode, string[]> onAnswer);

    bool GetValueKey(string key, bool bDefault);
    string? GetNetworkType();
    void SetLocalNotification(string id, string title, string content, TimeSpan delay);
}
