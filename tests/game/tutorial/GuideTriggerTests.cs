/*
 * Runs the real tutorial steps in situations that could leave them stuck, such as a guest nobody
 * can serve, a moving camera or an open form. GuidePlay.Before marks all steps as seen except
 * those under test, where a chain is the steps whose ids share the same hundreds. Some tests start
 * a step with ShowGuide, others let the game choose it, and ScriptedPlayer plays whole chains. The
 * usual final check is that the player gets input back.
 */
using static Bathhouse.Tests.GuidePlay;

namespace Bathhouse.Tests;

/// <summary>The scripted steps and the choice of chain, where play takes an unusual turn.</summary>
public sealed class GuideTriggerTests
{
    static readonly int[] SevenRooms = [101, 102, 103, 104, 105, 106, 107];

    [Fact]
    public void Any_two_attendants_gossip()
    {
        using var game = Before(GuideStep.SpaGossip, 103, 105, 106, 107);
        // The two lines are awaited in this order, so the second must still come after the first
        // was seen.
        foreach (var line in (string[])["str_guidedlg_01", "str_guidedlg_02"])
            game.WaitUntil(() =>
                game.Overlay<HUDDialog>().Exists(said => said.txtDialog.Text == Localization.Get(line))
            );
        Assert.False(game.TakesInput());
        game.WaitUntil(game.TakesInput);
    }

    [Fact]
    public void Input_returns_when_the_first_customer_leaves_unserved()
    {
        using var game = Before(step => step == GuideStep.FirstCustomer, rooms: [101]);
        // With its device broken the first customer cannot be served and will leave.
        game.Device(101, 1002).Break();
        ToolsMgr.ShowGuide(GuideStep.FirstCustomer);
        var guest = Assert.Single(game.Bath.listCustomersInScene);
        game.Play(8);
        // The guide itself is over by now, yet input stays blocked until the guest has gone.
        Assert.Equal((0, false), (Step, game.TakesInput()));

        game.WaitUntil(() => !guest.IsAlive(), 400);
        game.WaitUntil(game.TakesInput, 1);
    }

    [Theory]
    [InlineData(GuideStep.SpaGossip)]
    [InlineData(GuideStep.Hall)]
    [InlineData(GuideStep.LevelUp)]
    public void A_chain_gets_the_camera_even_while_it_follows_somebody(int chain)
    {
        using var game = Before(_ => false, rooms: [101, 102]);
        // All steps were marked as seen, so that nothing starts by itself while the camera is
        // being tied up; this reopens just the one to be shown.
        game.Data.playerData.mDicGuideData.RemoveKeepingOrder(chain);
        // Following a target for three seconds first means that the guide has to take the camera
        // over from it.
        game.Camera.FollowTarget(game.Bath.transBathExit);
        game.Play(3);
        ToolsMgr.ShowGuide(chain);

        new ScriptedPlayer(game).PlayUntil(() => !FormGuide.IsInGuide, minutes: 1);
        Assert.True(game.TakesInput());
    }

    [Fact]
    public void With_nowhere_to_lose_an_item_its_step_still_goes_on()
    {
        // A maximum of 0 leaves no room for a lost item, so the step has nothing to point at. It
        // must still be shown, unlock the function and end.
        using var game = Before(
            step => step / 100 == 5,
            SevenRooms,
            arrange: _ => ConfigDataMgr.GlobalData.lostAndFoundMax = 0
        );
        var player = new ScriptedPlayer(game);
        player.PlayUntil(game.TakesInput, minutes: 1);
        Assert.Equal([GuideStep.LostItem], player.StepsSeen);
        Assert.True(game.Data.IsFuncUnlock(eFuncUnlock.LostAndFound));
    }

    [Fact]
    public void An_item_lost_just_before_the_step_shows_does_not_draw_the_camera_from_its_target()
    {
        using var game = Before(GuideStep.LostItem, 101, 102, 103, 104, 105);
        game.WaitUntil(() => Step == GuideStep.LostItem);
        // Kept from before the second loss, so that the distance is measured to the step's own
        // target and not to the new item.
        var target = Guide.dynamicSrcTrans!;
        game.Lose(11101);
        game.Play(4);
        Assert.InRange(Vector2.Distance(GuideTargetOutline.Of(target).Centre, Screen.Size / 2), 0, 100);
    }

    [Fact]
    public void The_last_rooms_chair_breaks_and_a_guest_on_his_way_to_it_goes_on_with_his_visit()
    {
        using var game = Before(GuideStep.Breakdown, 101, 104);
        var chair = game.Device(104, 1002);
        // A guest is entered in dicOwnMan while still on his way, as the state check below
        // confirms, so the chair breaks before he sits down.
        game.WaitUntil(() => chair.dicOwnMan.Count > 0, 90);
        var guest = (Customer)chair.dicOwnMan.Values.Single();
        Assert.Equal(eFSMStateID.Customer_FindIdleServicePt, guest.CurFsmState);

        ToolsMgr.ShowGuide(GuideStep.Breakdown);
        // Both the bath's choice of faulty device and the guide's target must be the chair in room
        // 104, the last room given.
        Assert.Equal((chair, chair.hudBroken!.btn.Object), (game.Bath.GetFirstBrokenDirtyDevice(), Guide.srcTran));
        game.WaitUntil(() => !guest.IsAlive(), 120);
    }

    [Fact]
    public void Two_stars_won_behind_a_pop_up_still_bring_the_director()
    {
        using var game = Before(GuideStep.Director, 101);
        // The open form has to hold the step back when the message arrives.
        game.OpenDevice(101, 1002);
        game.Data.CurBathData.nStar = 2;
        MsgMgr.Ins.Publish(GameMsg.Main_CheckGuide);
        Assert.False(game.Data.IsFuncUnlock(eFuncUnlock.Event_Director));

        // No second message is sent, so closing the form must itself make the game check the guide
        // again.
        game.Close<FormDevice>();
        Assert.Equal((GuideStep.Director, true), (Step, game.Data.IsFuncUnlock(eFuncUnlock.Event_Director)));
    }

    [Fact]
    public void Offers_that_a_step_points_at_outlast_a_player_who_takes_his_time()
    {
        using var game = Before(step => step / 100 is 8 or 9, SevenRooms);
        var player = new ScriptedPlayer(game);
        // Lingers at two steps: one second beyond the event's own lifetime, and a whole day at the
        // free hire. An offer that ran out would leave the scripted player unable to finish in
        // three minutes.
        player.StepRead += step =>
        {
            if (step.ID == GuideStep.Brainwash)
                game.Play(eEventType.Brainwash.Row()!.existTime + 1);
            else if (step.ID == GuideStep.FreeHire)
                game.Skip(TimeSpan.FromDays(1));
        };
        player.PlayUntil(() => !FormGuide.IsInGuide, minutes: 3);
        Assert.Single(game.Bath.listWorkers);
    }

    [Fact]
    public void With_every_function_open_the_first_fault_starts_the_workers_chain()
    {
        using var game = Before(GuideStep.Breakdown, 101, 102);
        // Set after the game has started, so the check must rely on an actual fault and not on
        // what is unlocked: without one, Step stays 0.
        GameMgr.GameSetting.bUnlockAllFunc = true;
        game.Form<FormMain>().CheckGuide();
        Assert.Equal(0, Step);

        // A dirty device counts as a fault just as a broken one does.
        game.Device(101, 1002).Break(eDeviceBrokenType.Dirty);
        game.Form<FormMain>().CheckGuide();
        Assert.Equal(GuideStep.Breakdown, Step);
    }
}
