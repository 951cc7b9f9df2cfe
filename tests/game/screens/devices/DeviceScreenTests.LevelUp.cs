/*
 * Covers buying a device level on the device screen: price and currency, the video for missing
 * gold, the shop for missing diamonds, the star limit with its experience offer, and the moments
 * when buying is blocked. A test opens the screen for a room and device, clicks the coin or
 * diamond button, then compares level, gold and diamonds. Limits are set by editing the
 * configuration row before the screen opens. WithRooms and Shown come from the other half of this
 * partial class.
 */
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tests;

// Buying a level.
public sealed partial class DeviceScreenTests
{
    /// <summary>
    /// The row must exist, as null is not handled. It is the one the game itself reads, which lets
    /// tests change its starLimit or exp in place.
    /// </summary>
    static DeviceLvlConfigData LevelRow(int device, int level) =>
        GameDataMgr.Ins.GetDeviceTargetLvlConfig(device, level)!;

    [Fact]
    public void A_level_costs_its_price_in_its_own_currency()
    {
        using var game = WithRooms(1000, 101);
        var form = game.OpenDevice(101, device: 0);
        Assert.Equal((101, Waiter), Shown(form));

        game.Click(game.DeviceTile(FootChair));
        game.Click(form.btn_BtnLvlUpCoin);
        var left = 1000 - LevelRow(FootChair, 2).lvlupCosts;
        Assert.Equal((2, left, LevelRow(FootChair, 2).exp), (game.Level(101, FootChair), game.Gold, game.Data.Exp));

        // The television is still at level 0, so its first level is a purchase and costs diamonds
        // out of the 100 given at the start; the gold must stay as the chair left it.
        game.Click(game.DeviceTile(Television));
        Assert.Equal("Buy", form.txt_LvlUpDiamond.Text);
        Assert.False(form.btn_BtnLvlUpCoin.Object.IsActive);
        game.Click(form.btn_BtnLvlUpDiamind);
        Assert.Equal(
            (1, left, 100 - LevelRow(Television, 1).lvlupCosts),
            (game.Level(101, Television), game.Gold, game.Diamonds)
        );
    }

    [Fact]
    public void A_video_buys_the_level_for_the_gold_there_is_and_a_failed_one_buys_nothing()
    {
        // Nine gold is below the price, so the coin button offers a video instead. When that
        // succeeds, the gold there is goes as part payment, down to 0.
        using var game = WithRooms(9, 101);
        var form = game.OpenDevice(101, FootChair);
        Assert.Equal("str_DeviceLvlUpTip2", form.txt_tip.Key);

        game.Click(form.btn_BtnLvlUpCoin);
        game.FailVideo();
        Assert.Equal((1, 9.0), (game.Level(101, FootChair), game.Gold));

        game.Click(form.btn_BtnLvlUpCoin);
        game.FinishVideo();
        Assert.Equal((2, 0.0), (game.Level(101, FootChair), game.Gold));

        // No click follows: the open screen must react to the new gold by itself and drop the tip.
        game.Data.Gold = 1000;
        Assert.False(form.go_LackTip.IsActive);
    }

    [Fact]
    public void Missing_diamonds_lead_to_the_shop_and_missing_stars_to_the_experience_offer()
    {
        using var game = WithRooms(1000, 101);
        game.Data.Diamond = 0;
        // More stars than the bath has, set before the screen opens so that its first display
        // already refuses.
        LevelRow(FootChair, 2).starLimit = 3;
        var form = game.OpenDevice(101, Television);
        game.Click(form.btn_BtnLvlUpDiamind);
        Assert.True(game.IsOpen<FormShop>());
        // The shop lies over the device screen and has to go before the tiles beneath can be
        // clicked.
        FormMgr.Ins.PopForm(typeof(FormShop));

        game.Click(game.DeviceTile(FootChair));
        Assert.Equal("str_device_more_stars", form.txt_tip.Key);
        game.Click(form.btn_BtnLvlUpCoin);
        Assert.True(game.IsOpen<FormAddExp>());
        Assert.Equal((0, 1), (game.Level(101, Television), game.Level(101, FootChair)));
        FormMgr.Ins.PopForm(typeof(FormAddExp));

        // With the limit ignored, the very button that led to the offer now buys the level.
        GameMgr.GameSetting.bIgnoreStarLimit = true;
        game.Click(form.btn_BtnLvlUpCoin);
        Assert.Equal(2, game.Level(101, FootChair));
    }

