/*
 * Follows lost items from the floor of the bath to their settlement: returned, kept, handed in or
 * left lying, with a reward, a penalty or a video in place of the penalty. Most tests start from
 * Quiet, which gives equal, known amounts of gold and diamonds, drop items with Lose and open the
 * dialog with PickUp. FormFound takes the player's choice and FormReturnOrPrivate then settles it,
 * so buttons are looked up in that order. The last test checks that items can be reached on their
 * spots in the scene.
 */
namespace Bathhouse.Tests;

public sealed class LostAndFoundTests
{
    const int GoldRing = 11101;
    const int PinkRing = 15102;
    const int Fan = 83104;
    const int Rosalind = 21;
    /// <summary>
    /// The starting amount of both gold and diamonds, so that one figure serves both comparisons.
    /// </summary>
    const double Purse = 1000;
    const int Plea = 7;

    /// <summary>
    /// The signed numbers are changes to the purse: 30 or -10 seconds of income in gold, 12 or -3
    /// in diamonds. Pleading by video turns a penalty into the plea reward, whichever choice had
    /// failed.
    /// </summary>
    [Theory]
    [InlineData("BtnReturn", true, "BtnCollect", 30, 0, true)]
    [InlineData("BtnReturn", false, "BtnPay", -10, 0, false)]
    [InlineData("BtnReturn", false, "BtnVideo", 0, Plea, false)]
    [InlineData("BtnKeep", true, "BtnCollect", 0, 12, false)]
    [InlineData("BtnKeep", false, "BtnPay", 0, -3, false)]
    [InlineData("BtnKeep", false, "BtnVideo", 0, Plea, false)]
    public void A_find_is_settled_once(
        string choice,
        bool succeeds,
        string answer,
        int secondsOfIncome,
        int diamonds,
        bool noticeStays
    )
    {
        using var game = Quiet();
        var row = ConfigDataMgr.Ins.getLostMatchingConfigData(2)!;
        (row.returnSucceed, row.returnFail) = ([0, 0, 30, 31], [0, 0, 10, 11]);
        (row.privateSucceed, row.privateFail) = ([0, 1, 12, 13], [0, 1, 3, 4]);
        game.RigLostOutcomes(succeeds);
        // The notice is for a gold ring and the item found is a pink one, yet the dialog must
        // still name Rosalind as a possible owner.
        game.Lose(GoldRing, Rosalind);
        var item = game.Lose(PinkRing);

        Assert.Contains("Rosalind", game.TextsOf(game.PickUp(item)));
        game.DoubleClick(Showing(game.Form<FormFound>(), choice));
        game.Settle();
        Assert.Equal(["FormMain", "FormReturnOrPrivate"], game.OpenForms);
        // The item leaves the scene as soon as the choice is made, before the reward or penalty is
        // settled.
        Assert.False(item.IsAlive());

        var button = Showing(game.Form<FormReturnOrPrivate>(), answer);
        if (answer == "BtnVideo")
        {
            game.Click(button);
            game.FailVideo();
            // After a failed video nothing is settled: the diamonds are untouched and both entries
            // are still on record.
            Assert.Equal((Purse, 2), (game.Diamonds, game.Data.OwnerLostProperty().Count));
            game.Click(button);
            game.FinishVideo();
            // A tap where the pay button still shows must not add the penalty on top of the plea
            // reward.
            game.ClickAt(game.PointOf(Showing(game.Form<FormReturnOrPrivate>(), "BtnPay")));
        }
        else
            game.DoubleClick(button);
        Assert.Equal(answer == "BtnPay", game.IsOpen<FormPenaltyTip>());
        // Gives the closing dialog and the penalty tip time to disappear.
        game.Play(1.2);

        Assert.Equal(["FormMain"], game.OpenForms);
        // Income is known per minute, hence the division by 60.
        Assert.Equal(Purse + secondsOfIncome * game.Data.BathIncomeEachMiniute() / 60, game.Gold, 6);
        Assert.Equal(Purse + diamonds, game.Diamonds);
        // One of the two entries is left in each case. After a successful return it is Rosalind's,
        // otherwise it is the one without a customer.
        Assert.Equal(noticeStays ? Rosalind : 0, Assert.Single(game.Data.OwnerLostProperty()).Value.nCustomerID);
        Assert.Equal(noticeStays ? 1 : 0, game.Data.GetStatisticsAll(eStatisticsType.LostAndFoundSuccess));
    }

