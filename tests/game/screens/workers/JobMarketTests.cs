/*
 * Tests the job market: paying for a hire, refreshing the applicants by diamonds, video or time,
 * and the model previews. Hiring starts a game with the given gold and seekers, and the tests then
 * open FormWorkerFindJob and work its rows and buttons. Balances are set exactly at or just under
 * a price, so one wrong charge changes the result.
 */
using static Bathhouse.Tests.StaffPlay;

namespace Bathhouse.Tests;

public sealed class JobMarketTests
{
    /// <summary>
    /// Penny costs 2500 gold and Mimi 40 diamonds. The refused rows are one short in that currency
    /// but hold plenty of the other, which must not be used.
    /// </summary>
    [Theory]
    [InlineData(Penny, 2500, 0, true)]
    [InlineData(Penny, 2499, 500, false)]
    [InlineData(Mimi, 0, 40, true)]
    [InlineData(Mimi, 9000, 39, false)]
    public void A_hire_is_charged_in_its_currency_and_only_then_presented(
        int seeker,
        int gold,
        int diamonds,
        bool isHired
    )
    {
        using var game = Hiring(gold, seeker);
        game.Data.Diamond = diamonds;
        var row = game.Open<FormWorkerFindJob>(false).grid.Rows<WorkerFindJobSlot>().Single();
        Assert.Equal(isHired ? "icon_button2" : "icon_button0", Path.GetFileName(row.img_Btn.Sprite!.Name));
        var button = game.PointOf(row.goBtnHire);
        game.ClickAt(button);
        // The second press on the same spot must neither hire again nor close the form that
        // presents the new worker.
        game.ClickAt(button);

        Assert.Equal(isHired ? (0, 0) : (gold, diamonds), (game.Gold, game.Diamonds));
        Assert.Equal(isHired ? [seeker] : [], game.Bath.listWorkers.Select(worker => worker.ID));
        Assert.Equal(["FormMain", isHired ? "FormGetWorker" : "FormWorkerFindJob"], game.OpenForms);
    }

    [Fact]
    public void Hiring_is_free_before_the_tutorial_has_explained_it()
    {
        using var game = BathPlay.Empty();
        game.Open<FormWorkerFindJob>(false, 0);
        game.Click<FormWorkerFindJob>("BtnHireFree");
        Assert.Single(game.Bath.listWorkers);
    }

    [Fact]
    public void Refreshes_cost_diamonds_then_videos_then_diamonds_again()
    {
        using var game = Hiring(0);
        (ConfigDataMgr.GlobalData.jobRefreshTime, ConfigDataMgr.GlobalData.jobRefreshCost) = ([2, 1], 10);
        game.Data.Diamond = 29;
        var market = game.Open<FormWorkerFindJob>(false, 0);
        Assert.True(market.go_NoWorker.IsActive);
        game.Click(market.go_BtnDiamondNoWorker);
        Assert.Equal(3, market.grid.Rows<WorkerFindJobSlot>().Count);
        game.Click(market.go_BtnDiamond);

        // Copied to a list so that the old applicants can be compared with the new ones: a failed
        // video keeps them all, a watched one replaces them all.
        var seekers = game.Data.GetCurWorkerDataFindJob().Keys.ToList();
        game.Click(market.go_BtnAds);
        game.FailVideo();
        Assert.Equal(seekers, game.Data.GetCurWorkerDataFindJob().Keys);
        game.WatchVideo<FormWorkerFindJob>("BtnRefreshVideo");
        Assert.Empty(seekers.Intersect(game.Data.GetCurWorkerDataFindJob().Keys));

        game.Click(market.go_BtnDiamond);
        Assert.Equal((9, 0), (game.Diamonds, game.Data.JobRefreshNum));
        Assert.Equal("Not enough diamonds", game.LastTip);
    }

    [Fact]
    public void An_open_market_refills_when_its_time_comes()
    {
        using var game = Hiring(0);
        game.Data.JobRefreshTime = TimeHandler.Now.AddSeconds(3);
        var market = game.Open<FormWorkerFindJob>(false, 0);
        Assert.Equal("Next applicants in 00:02", market.txt_TimeNoWorker.Text);
        // Three seconds reach the refresh time with the form still open; three applicants appear
        // and the next wait is just under an hour.
        game.Play(3);
        Assert.Equal(3, market.grid.Rows<WorkerFindJobSlot>().Count);
        Assert.Equal("New faces in 59:59", market.txt_Time.Text);
    }

    [Fact]
    public void Previews_hold_a_figure_and_a_texture_of_their_own_only_while_they_show()
    {
        using var game = Hiring(0, Tilly, Penny, Dan);
        // The second round shows that previews are built afresh after a close has cleared them.
        for (var opening = 0; opening < 2; opening++)
        {
            game.Open<FormWorkerFindJob>(false, 0);
            // A copy, because closing the form empties the shared list while the old previews are
            // still to be checked.
            var previews = ModelShow.listModelShow.ToList();
            Assert.Equal(
                ["Worker_01", "Worker_03", "Worker_05"],
                previews.Select(view => view.transModelRoot.Children.Single().Name)
            );
            // Three different targets mean that no two cameras draw into the same texture.
            Assert.Equal(3, previews.Select(view => view.modelCamera.Target).Distinct().Count());

            game.Close<FormWorkerFindJob>();
            Assert.Empty(ModelShow.listModelShow);
            Assert.All(previews, view => Assert.Empty(view.transModelRoot.Children));
        }
    }
}
