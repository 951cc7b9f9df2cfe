/*
 * Follows the game from the logo into a bath, from one bath to another, and back out again. The
 * tests call switchScene and then step the game until the new scene stands, because loading and
 * the removal of the old bath take several frames. They then check what must not carry over, such
 * as overlay items, worker slots and event buttons, and what must, such as the entry count. Others
 * cover what the loading form says about privacy and when offline income is offered after a
 * restart.
 */
namespace Bathhouse.Tests;

public sealed class SceneSwitchTests
{
    [Fact]
    public void A_new_player_is_asked_once_and_nothing_loads_until_he_agrees()
    {
        using var game = TestGame.AtLogo();
        game.ReachRecord();
        // The form is fetched once and read again during the later switch, so both checks look at
        // the same object.
        var loading = game.Form<FormLoading>();
        game.Play(5);
        // Five seconds pass without an answer, and the progress must still be 0.
        Assert.Equal(
            (true, true, 0),
            (loading.goPanelPrivacyPolicy.IsActive, loading.go_Normal.IsActive, loading.processValue)
        );

        game.WaitForBath();
        Assert.Equal([nameof(FormMain)], game.OpenForms);
        var first = game.Bath;

        GameMgr.Ins.switchScene(SceneType.BathScene, 1);
        game.Play(1);
        // On the second load the scene view shows and the privacy panel stays away.
        Assert.Equal((false, true), (loading.goPanelPrivacyPolicy.IsActive, loading.go_Scene.IsActive));
        game.WaitForBath();
        // Two entries are counted, the first load and the switch, although both lead to bath 1.
        Assert.Equal((false, 2), (first.IsAlive(), game.Data.GetBathEnterCount(1)));
        Assert.Single(game.PhoneLog, line => line.StartsWith("event system system_FirstEnterMain"));
    }

    [Theory]
    [InlineData(true, "en", "does not go online at all")]
    [InlineData(false, "en", "ask public time servers")]
    [InlineData(true, "zh", "完全不联网")]
    [InlineData(false, "zh-Hant", "公共時間伺服器")]
    public void The_privacy_note_says_whether_this_run_asks_the_network_for_the_time(
        bool localTime,
        string language,
        string says
    )
    {
        using var game = TestGame.AtLogo(new() { Language = language, Settings = { ["bUseLocalTime"] = localTime } });
        // Asking the closed time port takes real time, of which a step takes next to none.
        game.WaitUntil(() => SpinWait.SpinUntil(() => GameDataMgr.IsInited, millisecondsTimeout: 10), seconds: 40);
        game.ReachRecord();
        game.Play(2);
        var note = game.Form<FormLoading>().txt_Privacy;
        Assert.True(note.Object.IsActiveInTree);
        Assert.Contains(says, note.Text);
    }

    [Fact]
    public void What_the_old_bath_puts_up_while_the_next_loads_is_never_shown_in_it()
    {
        using var game = TestGame.InBath();
        GameMgr.Ins.switchScene(SceneType.BathScene, 1);
        // The item is hung on the old bath after the switch has begun, when that bath is about to
        // go.
        HUDCanvas.SetHUDWait(game.Bath.Object);
        game.WaitUntil(game.IsOpen<FormMain>);
        Assert.Empty(game.Overlay<HUDWait>());
    }

    /// <summary>
    /// The two cases lie one minute either side of outlineInit; an absence of exactly that length
    /// is not tested.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void Offline_income_is_offered_only_after_a_long_enough_absence(int minutesOver, bool offered)
    {
        using var game = TestGame.InBath(arrange: data => data.UnlockFunc(eFuncUnlock.OfflineIncome));
        game.Restart(TimeSpan.FromMinutes(ConfigDataMgr.GlobalData.outlineInit + minutesOver));
        Assert.Equal(offered, game.IsOpen<FormOutline>());
    }

    [Fact]
    public void A_bath_left_in_full_swing_leaves_nothing_of_its_own_on_the_screen()
    {
        using var game = TestGame.InBath(arrange: data => data.GiveEverything());
        var worker = game.Hire(1);
        // Waits until at least two progress bars are up, so the bath is left with work still under
        // way.
        game.WaitUntil(() => game.Overlay<HUDProgress>().Count > 1, 120);
        worker.FindDirtyBrokenDevice(game.Device(101, DeviceIds.FootChair).Break(), bStay: true);
        game.Device(102, DeviceIds.FootChair).Break();
        game.Bath.ForceTriggerEvent(eEventType.Brainwash);

        game.Data.BuildBath(2);
        GameMgr.Ins.switchScene(SceneType.BathScene, 2);
        game.WaitForBath();
        game.Step();
        var main = game.Form<FormMain>();
        // An entry whose owner died with the old bath would fail here even if its item were
        // hidden.
        Assert.All(Scenes.FindComponent<HUDCanvas>()!.dicHUDItems.Values, owner => Assert.True(owner.IsAlive()));
        Assert.Empty(game.Overlay<HUDBroken>());
        Assert.DoesNotContain(main.workerStatusSlots, slot => slot.Object.IsActive);
        Assert.DoesNotContain(main.eventBtns, button => button.Object.IsActive);
    }

    [Theory]
    [InlineData(SceneType.Logo, 0)]
    [InlineData(SceneType.Enter, 1)]
    public void The_way_back_to_the_logo_or_the_start_scene_ends_the_bath(SceneType type, int index)
    {
        using var game = TestGame.InBath();
        var bath = game.Bath;
        GameMgr.Ins.switchScene(type, index);
        // The start scene opens the loading form within the call itself, whereas the way to the
        // logo does not.
        Assert.Equal(type == SceneType.Enter, game.IsOpen<FormLoading>());
        // The bath need not be gone when switchScene returns; it has five seconds to end.
        game.WaitUntil(() => !bath.IsAlive(), 5);
        Assert.NotNull(Scenes.Loaded(index));
        game.Play(5);
    }
}