    /// <summary>
    /// The first wording needs both no star yet and a limit of one; with none of two, it is already
    /// "more". A limit that is just reached, 2 of 2, refuses nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Earn a star first")]
    [InlineData(0, 2, "Earn more stars first")]
    [InlineData(1, 2, "Earn more stars first")]
    [InlineData(2, 4, "Earn more stars first")]
    [InlineData(2, 2, null)]
    public void The_star_refusal_asks_for_a_first_star_only_when_one_is_enough(int stars, int needed, string? line)
    {
        using var game = WithRooms(1000, 101);
        game.Data.CurBathStar = stars;
        LevelRow(FootChair, 2).starLimit = needed;
        var form = game.OpenDevice(101, FootChair);
        // A hidden tip is read as null, because its text alone would not tell whether it is shown.
        Assert.Equal(line, form.go_LackTip.IsActive ? form.txt_tip.Text : null);
    }

    [Fact]
    public void A_star_gained_from_the_experience_offer_frees_the_button_behind_it()
    {
        using var game = BathPlay.Empty(1000, 101);
        LevelRow(FootChair, 2).starLimit = 1;
        // One point short of the first star, so the video's experience is bound to bring it.
        game.Data.Exp = ConfigDataMgr.Ins.getBathConfigData(1)!.exp[0] - 1;
        var form = game.OpenDevice(101, FootChair);
        game.Click(form.btn_BtnLvlUpCoin);
        game.WatchVideo<FormAddExp>("BtnVideo");
        game.Play(1.1);
        game.Close<FormAddExp>();

        Assert.False(form.go_LackTip.IsActive);
        // The screen was not reopened, so it must have noticed the star while it lay behind the
        // offer.
        game.Click(form.btn_BtnLvlUpCoin);
        Assert.Equal(2, game.Level(101, FootChair));
    }

    [Fact]
    public void A_closing_screen_sells_nothing_and_a_payment_does_not_pull_the_camera_back()
    {
        using var game = BathPlay.Empty(1000, 101, 102);
        var form = game.OpenDevice(101, FootChair);
        game.Click<FormDevice>("BtnClose");
        // Listening starts only after the close click, so the flags that are recorded belong to
        // the closing alone.
        var flagChanges = BathPlay.Heard<bool>(GameMsg.HUDLvlupFlag_HideOrShow);
        // The handlers are called directly, past the buttons, while the screen is on its way out.
        // The added gold then tests that a balance change does not refresh it either: 1000 and 1
        // make 1001, with nothing spent.
        form.OnClickLvlUpCoin();
        form.OnClickNextRoom();
        game.Data.Gold += 1;
        game.Settle();

        // Every refresh, which focuses the camera, hides the flags.
        Assert.Equal([true], flagChanges);
        Assert.Equal((1, 1001), (game.Level(101, FootChair), game.Gold));
    }

    [Fact]
    public void The_button_rests_while_a_new_star_flies()
    {
        using var game = WithRooms(1000, 101);
        // The level gives exactly the experience of the first star, so buying it sends a star
        // flying.
        LevelRow(FootChair, 2).exp = (int)ConfigDataMgr.Ins.getBathConfigData(1)!.exp[0];
        var form = game.OpenDevice(101, FootChair);
        game.Click(form.btn_BtnLvlUpCoin);
        // This click falls into the flight and must be ignored, which leaves level 2 instead of 3.
        game.Click(form.btn_BtnLvlUpCoin);
        Assert.Equal((1, 2), (game.Data.CurBathStar, game.Level(101, FootChair)));
    }
}
