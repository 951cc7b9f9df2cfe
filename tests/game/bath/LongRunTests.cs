/*
 * Runs a fully built bath for many minutes of game time and checks that its gold agrees with an
 * account kept apart from it. A subscriber adds up what each payment should be from the payer's
 * seat, while the loop plays second by second, sends workers to faulty devices and lets BathWatch
 * check the state.
 */
namespace Bathhouse.Tests;

public sealed class LongRunTests
{
    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 10)]
    public void A_full_bath_runs_on_with_everyone_and_every_coin_accounted_for(int bathID, int minutes)
    {
        using var game = TestGame.InBathNumber(bathID, data => data.GiveEverything());
        // Starts from nothing, so that the gold at the end is income alone.
        game.Data.CurBathData.dbGold = 0;
        game.Data.UnlockFunc(eFuncUnlock.Worker);
        game.Data.UnlockFunc(eFuncUnlock.Event);
        game.Data.UnlockFunc(eFuncUnlock.Event_Director);
        Worker[] workers = [game.Hire(3), game.Hire(5), game.Hire(6)];
        var devices = game.Devices.ToList();

        // What each service is worth, reckoned from the seat of whoever pays.
        double owed = 0;
        HashSet<eAreaType> areasPaid = [];
        MsgMgr.Ins.Subscribe<SceneObject>(
            GameMsg.Bath_ShowGetGoldEff,
            payer =>
            {
                // Single throws unless exactly one device holds the payer, so he must still be in
                // his seat when the message is sent.
                var seat = devices.Single(device => device.dicOwnMan.ContainsValue(payer.Get<Customer>()!));
                owed += game.Data.RoomIncomeEachPerson(
                    seat.Area.ID,
                    seat.ownRoom.ID,
                    seat.Area.areaType >= eAreaType.Game ? seat.ID : 0
                );
                areasPaid.Add(seat.Area.areaType);
            }
        );

        var watch = new BathWatch(game);
        for (var second = 0; second < minutes * 60; second++)
        {
            game.Play(1);
            // At most one fault a second is given out; with no worker free it waits for a later
            // second.
            if (devices.Find(device => device.NeedsWorker) is { } fault)
                workers.FirstOrDefault(worker => !worker.bIsBusy)?.FindDirtyBrokenDevice(fault, bStay: false);
            watch.Check();
        }

        Assert.Equal(4, areasPaid.Count);
        // The tolerance grows with the sum, as rounding does: 1 in a total of 1e9.
        Assert.Equal(owed, game.Gold, owed * 1e-9);
        Assert.True(game.Data.GetStatisticsAll(eStatisticsType.WorkerRepairClean) > 0);
    }
}
