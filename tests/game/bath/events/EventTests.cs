/*
 * Follows the bath's timed events through their cycle of waiting to trigger, staying open and
 * cooling down, then looks at the director, the gang and the brainwash boost. Tests shorten the
 * cycle by overwriting config rows or the bath's timer arrays, which are indexed by event type.
 * Openings and closings are observed through recorded messages, overlay icons and the bath's own
 * queries.
 */
using static Bathhouse.Tests.BathPlay;
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tests;

public sealed class EventTests
{
    [Theory]
    [InlineData(eEventType.Director)]
    [InlineData(eEventType.Brainwash)]
    [InlineData(eEventType.Gang)]
    [InlineData(eEventType.HideTip)]
    public void An_event_shows_expires_and_comes_again(eEventType type)
    {
        using var game = WithEvents(GuideStep.DirectorGift);
        var row = type.Row()!;
        (row.triggerTimer, row.existTime, row.cd_close, row.triggerProb) = (2, 40, 30, 1);
        game.Bath.ResetEventTimer(type);
        var (buttons, closed) = (
            Heard<(eEventType Type, int)>(GameMsg.Event_Trigger),
            Heard<eEventType>(GameMsg.Event_Close)
        );
        // An event may announce itself by a message or by an icon in the overlay, so either one
        // counts as showing.
        bool Shows() => buttons.Exists(button => button.Type == type) || game.Overlay<HUDEvent>().Count > 0;

        game.WaitUntil(Shows, 35);
        Assert.True(game.Bath.IsShowEventBtn(type));
        game.WaitUntil(() => closed.Contains(type), 41);
        // The recorded openings pile up, so without clearing them Shows would stay true after the
        // event has closed.
        buttons.Clear();
        game.Play(31);
        Assert.Equal((false, false), (Shows(), game.Bath.IsShowEventBtn(type)));
        game.WaitUntil(Shows, 35);
    }

    [Fact]
    public void A_timer_that_lands_exactly_on_zero_moves_on()
    {
        using var game = WithEvents(GuideStep.DirectorGift);
        var bath = game.Bath;
        // The trigger timers stand at both ends because the cooldown leads back to them, so
        // phases[i + 1] is the next phase in all three rounds.
        float[][] phases =
        [
            bath.eventTimer_trigger,
            bath.eventTimer_existTime,
            bath.eventTimer_CD,
            bath.eventTimer_trigger,
        ];
        for (var i = 0; i < 3; i++)
        {
            // One step takes off exactly this amount and leaves 0. A timer that waited for a value
            // below zero, or skipped zero as idle, would stall here.
            phases[i][(int)eEventType.Brainwash] = GameTime.Delta;
            game.Step();
            Assert.True(phases[i + 1][(int)eEventType.Brainwash] > 0);
        }
    }

    [Fact]
    public void Only_unlocked_events_count_down()
    {
        using var game = Empty();
        // Copied, because the bath goes on changing the array itself.
        var before = game.Bath.eventTimer_trigger.ToArray();
        game.Play(1);
        Assert.Equal(before, game.Bath.eventTimer_trigger);

        game.Data.UnlockFunc(eFuncUnlock.Event);
        game.Play(1);
        // Unlocking this function starts the last two timers, while the first two must keep their
        // values.
        Assert.Equal([false, false, true, true], game.Bath.eventTimer_trigger.Zip(before, (now, then) => now < then));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1e6, false)]
    public void Against_the_odds_the_director_comes_to_a_player_who_can_buy_nothing(double gold, bool comes)
    {
        using var game = Empty(gold, 101);
        // With a probability of 0 a lucky draw cannot bring the director, so his coming depends on
        // what the player can afford.
        eEventType.Director.Row()!.triggerProb = 0;
        game.Bath.DoTriggerEvent(eEventType.Director, bForce: false);

        Assert.Equal(comes, game.Bath.event_Director.Object.IsActive);
        Assert.Equal(9999, game.Bath.GetEventBtnRemainExistTime(eEventType.Director));
    }

    [Fact]
    public void The_gangs_car_answers_taps_only_while_its_event_is_open()
    {
        using var game = WithEvents(GuideStep.DirectorGift);
        var (gang, buttons) = (game.Bath.event_Gang, Heard<(eEventType, int)>(GameMsg.Event_Trigger));
        game.Bath.ForceTriggerEvent(eEventType.Gang);
        game.WaitUntil(() => buttons.Count > 0);
        game.LookAt(gang.meshRenderer);
        game.Click(gang.goCar);
        game.Form<FormEvent>().CloseSelf();

        game.Bath.SetEventCD(eEventType.Gang, 60);
        // Taps the point on screen where the car is, now that its event has been closed by the
        // cooldown.
        game.ClickAt(game.PointOf(gang.goCar));
        Assert.False(game.IsOpen<FormEvent>());

        // An opening whose draw failed closes too, which must not bring the car back to drive off again.
        game.WaitUntil(() => !gang.anim.IsPlaying);
        game.Bath.SetEventCD(eEventType.Gang, 60);
        Assert.False(gang.anim.IsPlaying);
    }

    [Fact]
    public void A_brain_wash_speeds_services_up_and_a_second_one_restarts_its_countdown()
    {
        using var game = Empty(0, 101);
        eEventType.Brainwash.Row()!.param = [0.5f, 10];
        // Uses the timer label already in the interface, even if it is hidden, and builds one if
        // there is none.
        var label =
            Scenes.FindObject(FormMgr.RootName)!.GetInTree<BrainWashEventTimer>(includeInactive: true)
            ?? new UiRect("Boost").Add(new BrainWashEventTimer { txtTimer = new UiRect("Text").Add<Label>() });
        var (chair, usual) = (game.Device(101, FootChair), game.Data.ServiceTime(1, 101));

        MsgMgr.Ins.Publish(GameMsg.Event_Start_BrainWash);
        game.Play(6);
        MsgMgr.Ins.Publish(GameMsg.Event_Start_BrainWash);
        // The second start at 6 seconds resets the 10, so 3.5 remain here and show as 00:03.
        // Without the restart the boost would have ended 2.5 seconds ago.
        game.Play(6.5);
        Assert.Equal(
            (usual / 2, "00:03", true),
            (game.Data.ServiceTime(1, 101), label.txtTimer.Text, chair.goEff_ServiceSpeedUp is not null)
        );

        // This makes 10.5 seconds since the restart, so the service time, the label and the
        // chair's effect must all be back to normal.
        game.Play(4);
        Assert.Equal(
            (usual, false, null),
            (game.Data.ServiceTime(1, 101), label.Object.IsActive, chair.goEff_ServiceSpeedUp)
        );
    }
}
