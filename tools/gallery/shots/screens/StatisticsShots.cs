/*
 * Shows the statistics and the map before and after the bath has something to show. Seven days of
 * figures are fed in for the charts, then gold and a second bath change the map, and the start
 * screen comes last. The local Snap opens a form, plays a second, takes the picture and closes it.
 */
namespace Bathhouse.Tools;

/// <summary>The statistics with no data and with a week of it, the bath map, and the start screen.</summary>
static class StatisticsShots
{
    public static void Take(Shoot shoot)
    {
        using var game = TestGame.InBath(40_000, arrange: data => data.GiveRooms(101, 102, 201), setup: shoot.Setup);
        Snap<FormStatistics>("empty");
        Snap<FormMap>("map-locked");

        game.Data.CurBathData.nStar = 3;
        game.Hire(1);
        foreach (var income in new[] { 8_000, 21_500, 64_000, 47_000, 180_000, 320_000, 236_000 })
        {
            // Moving on a day before adding gives each income its own date. The seven days come to
            // 876,500 income, 4,200 visitors and 84 jobs.
            game.Skip(TimeSpan.FromDays(1));
            game.Data.AddStatistics(eStatisticsType.Income, income);
            game.Data.AddStatistics(eStatisticsType.Ridership, 600);
            game.Data.AddStatistics(eStatisticsType.WorkerRepairClean, 12);
        }
        var form = game.Open<FormStatistics>();
        game.Play(1);
        shoot.Snap("week");
        game.Click<FormStatistics>("title1");
        game.Settle();
        shoot.Snap("tip");
        // Clicks the middle of the screen to put the tip away before the counters are shown.
        game.ClickAt(Screen.Size / 2);
        form.childScrollRects[0].VerticalPosition = 0;
        shoot.Snap("counters");
        Snap<FormSubStatistics>("details");
        game.Close<FormStatistics>();

        game.Data.Gold = 300_000;
        Snap<FormMap>("map-affordable");
        game.Data.BuildBath(2);
        Snap<FormMap>("map-owned");
        FormMgr.Ins.pushPopForm<FormStart>();
        game.Play(0.15);
        shoot.Snap("start-screen");

        void Snap<T>(string name)
            where T : Form
        {
            game.Open<T>();
            game.Play(1);
            shoot.Snap(name);
            game.Close<T>();
        }
    }
}
