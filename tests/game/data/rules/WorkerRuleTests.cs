/*
 * Checks the job market and the staff: refreshing, hiring, leaving, skills, moods and the choice
 * of a worker for a job. Workers move between three places, the market, the job seekers and the
 * staff, and a hire works for a seeker alone. Offer and Hire therefore refresh until the wanted
 * worker is seeking, and the tests then change the live record that Hire returns.
 */
using static Bathhouse.eResultType;
using static Bathhouse.Tests.SmallBath;

namespace Bathhouse.Tests;

public sealed class WorkerRuleTests : DataRun
{
    public WorkerRuleTests() => Start();

    static Dictionary<int, WorkerData> Seekers => Data.CurBathData.dicWorkerData_FindJob;
    static Dictionary<int, WorkerData> Market => Data.CurBathData.dicWorkerData_InMarket;

    [Fact]
    public void A_refresh_never_offers_the_same_workers_twice_and_stars_bring_new_ones()
    {
        // The keys are copied because the refresh changes both collections.
        int[] offered = [.. Seekers.Keys],
            waiting = [.. Market.Keys];
        Assert.Equal((3, 2), (offered.Length, waiting.Length));

        // The two groups change places: the two who waited now seek work, and the three on offer
        // go back to the market. A timed refresh also sets the next one two hours ahead and the
        // count of bought ones to 0.
        Data.RefreshJob(bRefreshTime: true);
        Assert.Equal(waiting.Order(), Seekers.Keys.Order());
        Assert.Equal(offered, Market.Keys);
        Assert.Equal((Now.AddHours(2), 0), (Data.JobRefreshTime, Data.JobRefreshNum));

        Data.CurBathStar = 1;
        // The star alone does not change the market here; this call adds the workers that it
        // allows, behind those already waiting.
        Data.RefreshWorkerMarket();
        Assert.Equal([.. offered, StarWorker], Market.Keys);
    }

    [Fact]
    public void Bought_refreshes_count_round_in_a_cycle()
    {
        // The count has five values: after 4 it returns to 0.
        foreach (var expected in (int[])[1, 2, 3, 4, 0, 1])
        {
            Data.RefreshJob(bRefreshTime: false);
            Assert.Equal(expected, Data.JobRefreshNum);
        }
    }

    /// <summary>
    /// Both currencies start with the same funds, so a charge to the wrong one shows. The cleaner
    /// costs 600 gold and the other 150 diamonds; one less is refused with nothing taken, and a
    /// free hire costs nothing.
    /// </summary>
    [Theory]
    [InlineData(Cleaner, 600, false, Success, 0, 600)]
    [InlineData(Cleaner, 599, false, Fail_Lack_Gold, 599, 599)]
    [InlineData(GlassHeart, 150, false, Success, 150, 0)]
    [InlineData(GlassHeart, 149, false, Fail_Lack_Diamond, 149, 149)]
    [InlineData(GlassHeart, 1, true, Success, 1, 1)]
    public void Hiring_charges_the_currency_that_the_row_names(
        int id,
        double funds,
        bool free,
        eResultType expected,
        double gold,
        double diamonds
    )
    {
        Offer(id);
        (Data.Gold, Data.Diamond) = (funds, funds);

        // The tuple is worked out from left to right, so both balances are read after the hire.
        Assert.Equal((expected, gold, diamonds), (Data.HireAWorker(id, free), Data.Gold, Data.Diamond));
        Assert.Equal(
            (expected == Success, expected != Success),
            (Data.GetAllWorkerData().ContainsKey(id), Seekers.ContainsKey(id))
        );
    }

    [Fact]
    public void A_worker_who_left_comes_back_as_he_was_at_the_end_of_the_staff()
    {
        var left = Heard<int>(GameMsg.Bath_LeaveAWorker);
        var worker = Hire(Cleaner);
        Hire(GlassHeart);
        (worker.nLvl, worker.nMood) = (2, 20);

        Data.LeaveAWorker(Cleaner);
        // Leaving twice must send one message only, which the list of heard ids confirms.
        Data.LeaveAWorker(Cleaner);
        // Whoever has left is not a seeker yet, so even a free hire fails until a refresh offers
        // him again.
        Assert.Equal(Fail, Data.HireAWorker(Cleaner, bFree: true));
        worker = Hire(Cleaner);

        Assert.Equal([Cleaner], left);
        Assert.Equal((2, 20), (worker.nLvl, worker.nMood));
        // A plain Dictionary puts a new entry into the slot that a removal freed and would list
        // the cleaner first, so this order takes more than a remove and an add.
        Assert.Equal([GlassHeart, Cleaner], Data.GetAllWorkerData().Keys);
    }

