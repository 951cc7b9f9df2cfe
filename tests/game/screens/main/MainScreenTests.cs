/*
 * Tests what the main screen leads to: building rooms and areas, the sweep-up counter, the side
 * menus, the link to more games and the double-gold limit. Each test starts a bath with just the
 * gold, stars or unlocked functions it needs, presses real buttons, and reads back both the data
 * and what the form shows.
 */
namespace Bathhouse.Tests;

public sealed class MainScreenTests
{
    [Fact]
    public void A_room_is_built_and_paid_for_once_however_often_the_button_is_pressed()
    {
        using var game = TestGame.InBath(gold: 5000);
        game.LookAt(game.Room(101));
        game.Click(game.Room(101).goBtnClickBuild);
        game.Settle();
        // The point is taken once, because the dialog may be gone by the second press, which must
        // then neither build nor charge again.
        var button = game.PointOf(game.Form<FormBuildRoom>().img_Btn);
        game.ClickAt(button);
        game.ClickAt(button);
        game.Settle();

        var left = 5000.0 - ConfigDataMgr.Ins.getRoomConfigData(101)!.buildCost;
        Assert.Equal((left, $"{left}"), (game.Gold, game.Form<FormMain>().txtGold.Text));
        Assert.True(game.Room(101).transUnlock.IsActive);
        Assert.Equal([nameof(FormMain)], game.OpenForms);
    }

    [Fact]
    public void A_build_dialog_that_was_too_dear_builds_once_the_gold_has_come_in()
    {
        using var game = TestGame.InBath(gold: 1);
        var form = game.Open<FormBuildRoom>((int)eAreaType.Wash, 101);
        game.ClickAt(game.PointOf(form.img_Btn));
        Assert.False(game.Room(101).IsBuilt);

        // The dialog has stayed open since the refusal. Gold is set to exactly the cost, so
        // equality must suffice and leave 0.
        game.Data.Gold = ConfigDataMgr.Ins.getRoomConfigData(101)!.buildCost;
        game.ClickAt(game.PointOf(form.img_Btn));
        Assert.Equal((true, 0.0), (game.Room(101).IsBuilt, game.Gold));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_spa_needs_a_star_and_brings_the_wheel_and_the_sweep_up(int stars)
    {
        // Gold is plentiful, which leaves the star as the only condition under test.
        using var game = TestGame.InBath(gold: 1e6, arrange: data => data.CurBathData.nStar = stars);
        var form = game.Open<FormBuildRoom>((int)eAreaType.SPA, 0);
        Assert.Equal(stars == 0, form.txt_Condition.Object.IsActive);
        game.ClickAt(game.PointOf(form.img_Btn));

        Assert.Equal(stars > 0, game.Data.IsAreaUnlock(eAreaType.SPA));
        Assert.Equal(stars > 0, game.Form<FormMain>().go_BtnSweepup.IsActiveInTree);
        Assert.Equal(stars > 0, game.Data.IsFuncUnlock(eFuncUnlock.TurnTable));
    }

    [Fact]
    public void The_sweep_up_opens_only_when_its_counter_is_full()
    {
        using var game = TestGame.InBath(arrange: data => data.UnlockFunc(eFuncUnlock.MicroGame));
        var main = game.Form<FormMain>();
        // One guest below the full count of 20: the button answers with a tip instead of opening
        // the game.
        game.Data.ServiceCustomerCount = 19;
        game.Click<FormMain>("BtnSweepup");
        Assert.Equal(("19/20", Localization.Get("str_sweepupTip")), (main.txt_Sweepup.Text, game.LastTip));

        game.Data.ServiceCustomerCount = 25;
        // The count of 25 is shown capped at 20, without a frame being played in between.
        Assert.Equal(("20/20", true), (main.txt_Sweepup.Text, main.animSweepup.IsPlaying));
        game.Click<FormMain>("BtnSweepup");
        Assert.True(game.IsOpen<FormSweepup>());
    }

    [Fact]
    public void The_side_menus_come_back_even_when_a_pop_up_closes_in_the_frame_it_opened()
    {
        using var game = TestGame.InBath();
        var menu = game.Form<FormMain>().transRight;
        game.Open<FormGM>();
        // An open pop-up pushes the menu 200 to the right, from 490 to 690.
        Assert.Equal(690, menu.LocalPosition.X);
        game.Close<FormGM>();
        // Opening and closing in one expression leaves no frame between them, so the slide out and
        // the slide back are requested together. The menu must still end where it began.
        FormMgr.Ins.pushPopForm<FormGM>([])!.CloseSelf();
        game.Settle();
        Assert.Equal(490, menu.LocalPosition.X);
    }

    [Fact]
    public void The_more_games_button_asks_the_phone_for_its_page_and_opens_nothing_here()
    {
        using var game = TestGame.InBath();
        // Drops whatever was logged during the start, so that the list below holds this click
        // alone.
        game.PhoneLog.Clear();
        game.Click<FormMain>("BtnMoreGames");

        Assert.Equal(["more games"], game.PhoneLog);
        Assert.Equal([nameof(FormMain)], game.OpenForms);
        var log = File.ReadLines(Path.Combine(game.DataFolder, Desktop.PhoneStandIn.LogFileName));
        Assert.EndsWith(" more games", log.Last());
    }

    /// <summary>
    /// Four hours are 240 minutes; the cases lie one minute on either side of that limit.
    /// </summary>
    [Theory]
    [InlineData(239, true)]
    [InlineData(241, false)]
    public void Double_gold_can_be_banked_up_to_four_hours(int minutesBanked, bool opens)
    {
        using var game = TestGame.InBath(arrange: data => data.AddDoubleGoldTime(minutesBanked));
        game.Click<FormMain>("BtnDoubleGold");
        Assert.Equal(opens, game.IsOpen<FormAddGoldx2Time>());
    }
}