    [Fact]
    public void An_unclaimed_item_can_be_left_handed_in_or_kept_for_the_amount_shown()
    {
        using var game = Quiet();
        // A range this wide makes it very unlikely that a second draw would match, so the payment
        // proves that the amount shown is the amount paid.
        ConfigDataMgr.Ins.getLostMatchingConfigData(0)!.privateSucceed = [100, 1, 1, 9000];
        var fan = game.Lose(Fan);
        game.PickUp(fan);
        // Closing the dialog makes no choice, so the same item can be picked up again.
        game.Close<FormFound>();

        var shown = game.PickUp(fan).privateReward;
        game.Click<FormFound>("BtnVideo");
        game.FailVideo();
        Assert.True(fan.IsAlive());
        game.Click<FormFound>("BtnVideo");
        game.FinishVideo();
        Collect();
        Assert.Equal((Purse, Purse + shown), (game.Gold, game.Diamonds));

        game.PickUp(game.Lose(Fan));
        game.Click<FormFound>("BtnHandIn");
        Assert.StartsWith("The fan is safe", game.Form<FormReturnOrPrivate>().txt_PrivateSucceed.Text);
        Collect();
        Assert.True(game.Gold > Purse);
        Assert.Empty(game.Data.OwnerLostProperty());

        void Collect()
        {
            game.Click<FormReturnOrPrivate>("BtnCollect");
            game.Settle();
        }
    }

    [Fact]
    public void The_board_lists_notices_as_they_come_and_its_video_leads_to_the_item()
    {
        using var game = Quiet();
        game.Data.UnlockFunc(eFuncUnlock.LostAndFound);
        // An item without an owner puts no notice on the board.
        game.Lose(Fan);
        game.Click<FormMain>("BtnLost");
        var board = game.Form<FormLostAndFound>();
        Assert.True(board.go_No.IsActive);

        var ring = game.Lose(GoldRing, Rosalind);
        // The board is already open and must take in the new notice by itself.
        Assert.Equal((false, 1), (board.go_No.IsActive, board.grid.DataCount));
        game.Click<FormLostAndFound>("BtnVideo");
        game.FinishVideo();
        game.Settle();
        game.Click(Assert.Single(game.Overlay<HUDLostItemTip>()));
        // The form's sixth argument is the item it was opened for, so this proves that the tip led
        // to the ring and not to the fan.
        Assert.Same(ring, game.Form<FormFound>().param[5]);
        Assert.False(game.IsOpen<FormLostAndFound>());
    }

    [Fact]
    public void A_penalty_beyond_the_purse_empties_it_and_is_shown_in_full()
    {
        using var game = Quiet();
        var coin = (int)eRewardType.Coin;
        game.Open<FormReturnOrPrivate>(
            eLostAndFoundResult.privateFail,
            coin,
            25000d,
            Rosalind,
            1,
            1,
            1,
            101,
            4,
            GoldRing
        );
        game.Click<FormReturnOrPrivate>("BtnPay");
        // The purse holds 1000 and stops at 0 instead of going negative, while the tip still shows
        // the 25000 that was asked.
        Assert.Equal((0, "-25K"), (game.Gold, game.Form<FormPenaltyTip>().txt_Value.Text));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void An_item_on_any_spot_can_be_tapped(int bath)
    {
        using var game = TestGame.InBathNumber(bath, data => data.GiveEverything());
        foreach (var spot in game.Bath.transLostsArea.SelectMany(root => root.Children))
        {
            game.Bath.CreateLost(Fan, spot, 1, 3, 104, eLostAndFoundType.Fan);
            var item = game.Bath.latestItem!;
            game.LookAt(item);
            // Picks at the item's own screen point; anything drawn in front would be returned in
            // its place.
            Assert.True(ScenePicking.ObjectAt(game.PointOf(item)) == item.Object, $"{spot.Position} is covered");
            // Removed before the next spot is tried, so that one item can't cover another.
            game.Bath.CleanLost(item);
        }
    }

    /// <summary>
    /// Takes active buttons only, so asking for an answer that the dialog does not offer throws and
    /// fails the test.
    /// </summary>
    static SceneObject Showing(Form form, string name) =>
        form.Object.Tree().First(obj => obj.Name == name && obj.IsActiveInTree);

    static TestGame Quiet()
    {
        var game = BathPlay.Empty(Purse, 101);
        game.Data.Diamond = Purse;
        // The same pinning by bounds one apart as in the reward rows: the plea is expected to pay
        // exactly Plea.
        ConfigDataMgr.GlobalData.pleadAdsReward = [Plea, Plea + 1];
        return game;
    }
}
