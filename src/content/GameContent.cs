/*
 * Runs the registration of content in five groups: basics, the bath world, overlays, screens and
 * the match game. Register is the way in, and the groups are private steps that it calls in that
 * order. A static flag makes a second call return at once.
 */
namespace Bathhouse.Content;

/// <summary>The index of all content: every scene, template, sprite, clip and sound is registered from here.</summary>
public static class GameContent
{
    /// <summary>
    /// Read and set without a lock, so calls to Register must not overlap on different threads.
    /// </summary>
    static bool isRegistered;

    public static void Register()
    {
        if (isRegistered)
            return;
        // Set before the work starts, so that a Register call made from inside one of the groups
        // returns instead of recursing.
        isRegistered = true;
        RegisterBasics();
        RegisterWorld();
        RegisterOverlays();
        RegisterScreens();
        RegisterMiniGame();
    }

    static void RegisterBasics()
    {
        SvgSprites.Register();
        Texts.Register();
        DesignTables.Register();
        Sounds.Register();
        StartScenes.Register();
    }

    static void RegisterWorld()
    {
        DeviceTemplates.Register();
        ManTemplates.Register();
        PeoplePortraits.Register();
        LostItems.Register();
        Effects.Register();
        BathScene.Register(BrindleLane.SceneName, BrindleLane.Draw);
        BathScene.Register(Moonpeak.SceneName, Moonpeak.Draw);
        BathPictures.Register();
    }

    static void RegisterOverlays()
    {
        Overlay.Register();
        RewardFlights.Register();
        IconTipBubble.Register();
        Toast.Register();
        GuideOverlay.Register();
    }

    static void RegisterScreens()
    {
        LoadingScreen.Register();
        MainScreen.Register();
        MapScreens.Register();
        BuildDialogs.Register();
        DeviceScreen.Register();
        TaskList.Register();
        StaffDialogs.Register();
        EventDialogs.Register();
        LostAndFoundDialogs.Register();
        StatisticsScreens.Register();
        RewardDialogs.Register();
        PrizeWheel.Register();
        ShopDialog.Register();
        SignInCalendar.Register();
        SettingsDialog.Register();
    }

    static void RegisterMiniGame()
    {
        MatchScene.Register();
        SweepScreen.Register();
        SweepDialogs.Register();
    }
}
