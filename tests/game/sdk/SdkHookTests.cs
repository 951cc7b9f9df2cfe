/*
 * Puts a scripted handler behind SDKMgr and checks how each kind of answer reaches the game as
 * callbacks, tips and log lines. The constructor installs the handler once the game is running,
 * and a test sets Code, RemoteSwitch or IsRewardVideoReady before making its request. The handler
 * answers inside the call, so most results can be checked at once; a video's reward needs one more
 * frame.
 */
namespace Bathhouse.Tests;

/// <summary>The facade over a handler that answers what the Android one never does.</summary>
public sealed class SdkHookTests : IDisposable
{
    readonly TestGame game = TestGame.WithoutBath();
    readonly ScriptedHandler handler = new();
    readonly List<string> heard = [];

    public SdkHookTests()
    {
        // Field initialisers run before this body, so the game exists by now and this handler
        // takes over from then on. Clearing the log afterwards leaves just the test's own reports.
        SDKMgr.Init(handler);
        game.PhoneLog.Clear();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_missing_video_is_explained_and_an_unknown_answer_is_neither_success_nor_failure()
    {
        handler.IsRewardVideoReady = false;
        AskForVideo();
        Assert.Equal(Localization.Get("str_video_notready"), game.LastTip);

        (handler.IsRewardVideoReady, handler.Code) = (true, eSdkCode.SDK_UnKnown);
        AskForVideo();
        // Covers both requests so far: neither the missing video nor the unknown answer may run
        // the reward or the failure callback.
        Assert.Empty(heard);

        handler.Code = eSdkCode.SDK_Success;
        AskForVideo();
        Assert.Equal(["reward"], heard);

        void AskForVideo()
        {
            SDKMgr.ShowRewardVideo(() => heard.Add("reward"), "scene", 1, () => heard.Add("failed"));
            // A reward is paid in the frame after the answer, so without this step the success
            // case would find nothing.
            game.Step();
        }
    }

    /// <summary>
    /// SDK_UnKnown counts as a failure here, whereas for a video it is neither outcome.
    /// </summary>
    [Theory]
    [InlineData(eSdkCode.SDK_Success, "suc")]
    [InlineData(eSdkCode.SDK_Fail, "fail")]
    [InlineData(eSdkCode.SDK_UnKnown, "fail")]
    public void Logins_and_purchases_succeed_on_success_alone(eSdkCode code, string outcome)
    {
        handler.Code = code;
        AppStart.ins!.SubLogin();
        Assert.False(AppStart.ins.isLoginning);
        Assert.Equal([$"event system system_login_{outcome}_auto=system_login_{outcome}_auto"], game.PhoneLog);

        var goods = ConfigDataMgr.Ins.getAllInPurchaseGoodsConfigData()[0];
        SDKMgr.Purchase(goods.ID, () => heard.Add("suc"), () => heard.Add("fail"));
        Assert.Equal(Localization.Get($"str_pay_{outcome}"), game.LastTip);

        SDKMgr.ResumePurchase(heard.AddRange);
        Assert.Equal(Localization.Get($"str_resumepurchase_{outcome}"), game.LastTip);
        // On success the purchase adds "suc" and the restore passes its ids to AddRange. Otherwise
        // the one entry comes from the purchase, so a failed restore must hand over nothing.
        Assert.Equal(code == eSdkCode.SDK_Success ? ["suc", "restored"] : ["fail"], heard);
    }

    [Fact]
    public void The_remote_switch_withholds_the_shop_button_alone()
    {
        // Both buttons depend on this function. With it unlocked, the remote switch is all that
        // can tell them apart.
        game.Data.UnlockFunc(eFuncUnlock.Worker);
        handler.RemoteSwitch = false;
        SDKMgr.CheckDisplayInpurchase();
        var (shop, staff) = (UnlockButton("BtnShop"), UnlockButton("BtnStaff"));
        game.Data.RefreshFunUnlockBtns();

        Assert.Equal((false, true), (shop.IsActive, staff.IsActive));

        // Builds buttons that differ in name alone, which shows that the switch goes by the name
        // BtnShop.
        static SceneObject UnlockButton(string name) =>
            new UiRect(name, FormMgr.Ins.Object)
                .Add(new FuncUnlockAttachBtn { funcUnlockType = [eFuncUnlock.Worker] })
                .Object;
    }

    [Fact]
    public void A_failure_of_the_analytics_is_logged_and_goes_no_further()
    {
        // The handler throws from Event_WithProperty. Report has to catch that, or the exception
        // would end the test here instead of being logged once.
        var errors = game.ErrorsOf(() => SDKMgr.Report(EventId_New.task, SubEventId.task_starup));
        Assert.Contains("statistics are down", Assert.Single(errors));
    }

    /// <summary>
    /// Listing ISDKHandler again makes the explicit methods below answer calls made through the
    /// interface, while members not redefined here keep SDKHandler's behaviour.
    /// </summary>
    sealed class ScriptedHandler : SDKHandler, ISDKHandler
    {
        public eSdkCode Code;
        public bool RemoteSwitch = true;

        /// <summary>
        /// Starts as false, so a test that wants a video to be shown has to set it.
        /// </summary>
        public new bool IsRewardVideoReady { get; set; }

        void ISDKHandler.Init(SceneComponent gameManager) { }

        void ISDKHandler.ShowRewardVideo(string? strScene, Action<eSdkCode, string> onAnswer, int nPosID) =>
            onAnswer(Code, "");

        void ISDKHandler.Login(Action<eSdkCode, string> onAnswer) => onAnswer(Code, "");

        void ISDKHandler.Purchase(string strGoodsID, Action<eSdkCode, string> onAnswer) => onAnswer(Code, "");

        void ISDKHandler.ResumePurchase(Action<eSdkCode, string[]> onAnswer) => onAnswer(Code, ["restored"]);

        /// <summary>
        /// Ignores both the key and the default, so one field decides every remote switch.
        /// </summary>
        bool ISDKHandler.GetValueKey(string key, bool bDefault) => RemoteSwitch;

        void ISDKHandler.Event_WithProperty(string eventName, IReadOnlyDictionary<string, string> properties) =>
            throw new InvalidOperationException("The statistics are down.");
    }
}
