/*
 * Plays the random events of a bath through their dialogs: refusing, failing or finishing a video,
 * and taking what is free. Each test forces an event with ForceTriggerEvent, reaches its dialog
 * through Tap, presses a button found by ButtonOf, and then compares gold, diamonds and service
 * speed through Gains. The tests hand WithEvents the tutorial steps that decide whether the
 * director offers his free gift or the button for a video. Double clicks and late taps check that
 * nothing is closed or paid twice.
 */
using static Bathhouse.Tests.BathPlay;

namespace Bathhouse.Tests;

public sealed class EventDialogTests
{
    static readonly int[] TutorialSteps = [GuideStep.FreeBrainwash, GuideStep.DirectorGift];

    /// <summary>
    /// Customer config IDs, matched against the guests in the scene.
    /// </summary>
    const int GangLeader = 30;
    const int GangFollower = 4;
    const int Mood = 80;

    [Theory]
    [InlineData(eEventType.Director, eWorkerNatureType.MovieKing, eStatisticsType.ClickAd_Director)]
    [InlineData(eEventType.Brainwash, eWorkerNatureType.SaltedFish, eStatisticsType.ClickAd_Brainwash)]
    [InlineData(eEventType.Gang, eWorkerNatureType.Timid, eStatisticsType.ClickAd_Gang)]
    [InlineData(eEventType.HideTip, eWorkerNatureType.Sophisticate, eStatisticsType.ClickAd_HideTip)]
    public void An_event_is_refused_comes_again_and_pays_once_for_a_watched_video(
        eEventType type,
        eWorkerNatureType nature,
        eStatisticsType statistic
    )
    {
        using var game = WithEvents(TutorialSteps);
        // Short timers and a probability of 1 make the event return by itself soon after it is
        // refused, which the second Tap relies on.
        var row = type.Row()!;
        (row.cd_close, row.triggerTimer, row.triggerProb) = (3, 1, 1);
        // The worker's nature is paired with the event in the test data; the mood of this worker
        // must answer to refusal and to acceptance.
        var workerID = ConfigDataMgr.Ins.getAllWorkerConfigData().First(w => w.natureType == (int)nature).ID;
        game.Hire(workerID);
        var worker = game.Data.CurBathData.dicWorkerData[workerID];
        worker.nMood = Mood;
        var closings = Heard<eEventType>(GameMsg.Event_Close);

        game.Bath.ForceTriggerEvent(type);
        game.DoubleClick(ButtonOf(Tap(game, type), "BtnClose"));
        // The double click must raise a single closing message.
        Assert.Equal([type], closings);
        Assert.InRange(game.Bath.eventTimer_CD[(int)type], 2, 3);
        var sulking = worker.nMood;
        // Refusing lowers the mood for three of the events; refusing the hidden tip does not.
        Assert.Equal(type != eEventType.HideTip, sulking < Mood);
        game.Settle();

        var dialog = Tap(game, type);
        game.Click(ButtonOf(dialog, "BtnVideo"));
        game.FailVideo();
        Assert.Equal((0, 0, 0), Gains(game));
        // A failed video costs nothing: the dialog and the event's button stay, so the player can
        // try again.
        Assert.True(dialog.IsShow() && game.Bath.IsShowEventBtn(type));

        game.Click(ButtonOf(dialog, "BtnVideo"));
        game.FinishVideo();
        // These taps go to screen positions rather than to the buttons, as a player's hasty
        // fingers would, while the dialog is on its way out. They must start no second video and
        // count no refusal.
        game.ClickAt(game.PointOf(ButtonOf(dialog, "BtnVideo")));
        game.ClickAt(game.PointOf(ButtonOf(dialog, "BtnClose")));
        game.Play(3);
        Assert.Equal(["FormMain"], game.OpenForms);
        Assert.False(game.IsVideoPlaying);
        // The longer cooldown has started after the video, and the 3 seconds played above have
        // already run off it; the range leaves one more for the steps in between.
        Assert.InRange(game.Bath.eventTimer_CD[(int)type], row.cd_ad - 4, row.cd_ad);
        Assert.Equal(1, game.Data.GetStatisticsAll(statistic));
        Assert.True(worker.nMood > sulking);
        // Each event pays in its own coin: the director in minutes of income, the brainwash in
        // service time saved, the hidden tip in diamonds. The gang pays nothing here, since its
        // reward is the guests it brings.
        Assert.Equal(
            type switch
            {
                eEventType.Director => (game.Data.BathIncomeEachMiniute() * row.param[0], 0, 0),
                eEventType.Brainwash => (0, 0, row.param[0]),
                eEventType.HideTip => (0, row.param[0], 0),
                _ => (0d, 0d, 0f),
            },
            Gains(game)
        );
    }

    /// <summary>
    /// Outside the guide the whole 6000 arrives at once. In the guide it comes in parts, 2000 with
    /// the click and the rest within the next 2.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(false, 6000)]
    [InlineData(true, 2000)]
    public void The_free_director_pays_what_he_shows(bool inGuide, double atOnce)
    {
        using var game = WithEvents();
        game.Bath.ForceTriggerEvent(eEventType.Director);
        var dialog = (FormEvent)Tap(game, eEventType.Director);
        Assert.Equal(("Location fee: 6000", false), (dialog.txtIncomeDesc.Text, dialog.goBtnAd.IsActive));

        FormGuide.IsInGuide = inGuide;
        game.DoubleClick(dialog.goBtnFree);
        // The flag is static, so it is cleared before the assertions, where a failure would leave
        // it set for other tests. The remaining parts must still arrive without it.
        FormGuide.IsInGuide = false;
        Assert.Equal(atOnce, game.Gold);
        game.Play(2.5);
        Assert.Equal(6000, game.Gold);
        game.WaitUntil(() => !game.Bath.event_Director.Object.IsActive, 40);
    }

