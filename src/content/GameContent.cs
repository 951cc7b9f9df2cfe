namespace Bathhouse.Content;

/// <summary>The index of all content: every scene, template, sprite, clip and sound is registered from here.</summary>
public static class GameContent
{
    static bool isRegistered;

    public static void Register()
    {
        if (isRegistered)
            return;
        isRegistered = true;
        SvgSprites.Register();
        Texts.Register();
        StartScenes.Register();
        DesignTables.Register();
        Toast.Register();
        GuideOverlay.Register();
        StatisticsScreens.Register();
        MapScreens.Register();
        MainScreen.Register();
        Sounds.Register();
        Overlay.Register();
        RewardFlights.Register();
        IconTipBubble.Register();
        LoadingScreen.Register();
        BuildDialogs.Register();
        StaffDialogs.Register();
        MatchScene.Register();
        SweepScreen.Register();
        SweepDialogs.Register();
        EventDialogs.Register();
        SettingsDialog.Register();
        RewardDialogs.Register();
        PrizeWheel.Register();
        ShopDialog.Register();
        SignInCalendar.Register();
        DeviceScreen.Register();
        TaskList.Register();
        LostAndFoundDialogs.Register();
        LostItems.Register();
        PeoplePortraits.Register();
        ManTemplates.Register();
        Effects.Register();
        DeviceTemplates.Register();
        BathScene.Register(BrindleLane.SceneName, BrindleLane.Draw);
        BathScene.Register(Moonpeak.SceneName, Moonpeak.Draw);
        BathPictures.Register();
    }
}
