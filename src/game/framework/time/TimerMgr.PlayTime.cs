/*
 * Adds a minute to the stored total when the whole minutes since launch change, and saves it at
 * once. StartGameTime has to run before the first count, or a total that started from zero would
 * overwrite the stored one.
 */
using System.Globalization;

namespace Bathhouse;

// A count of the minutes played over all runs, kept in the text store.
public sealed partial class TimerMgr
{
    const string GameTotalTimeKey = "GameTotalTime";
    const int SecondsPerMinute = 60;

    float spendTime;
    int currentMinute;
    int lastMinute;
    int gameTotalTime;

    public void StartGameTime()
    {
        if (int.TryParse(FileMgr.Ins.GetValue(GameTotalTimeKey), CultureInfo.InvariantCulture, out var stored))
            gameTotalTime = stored;
    }

    public void UpdateGameTime()
    {
        spendTime = (float)App.Host.RealSeconds;
        // The cast comes before the division: 125.7 seconds become 125, then 2.
        currentMinute = (int)spendTime / SecondsPerMinute;
        if (currentMinute == lastMinute)
            return;
        lastMinute = currentMinute;
        gameTotalTime++;
        FileMgr.Ins.AddValue(GameTotalTimeKey, gameTotalTime.ToString(CultureInfo.InvariantCulture));
        FileMgr.Ins.Save();
    }
}