    [Fact]
    public void During_the_tutorial_the_director_pays_the_fee_that_he_offers_in_three_parts()
    {
        using var game = WithEvents(GuideStep.DirectorGift);
        game.Bath.ForceTriggerEvent(eEventType.Director);
        var dialog = (FormEvent)Tap(game, eEventType.Director);
        var fee = game.Data.BathIncomeEachMiniute() * eEventType.Director.Row()!.param[0];
        // Guards the test itself: if the offered fee equalled the fixed free gift, paying the
        // wrong one would go unnoticed.
        Assert.NotEqual(FormEvent.Director_GuideFreeIncome, fee);

        FormGuide.IsInGuide = true;
        game.Click(dialog.goBtnAd);
        game.FinishVideo();
        game.Play(0.5);
        FormGuide.IsInGuide = false;
        // Half a second in, some of the fee has been paid but not all of it.
        Assert.InRange(game.Gold, 1, fee - 1);
        game.Play(2);
        // Compared to six decimals, because three parts of a fee need not add up to it exactly in
        // floating point.
        Assert.Equal(fee, game.Gold, 6);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(5, 1, 4)]
    public void The_bus_brings_a_leader_and_his_followers(int size, int leaders, int followers)
    {
        using var game = WithEvents(TutorialSteps);
        // The size counts the leader too, so 5 means 1 leader and 4 followers, and 0 must not
        // bring a lone leader.
        eEventType.Gang.Row()!.param = [size];
        game.Bath.ForceTriggerEvent(eEventType.Gang);
        game.Click(ButtonOf(Tap(game, eEventType.Gang), "BtnVideo"));
        game.FinishVideo();
        game.Play(1);

        var guests = game.Bath.listCustomersInScene;
        int Count(int id) => guests.Count(guest => guest.config.ID == id);
        Assert.Equal((leaders, followers), (Count(GangLeader), Count(GangFollower)));
    }

    [Fact]
    public void The_hidden_tip_pays_gold_once_without_a_video()
    {
        using var game = WithEvents(TutorialSteps);
        var row = eEventType.HideTip.Row()!;
        game.Bath.ForceTriggerEvent(eEventType.HideTip);
        game.DoubleClick(ButtonOf(Tap(game, eEventType.HideTip), "BtnNormal"));
        game.Settle();
        // The button without a video pays param[1] minutes of income in gold, where the video pays
        // param[0] in diamonds.
        Assert.Equal((game.Data.BathIncomeEachMiniute() * row.param[1], 0, 0), Gains(game));
        Assert.InRange(game.Bath.eventTimer_CD[(int)eEventType.HideTip], row.cd_close - 1, row.cd_close);
    }

    /// <summary>
    /// A speed-up rate of 1 means normal speed and reads as 0 saved, so an untouched game gives (0,
    /// 0, 0) when it starts without gold or diamonds.
    /// </summary>
    static (double Gold, double Diamonds, float TimeSaved) Gains(TestGame game) =>
        (game.Gold, game.Diamonds, 1 - game.Bath.Event_ServiceSpeedUpRate);

    /// <summary>
    /// Finds hidden objects as well, and throws if the name is missing from the tree.
    /// </summary>
    static SceneObject ButtonOf(Form dialog, string name) => dialog.Object.Tree().First(obj => obj.Name == name);

    /// <summary>Waits for the event to show, and taps its actor, its icon or its button.</summary>
    static Form Tap(TestGame game, eEventType type)
    {
        if (type == eEventType.HideTip)
        {
            game.WaitUntil(() => game.Overlay<HUDEvent>().Count > 0);
            var attendants = game.Rooms.SelectMany(room => room.Object.GetAllInTree<Device_Technician>());
            // The icon hangs over whichever attendant has the event, so the camera goes there
            // first to bring it within reach of a click.
            game.LookAt(attendants.First(attendant => attendant.hudEvent is not null));
            game.Click(game.Overlay<HUDEvent>()[0]);
        }
        else
        {
            // The button's name ends in the enum member's name, so renaming a member of eEventType
            // breaks this lookup.
            var button = game.Form<FormMain>().Object.Tree().First(obj => obj.Name == $"BtnEvent{type}");
            game.WaitUntil(() => button.IsActiveInTree, 40);
            // The director and the gang have a body in the scene to tap; for the rest the button
            // on the main screen is used.
            var actor = type switch
            {
                eEventType.Director => game.Bath.event_Director.collider,
                eEventType.Gang => game.Bath.event_Gang.goCar.Get<Collider>(),
                _ => null,
            };
            if (actor is not null)
                game.LookAt(actor);
            game.Click(actor?.Object ?? button);
        }
        game.Settle();
        return type == eEventType.HideTip ? game.Form<FormEventTechnician>() : game.Form<FormEvent>();
    }
}
