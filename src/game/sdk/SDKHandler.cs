/*
 * Forwards ads and analytics to phone-side classes that the constructor binds by name. Init
 * creates the SDKCallBackObj under the name that ShowRewardVideo later gives the phone side as
 * receiver. A video's answer arrives as a message to that object, which finds the callback stored
 * under the scene key. Custom events travel by two routes: Event goes through Phone.Side,
 * Event_WithProperty through a JSON object built on the phone side.
 */
namespace Bathhouse;

/// <summary>The Android handler. A class that failed to bind stays null, and every call that needs it is skipped.</summary>
public class SDKHandler : ISDKHandler
{
    const string AnalyticsKeySetting = "analyticsKey";
    const string AnalyticsChannel = "android";
    const string PropertyPrefix = "#";

    readonly IPhoneObject? jc_Bridge;
    readonly IPhoneObject? jc_Statistics;
    readonly IPhoneObject? jc_JSONObjectHelper;

    public SDKHandler()
    {
        try
        {
            // The binds run in order and share one catch, so a failure also leaves the later
            // fields null. If the second throws, ads still work through jc_Bridge, but
            // Event_WithProperty sends nothing.
            jc_Bridge = Phone.Bind("org.tarsk.sharp.ILBridge");
            jc_Statistics = Phone.Bind("org.tarsk.statistics.StatisticsByVendle");
            jc_JSONObjectHelper = Phone.Bind("com.pelmo.jsonobject.MyJSONObjectHelper");
        }
        catch (Exception e)
        {
            Log.Warning(e.Message);
        }
    }

    // The phone side loads its ads by itself and has no way to say that one is missing.
    public bool IsRewardVideoReady
    {
        // The setter ignores its value, so code that marks a video as used up does not change the
        // answer.
        get => true;
        set { }
    }

    public bool IsInterstitialReady
    {
        get => true;
        set { }
    }

    public bool CanShowInterstitial
    {
        get => true;
        set { }
    }

    public void Init(SceneComponent gameManager)
    {
        new SceneObject(SDKCallBackObj.ObjectName).Add<SDKCallBackObj>();
        jc_Statistics?.Call("setUser", Phone.Side?.DeviceId);
        Phone.Side?.StartAnalytics(App.Host.Settings.Text(AnalyticsKeySetting), AnalyticsChannel);
    }

    public void ShowRewardVideo(string? strScene, Action<eSdkCode, string> onAnswer, int nPosID)
    {
        const string Receiver = SDKCallBackObj.ObjectName;
        // Registered before the phone side is asked to load, so the callback is in place however
        // soon the answer comes. The method names sent below must be those that OnPhoneMessage
        // compares, which nameof keeps in step.
        SDKCallBackObj.Ins.SetVideoCallBack(strScene, onAnswer);
        jc_Bridge?.Call("setVideoXCompleteCallback", Receiver, nameof(SDKCallBackObj.VideoCallBack_Success), strScene);
        jc_Bridge?.Call("setVideoXFailCallback", Receiver, nameof(SDKCallBackObj.VideoCallBack_Fail), strScene);
        jc_Bridge?.Call("mediaLoadVideo", nPosID);
    }

    /// <summary>
    /// Only the load request goes out; onAnswer is not called, so nothing may wait for it.
    /// </summary>
    public void ShowInterstitial(string? strScene, Action<eSdkCode, string> onAnswer) =>
        jc_Bridge?.Call("mediaLoadInter");

    public void ShowBanner(bool bShow)
    {
        if (bShow)
            jc_Bridge?.Call("mediaLoadBanner", false);
        else
            jc_Bridge?.Call("mediaHideBanner");
    }

    public void JumpMore() => jc_Bridge?.Call("jumpMore");

    public void Event(string eventName, IReadOnlyDictionary<string, string?> attributes) =>
        Phone.Side?.SendAnalytics(eventName, attributes);

    public void Event_WithProperty(string eventName, IReadOnlyDictionary<string, string> properties)
    {
        // Without the helper there is no object to fill, and the whole event is skipped.
        if (jc_JSONObjectHelper?.Call("GetJSONObject") is not { } json)
            return;
        // The prefix goes on each key and on the event's name, not on the values: "BathID|1" from
        // SDKMgr arrives here as BathID with 1 and leaves as #BathID with 1.
        foreach (var (key, value) in properties)
            jc_JSONObjectHelper.Call("PutJSONObject", json, PropertyPrefix + key, value);
        jc_Statistics?.Call("onEvent", PropertyPrefix + eventName, json);
    }

    public bool GetValueKey(string key, bool bDefault) => true;

    /// <summary>
    /// Null differs from SDKMgr's NoNetwork text, so Purchase shows no connection tip with this
    /// handler.
    /// </summary>
    public string? GetNetworkType() => null;

    // The phone side offers none of the following; those that take a callback never answer.

    public void LoadRewardVideo() { }

    public void Event_GameLoading() { }

    public void Event_GameEnter() { }

    public void Event_LevelStart(int nMissionID) { }

    public void Event_LevelEnd(int nMissionID, bool bPassed) { }

    public void Event_OnUpdatePlayerLevel(int nLevel) { }

    public void Event_OnUserGuideStep(string strEvent) { }

    public void Event_BuyProduct(double dbPrice, string strGoodsID) { }

    public void Login(Action<eSdkCode, string> onAnswer) { }

    public void Purchase(string strGoodsID, Action<eSdkCode, string> onAnswer) { }

    public void QueryPurchase(string[] goodsIDs) { }

    public void ResumePurchase(Action<eSdkCode, string[]> onAnswer) { }

    public void SetLocalNotification(string id, string title, string content, TimeSpan delay) { }
}
