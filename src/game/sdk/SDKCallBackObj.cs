namespace Bathhouse;

/// <summary>Receives the phone side's answers to rewarded videos and routes each by its scene key.</summary>
public sealed class SDKCallBackObj : SceneSingleton<SDKCallBackObj>, IPhoneMessageReceiver
{
    public const string ObjectName = "SDKCallBackObj";

    // An entry stays until a later video with the same key replaces it.
    readonly Dictionary<string, Action<eSdkCode, string>> OnVideoCallBacks = [];

    public void SetVideoCallBack(string? strSceneID, Action<eSdkCode, string> OnCallBack) =>
        OnVideoCallBacks[strSceneID ?? ""] = OnCallBack;

    public void VideoCallBack_Success(string rewardId)
    {
        Log.Info("VideoCallBack_Success rewardId:" + rewardId);
        Answer(eSdkCode.SDK_Success, rewardId);
    }

    public void VideoCallBack_Fail(string rewardId)
    {
        Log.Info("VideoCallBack_Fail rewardId:" + rewardId);
        Answer(eSdkCode.SDK_Fail, rewardId);
    }

    void IPhoneMessageReceiver.OnPhoneMessage(string method, string text)
    {
        if (method == nameof(VideoCallBack_Success))
            VideoCallBack_Success(text);
        else if (method == nameof(VideoCallBack_Fail))
            VideoCallBack_Fail(text);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.SurviveSceneLoads();
    }

    void Answer(eSdkCode code, string rewardId)
    {
        var key = rewardId[(rewardId.IndexOf('|') + 1)..];
        OnVideoCallBacks.GetValueOrDefault(key)?.Invoke(code, key);
    }
}
