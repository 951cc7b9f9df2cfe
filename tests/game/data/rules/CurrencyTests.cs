/*
 * Checks how gold, diamonds, experience and timed income change, at SmallBath's income of 100 gold
 * a minute. A new bath holds 2000 gold and 200 diamonds, which the expected sums include. Play
 * runs the game for effects that need frames, while SkipMinutes moves the clock that the income
 * rules read.
 */
namespace Bathhouse.Tests;

public sealed class CurrencyTests : DataRun
{
    public CurrencyTests() => Start();

    [Theory]
    [InlineData(60, 60, -40)]
    [InlineData(-20, 0, -120)]
    [InlineData(double.MaxValue, 0, double.MaxValue - 100)]
    public void A_balance_never_goes_below_zero_but_its_stream_tells_what_was_asked(
        double asked,
        double stored,
        double change
    )
    {
        (Data.Gold, Data.Diamond) = (100, 100);
        var heard = new List<(double, double)>();
        Data.OnGetGold.Subscribe(difference => heard.Add((Data.Gold, difference)));
        Data.OnGetDiamond.Subscribe(difference => heard.Add((Data.Diamond, difference)));

        (Data.Gold, Data.Diamond) = (asked, asked);

        // From 100, a write of -20 stores 0 but reports -120. The subscriber already sees the
        // stored balance, and double.MaxValue ends as 0 too.
        Assert.Equal([(stored, change), (stored, change)], heard);
    }

    [Fact]
    public void Each_write_of_experience_gives_at_most_one_star()
    {
        (double Written, int Stars, double Left)[] steps =
        [
            (99, 0, 99),
            (150, 1, 50),
            (1050, 2, 850),
            (850, 3, 550),
            (550, 4, 150),
            (700, 5, 500),
            (9000, 5, 9000),
        ];
        foreach (var step in steps)
        {
            // 1050 less the 200 for the second star leaves 850. That would pay for the third, but
            // it has to wait for the next write. The fifth star leaves 500, and after it 9000 is
            // kept whole.
            Data.Exp = step.Written;
            Assert.Equal((step.Stars, step.Left), (Data.CurBathStar, Data.Exp));
        }
    }

    [Fact]
    public void Two_stars_within_a_second_share_one_flight_and_one_late_refresh()
    {
        var (flights, refreshes) = (Heard<double>(GameMsg.Main_ShowGetStarFlyEff), Heard(GameMsg.Update_Main_Exp));

        Data.Exp = 100;
        Play(0.5);
        Data.Exp = 200;
        Assert.Equal((1, 0, true), (flights.Count, refreshes.Count, Data.bShowStarEff));

        // By 1.1 seconds after the first star, one refresh has come for both.
        Play(0.6);
        Assert.Equal((1, false), (refreshes.Count, Data.bShowStarEff));
    }

    [Theory]
    [InlineData(eRewardType.Coin, 2003, 200)]
    [InlineData(eRewardType.Diamond, 2000, 203)]
    [InlineData(eRewardType.CoinIncome, 2300, 200)]
    public void A_reward_is_paid_by_its_kind(eRewardType kind, double gold, double diamonds)
    {
        // CoinIncome counts minutes of income, so 3 pays 300 gold.
        Data.GetReward(kind, 3, bShowItemFly: true);
        Assert.Equal((gold, diamonds), (Data.Gold, Data.Diamond));
    }

    [Theory]
    [InlineData(30, 10.5, 11)]
    [InlineData(120, 30, 30)]
    [InlineData(30, 500, 30)]
    [InlineData(0, 5, 1)]
    [InlineData(30, -60, 0)]
    public void The_tip_pot_pays_for_the_minutes_it_has_filled(int capacity, double waited, int counted)
    {
        Tuning.tipIncomeMax = capacity;
        Data.TipIncomeMax = Now.AddMinutes(capacity);
        SkipMinutes(waited);

        // A minute in the pot pays 50. A started minute counts whole, so 10.5 pays for 11. A
        // capacity of 0 still pays for one, and a clock set back pays nothing.
        Data.GetTipIncome();

        Assert.Equal((2000 + 50 * counted, Now.AddMinutes(10)), (Data.Gold, Data.TipIncomeCD));
    }

    [Theory]
    [InlineData(5, false, 125)]
    [InlineData(5.1, true, 127.5)]
    [InlineData(1000, true, 3000)]
    public void Time_away_pays_up_to_a_limit(double minutes, bool due, double gold)
    {
        SkipMinutes(minutes);
        Assert.False(Data.IsOfflineIncomeDue);
        Data.UnlockFunc(eFuncUnlock.OfflineIncome);

        // Exactly 5 minutes are not enough; outlineInit has to be exceeded. The sum grows by 25 a
        // minute and stops at 120 minutes, and it is worked out even when nothing is due.
        Assert.Equal(due, Data.IsOfflineIncomeDue);
        Assert.Equal(gold, Data.OfflineIncome(), precision: 6);
    }

    [Fact]
    public void Double_gold_bought_again_runs_on_from_its_end()
    {
        var start = Now;
        Data.AddDoubleGoldTime(15);
        SkipMinutes(5);
        // The end moves to 30 minutes after the start; counted from now it would be 20. At exactly
        // 30 the bonus is over.
        Data.AddDoubleGoldTime(15);
        Assert.Equal((start.AddMinutes(30), true), (Data.DtDoubleGoldReach, Data.IsGetDoubleGold));

        SkipMinutes(25);
        Assert.False(Data.IsGetDoubleGold);
    }
}
