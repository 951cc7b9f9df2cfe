/*
 * Draws recorded income and counters as graphics that grow into place. OnCreate reads the bars'
 * laid-out height and the config row before anything moves, and OnReset then redraws everything
 * from Data. The radar turns each value into a step on a threshold table through GetRate, while
 * the bars are measured against the best day shown. Both animate through Grow, whose tweens
 * OnReset stops before it starts new ones.
 */
namespace Bathhouse;

/// <summary>Sums up the current bath: today on a radar, the week's income in bars, and the all-time counters.</summary>
public sealed class FormStatistics : RatingForm
{
    const float LowestStep = 0.5f;
    const float AxisPerStep = 0.25f;
    const float EmptyBarHeight = 5;
    static readonly Vector3 TipOffset = new(-0.17f, 0, 0);

    /// <summary>
    /// Gives the order of the counters in the grid. StatisticsAchiveSlot builds text keys and icon
    /// names from these members' names, so renaming one changes what it looks up.
    /// </summary>
    public static readonly eStatisticsType[] AchieveStatisticsTypes =
    [
        eStatisticsType.MicroGameTimes,
        eStatisticsType.ClickAd_Director,
        eStatisticsType.ClickAd_Brainwash,
        eStatisticsType.ClickAd_Gang,
        eStatisticsType.ClickAd_HideTip,
        eStatisticsType.WorkerRepairClean,
        eStatisticsType.LostAndFoundSuccess,
    ];

    public RadarUI radar = null!;

    /// <summary>Today first.</summary>
    public UiRect[] rectDailyBars = [];
    public Label[] txtDailyVals = [];

    /// <summary>From the bottom of the scale up.</summary>
    public Label[] txtValScales = [];
    public UIItemGrid gridAchive = null!;

    float fBarStartHeight;
    StatisticsConfigData? config;

    /// <summary>The index of the last threshold that the value reaches; half a step at least.</summary>
    public static float GetRate(double[] arrRates, double curVal) =>
        Math.Max(Array.FindLastIndex(arrRates, threshold => threshold <= curVal), LowestStep);

    public override void OnShow() => SDKMgr.ShowBanner(true);

    public override void OnReset()
    {
        Tween.StopAll(Object);
        if (config is not null)
        {
            ShowRating(config);
            ShowRadar(config);
        }
        ShowWeek();
        gridAchive.DataProvider = [.. AchieveStatisticsTypes.Select(type => new StatisticsAchiveSlotData(type))];
    }

    public void OnClickDetail() => FormMgr.Ins.pushPopForm<FormSubStatistics>([]);

    public void OnClickShowTip(int index)
    {
        if (radar.Object.Parent?.Find($"title{index}") is { } title)
            GameMgr.Ins.ShowIconTip($"str_Tip_Statistics{index}", goPanelBg, title.Position + TipOffset);
    }

    protected override void OnCreate()
    {
        fBarStartHeight = rectDailyBars[0].Size.Y;
        config = ReadConfig();
    }

    static double Statistic(eStatisticsType type, int daysAgo = 0)
    {
        // Goes back by calendar date, so that one day before 1 January is looked up under the
        // previous year and its last day number.
        var date = TimeHandler.Now.AddDays(-daysAgo);
        return Data.GetStatisticsOfDay(new(date.Year, date.DayOfYear), type);
    }

    void ShowRadar(StatisticsConfigData rates)
    {
        var minutesOfIncome = Statistic(eStatisticsType.Income) / Data.BathIncomeEachMiniute();
        // With neither games nor score today this is 0 / 0, which is NaN; no threshold compares as
        // reached, so GetRate falls back to LowestStep.
        var meanScore = Statistic(eStatisticsType.MicroGameScore) / (int)Statistic(eStatisticsType.MicroGameTimes);
        Axis(eStatisticsRateType.Ridership, rates.rate_ridership, Statistic(eStatisticsType.Ridership));
        Axis(eStatisticsRateType.Income, rates.rate_income, minutesOfIncome);
        Axis(eStatisticsRateType.Worker, rates.rate_worker, Data.GetAllWorkerData().Keys.Sum(Data.GetWorkerScore));
        Axis(eStatisticsRateType.MicroGame, rates.rate_microGame, meanScore);
        Axis(eStatisticsRateType.Star, rates.rate_star, Data.CurBathStar);

        // Five thresholds fill the axis: a value reaching the third gives index 2 and length 2 *
        // 0.25 = 0.5, and one reaching only the first, or none, gives 0.5 * 0.25 = 0.125.
        void Axis(eStatisticsRateType axis, double[] thresholds, double value) =>
            Grow(0, GetRate(thresholds, value) * AxisPerStep, length => radar.SetProgress((int)axis, length));
    }

    void ShowWeek()
    {
        var amounts = rectDailyBars.Select((_, daysAgo) => Statistic(eStatisticsType.Income, daysAgo)).ToArray();
        var most = amounts.Max();
        foreach (var (i, bar) in rectDailyBars.Index())
        {
            // A week without income has no best day to divide by. Otherwise, with a laid-out
            // height of 200, a day at half the best grows to 5 + 0.5 * 200 = 105.
            var share = most == 0 ? 0 : (float)(amounts[i] / most);
            Grow(
                EmptyBarHeight,
                EmptyBarHeight + share * fBarStartHeight,
                height => bar.Size = bar.Size with { Y = height }
            );
            txtDailyVals[i].Text = ToolsMgr.CountToKorM(amounts[i]);
        }
        // With a best day of 700 and seven labels the scale reads 100 to 700.
        for (var i = 0; i < txtValScales.Length; i++)
            txtValScales[i].Text = ToolsMgr.CountToKorM(most * (i + 1) / txtValScales.Length);
    }

    void Grow(float from, float to, Action<float> set)
    {
        set(from);
        Tween.Value(from, to, Rng.Range(0.5f, 1), set).TiedTo(this);
    }
}
