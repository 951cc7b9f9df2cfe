/*
 * Checks the shop's diamond and gold offers and the daily sign-in calendar. Most shop tests launch
 * with SmallShop, whose short tables make limits, prices and cool-downs predictable; the others
 * use the shipped config. Time is moved by Skip within a run or by Restart between runs, after
 * which the shop is opened again to get fresh slots. Balances are compared with exact sums, so any
 * double payment shows.
 */
namespace Bathhouse.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// The table takes the Minutes part of this span, so it must stay below an hour: 60 minutes
    /// would read as 0.
    /// </summary>
    static readonly TimeSpan CoolDown = TimeSpan.FromMinutes(30);

    static GameSetup SmallShop =>
        new()
        {
            OnLaunch = () =>
            {
                // A row holds the diamonds, the claims per day, the videos per claim or
                // ShopData.Free, and the cool-down in minutes.
                ConfigDataMgr.GlobalData.getDiamondsByVideo =
                [
                    [10, 2, ShopData.Free, CoolDown.Minutes],
                    [30, 5, 1, 0],
                    [100, 2, 3, 0],
                ];
                // A row holds the price in diamonds and the minutes of bath income bought with it.
                ConfigDataMgr.GlobalData.getCoinByDiamonds =
                [
                    [60, 2],
                    [180, 7],
                    [450, 20],
                ];
            },
        };

    [Fact]
    public void The_shelves_hold_every_shipped_offer()
    {
        using var game = TestGame.WithoutBath();
        var shop = game.Open<FormShop>();
        Assert.Equal(ConfigDataMgr.GlobalData.getDiamondsByVideo.Length, shop.diamondslots.Length);
        Assert.Equal(ConfigDataMgr.GlobalData.getCoinByDiamonds.Length, shop.coinslots.Length);
    }

    [Fact]
    public void The_free_offer_cools_down_runs_out_and_is_back_the_next_day()
    {
        using var game = TestGame.WithoutBath(SmallShop);
        game.Data.Diamond = 0;
        var offer = game.Open<FormShop>().diamondslots[0];

        game.Click(offer.go_btnFree);
        // A press on the cool-down cover must not claim again, so the balance stays at 10 rather
        // than 20.
        game.ClickAt(game.PointOf(offer.go_TimeBg));
        game.Play(1);
        Assert.Equal(10, game.Diamonds);
        Assert.Equal(["10", "1 left today", "Free in\n29:58"], game.TextsOf(offer));

        game.Skip(CoolDown);
        game.Step();
        game.Click(offer.go_btnFree);
        // An hour is twice the cool-down, yet the offer stays shut because both of the day's
        // claims are used.
        game.Restart(CoolDown * 2);
        Assert.Equal(20, game.Diamonds);
        Assert.Equal(["10", "0 left today", "More\ntomorrow"], game.TextsOf(game.Open<FormShop>().diamondslots[0]));

        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal(["10", "2 left today", "Free"], game.TextsOf(game.Open<FormShop>().diamondslots[0]));
    }

    /// <summary>
    /// The claim is stamped ten hours ahead of the restored clock. Counting from that stamp alone
    /// would give a wait of 10 hours 30 minutes, but the wait shown must not exceed 30 minutes.
    /// </summary>
    [Fact]
    public void A_free_offer_taken_while_the_clock_ran_hours_ahead_waits_no_longer_than_its_cool_down()
    {
        var ahead = TimeSpan.FromHours(10);
        using var game = TestGame.WithoutBath(SmallShop);
        game.Restart(ahead);
        game.Click(game.Open<FormShop>().diamondslots[0].go_btnFree);
        game.Restart(-ahead);

        var offer = game.Open<FormShop>().diamondslots[0];
        Assert.Matches(@"^Free in\n(30:00|29:5\d)$", game.TextsOf(offer)[2]);
        game.Skip(CoolDown);
        game.Step();
        Assert.Equal(["10", "1 left today", "Free"], game.TextsOf(offer));
    }

    [Fact]
    public void A_video_offer_counts_watched_videos_and_keeps_to_its_daily_limit()
    {
        using var game = TestGame.WithoutBath(SmallShop);
        game.Data.Diamond = 0;
        var offer = game.Open<FormShop>().diamondslots[2];
        game.Click(offer.go_btnSld);
        // A failed video must not count: the first pass of the loop still expects 0/3.
        game.FailVideo();

        for (var claims = 1; claims <= 2; claims++)
        {
            for (var watched = 0; watched < 3; watched++)
            {
                Assert.Equal(["100", "Up to 2 a day", $"{watched}/3"], game.TextsOf(offer));
                game.Click(offer.go_btnSld);
                game.FinishVideo();
            }
            // Three videos earn one claim of 100, after which the counter is back at 0/3 for the
            // second and last claim of the day.
            game.Click(offer.go_btnGet);
            Assert.Equal(100 * claims, game.Diamonds);
        }
        Assert.True(offer.go_cantGet.IsActive && !offer.go_video.IsActive);

        game.Restart(TimeSpan.FromDays(1));
        Assert.Contains("0/3", game.TextsOf(game.Open<FormShop>().diamondslots[2]));
    }

    [Fact]
    public void Gold_is_sold_as_soon_as_the_diamonds_reach_its_price()
    {
        using var game = TestGame.InBath(gold: 0, diamonds: 50, data => data.GiveRooms(101), SmallShop);
        game.Click<FormMain>("BtnDiamonds");
        var shop = game.Form<FormShop>();
        var buy = shop.coinslots[0].btn_Btn;
        // ClickAt presses a fixed point, so the screen must have come to rest before the point is
        // taken.
        game.Settle();
        game.ClickAt(game.PointOf(buy));
        Assert.Equal((0, 50, false), (game.Gold, game.Diamonds, buy.IsUsable));

        // The free 10 lifts 50 diamonds to exactly the price of 60. The first press spends them
        // all, and the second finds nothing to pay with.
        game.Click(shop.diamondslots[0].go_btnFree);
        game.Click(buy);
        game.ClickAt(game.PointOf(buy));

        var gold = 2 * game.Data.BathIncomeEachMiniute();
        Assert.Equal((gold, 0, false), (game.Gold, game.Diamonds, buy.IsUsable));
        Assert.Equal((ToolsMgr.CountToKorM(gold), "0"), (shop.txt_CoinValue.Text, shop.txt_DiamondValue.Text));
    }

    /// <summary>
    /// Without a bath the income is zero, so the offer would take diamonds for 0 gold; the button
    /// must be unusable instead.
    /// </summary>
    [Fact]
    public void A_bath_that_earns_nothing_yet_is_not_sold_nothing()
    {
        using var game = TestGame.WithoutBath();
        game.Data.Diamond = 1000;
        var buy = game.Open<FormShop>().coinslots[0].btn_Btn;
        game.ClickAt(game.PointOf(buy));
        Assert.Equal((1000, false), (game.Diamonds, buy.IsUsable));
    }

    [Fact]
    public void The_calendar_pays_each_days_gift_once_and_marks_it()
    {
        using var game = TestGame.WithoutBath();
        foreach (var gift in ConfigDataMgr.Ins.getAllSignInConfigData())
        {
            // A gift may be gold or diamonds, so the sum of both balances is compared. The handler
            // is called once more after the button to show that it pays only once.
            var before = game.Gold + game.Diamonds;
            var calendar = game.Open<FormSignIn>();
            game.Click<FormSignIn>("BtnClaim");
            calendar.OnClickGetReward();
            Assert.Equal(before + gift.rewardValue, game.Gold + game.Diamonds);

            var days = calendar.grid.getListSlot().Cast<DaySlot>().ToList();
            // Gift IDs count the days from 1, so on the third day three slots are marked as taken.
            Assert.Equal(gift.ID, days.Count(day => day.go_GettedNormal.IsActive));
            Assert.Same(days[^1], Assert.Single(days, day => day.go_Special.IsActive));
            game.Restart(TimeSpan.FromDays(1));
        }
        Assert.False(game.Open<FormSignIn>().goClaim.IsActive);
    }
}
