/*
 * Checks that each dialog situation takes its line from the list meant for it. The one test gives
 * every list a single line whose text is the situation's own name, then asks both the customer and
 * the worker for each situation, so a line from the wrong list shows at once.
 */
using static Bathhouse.eDialogStateType;

namespace Bathhouse.Tests;

public sealed class SpeechTests : DataRun
{
    [Fact]
    public void Each_situation_draws_from_its_own_list_and_any_other_gives_no_line()
    {
        Start();
        // Leaves out the enum's first value, which has no list. The others have the values 1 to
        // 10, which serve as dialog ids below.
        var situations = Enum.GetValues<eDialogStateType>()[1..];
        Tables.Use(situations.Select(state => new DialogConfigData { ID = (int)state, dialog = $"{state}" }));
        Tables.Use(
            new CustomerConfigData
            {
                ID = 1,
                dialogIDs_wash = [1],
                dialogIDs_spa = [2],
                dialogIDs_game = [3],
                dialogIDs_dining = [4],
                dialogIDs_inqueue = [5],
                dialogIDs_moving = [6],
                dialogIDs_serviceend = [7],
            }
        );
        var worker = ConfigDataMgr.Ins.getWorkerConfigData(1)!;
        (worker.dialogIDs_idleinoffice, worker.dialogIDs_angry, worker.dialogIDs_happy) = ([8], [9], [10]);

        foreach (var state in situations)
        {
            (string?, string?) expected = state < worker_idleInOffice ? ($"{state}", null) : (null, $"{state}");
            // Situations before worker_idleInOffice belong to customers, the rest to workers;
            // whoever is asked for the other's situation must answer null.
            Assert.Equal(expected, (Data.GetCustomerDialog(1, state), Data.GetWorkerDialog(1, state)));
        }
        Assert.Null(Data.GetWorkerDialog(2, worker_Happy));
    }
}