    [Fact]
    public void Skills_count_once_hired_and_grow_with_the_level()
    {
        static (float, float, float, int) Figures() =>
            (
                Data.GetWorkerRepairCleanSpeed(Cleaner, eWorkerMoveType.Repair),
                Data.GetWorkerMoveSpeed(Cleaner, eWorkerMoveType.Clean),
                Data.GetWorkerMoveSpeed(Cleaner, eWorkerMoveType.Repair),
                Data.GetWorkerScore(Cleaner)
            );

        // Before the hire the skills do not count. Hiring changes the repair figure from 8 to 6
        // and the walk to cleaning from 4 to 6; the walk to repairs stays at 4 throughout.
        Assert.Equal((8, 4, 4, 5), Figures());
        Hire(Cleaner);
        Assert.Equal((6, 6, 4, 55), Figures());

        Data.Gold = 899;
        Assert.Equal(Fail_Lack_Gold, Data.DoWorkerLvlup(Cleaner));
        Data.Gold = 1000;
        // The level-up costs 900 and leaves 100. The second call meets the highest level, 2, and
        // takes nothing.
        Assert.Equal(
            (Success, Fail_LvlMax, 100),
            (Data.DoWorkerLvlup(Cleaner), Data.DoWorkerLvlup(Cleaner), Data.Gold)
        );
        Assert.Equal((0.1f, 7, 4, 60), Figures());
    }

    /// <summary>
    /// A mood of 0 brings the resignation even at a chance of 0. At 15 the chance decides, although
    /// the mood has just risen; at 30 not even a chance of 100 does it. Moods stay between 0 and
    /// 100, so 5 - 10 ends at 0 and 95 + 10 at 100.
    /// </summary>
    [Theory]
    [InlineData(5, -10, 0, 0, true)]
    [InlineData(5, 10, 100, 15, true)]
    [InlineData(5, 10, 0, 15, false)]
    [InlineData(40, -10, 100, 30, false)]
    [InlineData(95, 10, 100, 100, false)]
    public void A_mood_that_ends_low_can_bring_a_resignation(
        int mood,
        int change,
        int chance,
        int expected,
        bool resigns
    )
    {
        Tuning.dimissionProbability = chance;
        var worker = Hire(Cleaner);
        worker.nMood = mood;

        Data.Worker_GetMood(Cleaner, change, device: null);

        Assert.Equal((expected, resigns), (worker.nMood, Data.bDimissioning));
    }

    [Theory]
    [InlineData(eWorkerNatureType.Cleaner, 55)]
    [InlineData(eWorkerNatureType.ServiceMan, 43)]
    public void A_job_pleases_only_the_worker_whose_nature_it_suits(eWorkerNatureType job, int mood)
    {
        var record = Hire(Cleaner);
        record.nMood = 50;
        // The scene worker gets its table row by hand; through it the rules find the record of the
        // same id.
        var worker = Dormant<Worker>();
        worker.config = ConfigDataMgr.Ins.getWorkerConfigData(Cleaner)!;

        // A suitable job adds 5 to the mood of 50, any other here takes 7. The call stands first
        // in the tuple so that the mood is read after it.
        Assert.Equal((mood > 50, mood), (Data.SetNatureWorkerMood_Normal(worker, job, device: null), record.nMood));
    }

    [Fact]
    public void Only_an_idle_worker_at_the_highest_level_is_picked_for_a_job()
    {
        var (record, worker) = (Hire(Cleaner), Dormant<Worker>());
        worker.config = ConfigDataMgr.Ins.getWorkerConfigData(Cleaner)!;
        LoadEmptyBath().listWorkers.Add(worker);
        // 0 means that nobody can be sent: the worker is idle but still at level 1, and the
        // highest is 2.
        Assert.Equal(0, Data.AutoWorkerID());

        record.nLvl = 2;
        Assert.Equal(Cleaner, Data.AutoWorkerID());
    }

    /// <summary>
    /// Timed refreshes are used because they keep the count of bought ones at 0. The id must be one
    /// that the present stars allow, or the loop has no end.
    /// </summary>
    static void Offer(int id)
    {
        while (!Seekers.ContainsKey(id))
            Data.RefreshJob(bRefreshTime: true);
    }

    /// <summary>
    /// Hires free of charge, so the balances that a test sets stay untouched, and returns the live
    /// record from the staff.
    /// </summary>
    static WorkerData Hire(int id)
    {
        Offer(id);
        Data.HireAWorker(id, bFree: true);
        return Data.GetAllWorkerData()[id];
    }
}
