/*
 * Condenses repeated samples of the running game into one table row per finished task. Note
 * compares each sample with what the fields kept from the one before, and when the task ID changes
 * it has Line format the old task before the fields start over. Calls must come with rising
 * minutes, and a task still open when they stop gets no row.
 */
namespace Bathhouse.Tools;

/// <summary>How the play went, task by task: where a designer looks for dead stretches and empty areas.</summary>
sealed class Diary(TestGame game, Action<string> write)
{
    public const string Header =
        "minute  task stars   took  idle  bought    gold  shown/min  diamonds  staff  faults  guests in wash/spa/game/dining";

    int? task;
    int levels;
    /// <summary>
    /// Counts samples in which the level sum changed, so two levels gained between two calls are
    /// one purchase.
    /// </summary>
    int purchases;
    double began;
    double lastPurchase;
    double longestIdle;

    /// <summary>Writes a line whenever a task gives way. "Idle" is its longest stretch without a purchase.</summary>
    public void Note(double minute)
    {
        var data = game.Data;
        var rooms = data.CurBathData.dicAreaData.Values.SelectMany(area => area.dicRoomData.Values);
        var levelsNow = rooms.SelectMany(room => room.dictDeviceData.Values).Sum(device => device.nLvl);
        var taskNow = data.CurTaskProgress()?.nID;
        if (taskNow == task)
        {
            // Measured before lastPurchase moves: a purchase at minute 14 after one at 10 still
            // records the wait of 4.
            longestIdle = Math.Max(longestIdle, minute - lastPurchase);
            if (levelsNow != levels)
                (purchases, lastPurchase) = (purchases + 1, minute);
        }
        else
        {
            if (task is not null)
                write(Line(minute));
            (task, began, lastPurchase, longestIdle, purchases) = (taskNow, minute, minute, 0, 0);
        }
        levels = levelsNow;
    }

    string Line(double minute)
    {
        var (data, bath) = (game.Data, game.Bath);
        var guests = ConstHandler.ArrServiceAreaType.Select(area =>
            bath.GetAreaFromType(area).GetAreaServicingCustomerCount()
        );
        return FormattableString.Invariant(
            $"{minute, 6:0.0}{task, 6}{data.CurBathStar, 6}{minute - began, 7:0.0}{longestIdle, 6:0.0}{purchases, 8}{ToolsMgr.CountToKorM(data.Gold), 8}{ToolsMgr.CountToKorM(data.BathIncomeEachMiniute()), 11}{data.Diamond, 10:0}{bath.listWorkers.Count, 7}{bath.GetBrokenDirtyDeviceCount(), 8}  {string.Join('/', guests)}"
        );
    }
}
