/*
 * Follows the game from the logo to the start scene and through quitting, restarting and
 * returning. Each test starts a `TestGame` at the stage it needs, moves time with `Play`, `Skip`
 * or `Restart`, and then reads the scene, the phone log or the saved data. Several of them turn on
 * `DtOffline`, the stamp from which time away is reckoned: they check when it may move and when it
 * must stay.
 */
namespace Bathhouse.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_logo_is_fitted_stays_four_seconds_and_gives_way_to_the_start_scene()
    {
        using var game = TestGame.AtLogo();
        // Just short of the four seconds; the 0.3 played further down carries the game past them.
        game.Play(3.9);
        var logo = (UiRect)Scenes.FindObject("BrindleLogo")!;
        Assert.Equal(360, logo.Size.X);
        Assert.Equal(252.84, logo.Size.Y, 2);
        Assert.Equal("Brindle Baths", Assert.Single(logo.Parent!.GetAllInTree<Label>()).Text);
        // Turning the device must refit the logo in the next frame, while it is still showing.
        Device.Orientation = ScreenOrientation.TurnedLeft;
        game.Step();
        Assert.Equal(216, logo.Size.Y);

        game.Play(0.3);
        Assert.False(logo.IsAlive());
        Assert.Equal(game.Host.Now, TimeHandler.Now, TimeSpan.FromMilliseconds(2));
        Assert.Contains("event system system_EnterLoading=system_EnterLoading", game.PhoneLog);
    }

    [Fact]
    public void The_dark_logo_stands_on_dark_grey()
    {
        using var game = TestGame.AtLogo();
        var zoom = Scenes.FindComponent<LogoZoom>()!;
        zoom.isDark = true;
        game.Step();

        Assert.Same(zoom.darkSp, Scenes.FindObject("BrindleLogo")!.Get<Picture>()!.Sprite);
        Assert.Equal(new PackedColor(18, 18, 18), (PackedColor)Scenes.FindObject("BrindleBg")!.Get<Picture>()!.Color);
    }

    [Fact]
    public void Before_the_start_scene_rewards_are_free_and_leaving_writes_nothing()
    {
        using var game = TestGame.AtLogo();
        var rewards = 0;
        // The callback runs at once, with no video to finish, and `Quit` must leave the data
        // folder empty.
        SDKMgr.ShowRewardVideo(() => rewards++, "scene", 1);
        SDKMgr.Event(EventId_New.task, SubEventId.task_guide);
        game.Quit();

        Assert.Equal(1, rewards);
        Assert.Empty(Directory.GetFiles(game.DataFolder));
    }

    [Fact]
    public void Quitting_saves_the_last_change_and_the_moment_of_leaving()
    {
        using var game = TestGame.WithoutBath();
        // Marks the offline offer as settled. The next test leaves this unset, and there the old
        // stamp has to survive.
        GameMgr.Ins.bOfflineOfferDecided = true;
        game.Skip(TimeSpan.FromHours(2));
        game.Data.Gold = 4321;
        // Read before the restart, so the stamp must be the moment of quitting, not that of the
        // launch an hour later.
        var left = TimeHandler.Now;

        game.Restart(away: TimeSpan.FromHours(1));

        Assert.Equal((4321, left), (game.Gold, game.Data.DtOffline));
    }

    [Fact]
    public void Leaving_while_the_bath_loads_keeps_the_old_stamp()
    {
        using var game = TestGame.WithoutBath();
        var stamp = game.Data.DtOffline = TimeHandler.Now.AddHours(-5);
        // Losing focus and being paused are occasions on which a stamp could be written; neither
        // may replace the one from five hours ago.
        App.SetFocus(false);
        App.SetPaused(true);
        game.Restart();

        Assert.Equal(stamp, game.Data.DtOffline);
    }

    [Fact]
    public void Time_away_is_offered_even_after_a_loss_of_focus_while_loading_and_time_played_is_not()
    {
        using var game = TestGame.InBath(arrange: data => data.UnlockFunc(eFuncUnlock.OfflineIncome));
        // Three hours pass while the game runs, then it restarts without time away, so nothing is
        // offered.
        game.Skip(TimeSpan.FromHours(3));
        game.Restart();
        Assert.False(game.IsOpen<FormOutline>());

        game.Relaunch(away: TimeSpan.FromHours(3));
        game.ReachRecord();
        // Had this loss of focus moved the stamp, the three hours away would be lost before the
        // bath could offer them.
        App.SetFocus(false);
        game.WaitForBath();
        Assert.True(game.IsOpen<FormOutline>());
    }

    [Fact]
    public void Returning_to_the_start_scene_keeps_the_managers()
    {
        using var game = TestGame.WithoutBath();
        var (app, forms) = (AppStart.ins, FormMgr.Ins);
        Scenes.Load(AppStart.StartSceneIndex);
        var second = new SceneObject("Second").Add<AppStart>();
        // Kept through scene loads, so it can only be gone because the first `AppStart` is already
        // in place.
        second.Object.SurviveSceneLoads();
        game.Step(3);

        Assert.False(second.IsAlive());
        Assert.Equal((app, forms), (AppStart.ins, FormMgr.Ins));
    }
}
