/*
 * Checks what changes with the calendar day or is limited per claim: sign-in days, the free
 * turntable, shop slots and daily statistics. Each test gets its own instance from xUnit, so the
 * constructor starts a game before each case. Tests then move the clock with SkipMinutes and
 * compare figures before and after. Skipping time alone renews no allowance; a Restart on a later
 * day does.
 */
namespace Bathhouse.Tests;

public sealed class DailyTests : DataRun
{
    const int FreeSlot = 1,
        VideoSlot = 2;
    const double MinutesPerDay = 24 * 60;

    public DailyTests() => Start();

    [Fact]
    public void Allowances_renew_only_at_the_first_start_of_a_new_day()
    {
        static (int, int, int) Allowances() =>
            (Data.SigninTotalDays, Data.TurnTableAdFreeRemainTimes, Data.DicShopData[FreeSlot].mRemainTime);

        Assert.Equal((1, 3, 2), Allowances());
        // Both allowances are used up a little first, so that (1, 0, 1) after a restart on the
        // same day can be told from a renewal, which would read 3 and 2 again.
        Data.TurnTableAdFreeRemainTimes = 0;
        Data.GetShopDiamonds(FreeSlot);
        Restart();
        Assert.Equal((1, 0, 1), Allowances());

        // Three days pass but the sign-in count goes from 1 to 2, because it counts days on which
        // the game started, not days gone by.
        SkipMinutes(3 * MinutesPerDay);
        // A write on the new day must neither renew the allowances nor be lost when the restart
        // below renews them.
        Data.AddStatistics(eStatisticsType.Income, 5);
        Assert.Equal((1, 0, 1), Allowances());
        Restart();
        Assert.Equal((2, 3, 2), Allowances());
        Assert.Equal(5, Data.GetStatisticsOfDay(Now.GetDay(), eStatisticsType.Income));
    }

    [Fact]
    public void Statistics_land_on_the_day_of_the_write()
    {
        // Taken before the clock moves, since Now gives another day after the skip.
        var firstDay = Now.GetDay();
        Data.AddStatistics(eStatisticsType.Income, 50);
        Data.AddStatistics(eStatisticsType.Income, 70);
        SkipMinutes(MinutesPerDay);
        Assert.Equal(0, Data.GetStatisticsOfDay(Now.GetDay(), eStatisticsType.Income));
        Data.AddStatistics(eStatisticsType.Income, 1);

        Assert.Equal(120, Data.GetStatisticsOfDay(firstDay, eStatisticsType.Income));
        Assert.Equal(
            (121, 0),
            (Data.GetStatisticsAll(eStatisticsType.Income), Data.GetStatisticsAll(eStatisticsType.Ridership))
        );
    }

    /// <summary>
    /// A new record holds 2000 gold and 200 diamonds. Day 1 pays 100 gold, doubled to 200. A count
    /// of 9 is paid as day 7, whose reward type 1 gives 30 diamonds.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, 2200, 200)]
    [InlineData(9, 7, false, 2000, 230)]
    public void A_sign_in_day_pays_its_own_currency(int starts, int day, bool doubled, double gold, double diamonds)
    {
        Tables.Use(
            new SignInConfigData { ID = 1, rewardValue = 100 },
            new SignInConfigData
            {
                ID = 7,
                rewardType = 1,
                rewardValue = 30,
            }
        );
        Data.playerData.nSigninTotalDays = starts;

        Data.DoGetSigninReward(doubled);

        Assert.Equal((gold, diamonds, true), (Data.Gold, Data.Diamond, Data.IsSigninRewardGetted(day)));
    }

    [Fact]
    public void A_video_slot_pays_after_its_last_video_and_while_claims_are_left()
    {
        // Each pass counts one video and then tries to claim. The second video pays 40; the fourth
        // would complete another pair, but the balance stays at 240 because no claim is left.
        foreach (var diamonds in (double[])[200, 200, 240, 240, 240, 240])
        {
            Data.GetDiamondsAfterVideo(VideoSlot);
            Data.GetShopDiamonds(VideoSlot);
            Assert.Equal(diamonds, Data.Diamond);
        }
        Assert.Equal(0, Data.DicShopData[VideoSlot].mProgress);
    }

    [Fact]
    public void A_free_slot_starts_its_cool_down_and_runs_out()
    {
        // No time passes between the claims, and slot 99 is not in the shop, so the four calls add
        // just 10 diamonds to the starting 200.
        foreach (var slot in (int[])[FreeSlot, FreeSlot, FreeSlot, 99])
            Data.GetShopDiamonds(slot);
        Assert.Equal((210, Now.AddMinutes(30)), (Data.Diamond, Data.DicShopData[FreeSlot].dtCountDown));
    }
}
