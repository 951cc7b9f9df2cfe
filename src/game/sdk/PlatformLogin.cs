namespace Bathhouse;

/// <summary>The platform login that both start-up paths keep as an inactive hook.</summary>
static class PlatformLogin
{
    /// <summary>Reports the answer to the analytics and, on success, fetches the cloud copy.</summary>
    public static void Ask(Action onAnswer) =>
        SDKMgr.Login(result =>
        {
            onAnswer();
            var loggedIn = result == eSDKResultType.Success;
            SDKMgr.Event(
                EventId_New.system,
                loggedIn ? SubEventId.system_login_suc_auto : SubEventId.system_login_fail_auto
            );
            if (loggedIn)
                CloudDataMgr.LoadCloudData();
        });
}
