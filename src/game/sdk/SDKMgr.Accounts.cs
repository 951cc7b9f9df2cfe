/*
 * Passes logins, purchases and notifications to the handler and turns its codes into the game's
 * own results and tips. The callbacks of a login or purchase are kept in static properties, so a
 * later call replaces those of an earlier one still waiting. In the editor the handler is left
 * out: a login fails at once and a purchase succeeds at once. Calls made through Tell do nothing
 * while there is no handler.
 */
namespace Bathhouse;

// Login, purchases and the online services. They are inactive: the Android handler answers none of them.
public static partial class SDKMgr
{
    const string NoNetwork = "NO_NETWORK";

    /// <summary>
    /// Purchase sets these two and the goods id together, and leaves them in place after the
    /// answer.
    /// </summary>
    public static Action? OnPaySuc { get; private set; }
    public static Action? OnPayFail { get; private set; }
    public static int nCurPayGoodsConfigID { get; private set; }
    public static Action<eSDKResultType>? OnLogin { get; private set; }

    // What the online services would fill in.
    public static Action<eSDKResultType>? OnSaveGameData { get; }
    public static Action<eSDKResultType, string>? OnLoadGameData { get; }
    public static Action<eSDKResultType, List<ActivityModle>>? OnGetActivity { get; }
    public static IReadOnlyDictionary<eLeaderBoardType, string> dicLeadBoard { get; } =
        new Dictionary<eLeaderBoardType, string>();
    public static IReadOnlyList<ActivityModle> Activities { get; } = [];
    public static bool bLogin => false;
    public static bool bIsLoadingData => false;

    public static void Login(Action<eSDKResultType>? callback)
    {
        OnLogin = callback;
        // Failure is reported at once in the editor or when Guarded returns false; otherwise the
        // result is left to OnAnswer.
        if (bIsEditor || !Guarded(() => sdkHandler?.Login(OnAnswer)))
            OnLogin?.Invoke(eSDKResultType.Fail);

        // Reads OnLogin when the answer comes, so the latest caller's callback gets it.
        static void OnAnswer(eSdkCode code, string msg)
        {
            Log.Info($"Login code:{code} msg:{msg}");
            OnLogin?.Invoke(code == eSdkCode.SDK_Success ? eSDKResultType.Success : eSDKResultType.Fail);
        }
    }

    public static void Purchase(int goodsConfigID, Action? success, Action? fail)
    {
        // The editor answers before the goods are looked up, so an unknown id goes unnoticed there
        // and the stored purchase state does not change.
        if (bIsEditor)
        {
            success?.Invoke();
            return;
        }
        Tell(handler =>
        {
            if (handler.GetNetworkType() == NoNetwork)
                ToolsMgr.ShowTipsByKey("str_net_connectfail");
            // Thrown before the callbacks are stored, so an unknown id leaves the state of the
            // previous purchase untouched.
            var goods =
                Tables.getInPurchaseGoodsConfigData(goodsConfigID, true)
                ?? throw new ArgumentOutOfRangeException(nameof(goodsConfigID), goodsConfigID, "No such goods.");
            (OnPaySuc, OnPayFail, nCurPayGoodsConfigID) = (success, fail, goodsConfigID);
            // Asked only once the callbacks are stored, because the answer reads them from the
            // properties and could come before this call returns.
            handler.Purchase(
                goods.goodsID,
                (code, msg) =>
                {
                    Log.Info($"BuyProductId code:{code} msg:{msg}");
                    // Any code other than SDK_Success counts as a failed payment.
                    var paid = code == eSdkCode.SDK_Success;
                    if (paid)
                        handler.Event_BuyProduct(goods.priceUSD, goods.goodsID);
                    ToolsMgr.ShowTipsByKey(paid ? "str_pay_suc" : "str_pay_fail");
                    (paid ? OnPaySuc : OnPayFail)?.Invoke();
                }
            );
        });
    }

    /// <summary>
    /// Calls onResume on success only; after a failure the caller hears nothing and the player sees
    /// the tip.
    /// </summary>
    public static void ResumePurchase(Action<string[]>? onResume) =>
        Tell(handler =>
            handler.ResumePurchase(
                (code, productIDs) =>
                {
                    Log.Info($"ResumePurchase code:{code} productIDs:{string.Join(',', productIDs)}");
                    var resumed = code == eSdkCode.SDK_Success;
                    ToolsMgr.ShowTipsByKey(resumed ? "str_resumepurchase_suc" : "str_resumepurchase_fail");
                    if (resumed)
                        onResume?.Invoke(productIDs);
                }
            )
        );

    public static void SetLocalNotification(string id, string title, string content, TimeSpan delay) =>
        Tell(handler => handler.SetLocalNotification(id, title, content, delay));

    // No service stands behind the following; their callbacks are never called.

    public static void SaveGameData(string strData, Action<eSDKResultType>? callback) { }

    public static void LoadGameData(Action<eSDKResultType, string>? callback) { }

    public static void RestartGame() { }

    public static void SubmitLeaderBoardScore(eLeaderBoardType type, long score) { }

    public static void ShowLoaderBoard(eLeaderBoardType type) { }

    public static void FeedBackSubmit(string description, string contact, string gameData) { }

    public static void GetActivities(
        string channel,
        string language,
        Action<eSDKResultType, List<ActivityModle>>? callback
    ) { }
}
