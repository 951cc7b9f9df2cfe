/*
 * Follows the staff from the first free hire through work, promotion and replacement to a letter
 * of resignation. Most steps click through the real forms, while levels, mood and the job market
 * are set in the data. The local Snap lets the game settle before its picture; Send breaks a
 * room's first device and puts a worker on it.
 */
namespace Bathhouse.Tools;

/// <summary>A worker's whole career, from the job market to his letter.</summary>
static class WorkerShots
{
    public static void Take(Shoot shoot)
    {
        using var game = TestGame.InBath(2000, 25, data => data.GiveRooms(101, 102), shoot.Setup);
        game.Open<FormWorkerEvent>();
        shoot.Snap("nobody");
        game.Click<FormWorkerEvent>("BtnGo");
        Snap("market-free");
        game.Click<FormWorkerFindJob>("BtnHireFree");
        Snap("welcome");
        game.Click<FormGetWorker>("BtnWelcome");
        game.Click<FormWorkerEvent>("BtnNature");
        Snap("nature");
        GameMgr.Ins.HideIconTip();
        game.Close<FormWorkerEvent>();

        game.Data.SetGuideDataShowed(GuideStep.FreeHire);
        var (mender, cleaner) = (game.Hire(11), game.Hire(10));
        Send(mender, 101, eDeviceBrokenType.Broken);
        // The mender must have begun his repair before the cleaner is sent, so that the dispatch
        // list shows two workers at different stages.
        game.WaitUntil(() => mender.CurFsmState == eFSMStateID.Worker_RepairClean, 120);
        Send(cleaner, 102, eDeviceBrokenType.Dirty);
        // The callback turns the list into a choice of worker and does nothing here. The cast
        // gives the lambda a type, which it needs to be passed as a plain object.
        game.Open<FormWorkerEvent>((Action<WorkerData>)(_ => { }));
        shoot.Snap("dispatch");
        game.Close<FormWorkerEvent>();

        game.Data.GetAllWorkerData()[cleaner.ID].nLvl = game.Data.GetWorkerMaxLvl(cleaner.ID);
        game.Open<FormDevice>();
        shoot.Snap("office");
        game.Close<FormDevice>();

        game.Data.LeaveAWorker(game.Bath.listWorkers[0].ID);
        game.Open<FormOwnWorker>();
        shoot.Snap("roster");
        game.Click<FormOwnWorker>("BtnReplace");
        Snap("market-replace");
        // Emptied while the market is open; the form is then closed and reached again through
        // BtnAdd, so that it is drawn from the empty list.
        game.Data.CurBathData.dicWorkerData_FindJob.Clear();
        game.Data.JobRefreshNum = ConfigDataMgr.GlobalData.jobRefreshTime[0];
        game.Close<FormWorkerFindJob>();
        game.Click<FormOwnWorker>("BtnAdd");
        Snap("market-empty");
        game.Close<FormWorkerFindJob>();
        game.Close<FormOwnWorker>();

        // Taking off the maximum at once uses up even a full mood, which brings on the letter.
        game.Data.Worker_GetMood(cleaner.ID, -WorkerData.MaxMood, null);
        Snap("letter");

        void Snap(string name)
        {
            game.Settle();
            shoot.Snap(name);
        }

        void Send(Worker worker, int room, eDeviceBrokenType fault)
        {
            var device = game.Room(room).listDevices[0];
            device.Break(fault);
            worker.FindDirtyBrokenDevice(device, bStay: false);
        }
    }
}
