namespace Bathhouse.Tests;

public sealed class MainScreenTests
{
    [Fact]
    public void ARoomIsBuiltAndPaidForOnceHoweverOftenTheButtonIsPressed()
    {
        using var game = TestGame.InBath(gold: 5000);
        game.LookAt(game.Room(101));
        game.Click(game.Room(101).goBtnClickBuild);
        game.Settle();
        var button = game.PointOf(game.Form<FormBuildRoom>().img_Btn);
        game.ClickAt(button);
        game.ClickAt(button);
        game.Settle();

        var left = 5000.0 - ConfigDataMgr.Ins.getRoomConfigData(101)!.buildCost;
        Assert.Equal((left, $"{left}"), (game.Gold, game.Form<FormMain>().txtGold.Text));
        Assert.True(game.Room(101).transUnlock.IsActive);
        Assert.Equal([nameof(FormMain)], game.OpenForms);
    }

    [Fact]
    public void ABuildDialogThatWasTooDearBuildsOnceTheGoldHasComeIn()
    {
        using var game = TestGame.InBath(gold: 1);
        var form = game.Open<FormBuildRoom>((int)eAreaType.Wash, 101);
        game.ClickAt(game.PointOf(form.img_Btn));
        Assert.False(game.Room(101).IsBuilt);

        game.Data.Gold = ConfigDataMgr.Ins.getRoomConfigData(101)!.buildCost;
        game.ClickAt(game.PointOf(form.img_Btn));
        Assert.Equal((true, 0.0), (game.Room(101).IsBuilt, game.Gold));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheSpaNeedsAStarAndBringsTheWheelAndTheSweepUp(int stars)
    {
        using var game = TestGame.InBath(gold: 1e6, arrange: data => data.CurBathData.nStar = stars);
        var form = game.Open<FormBuildRoom>((int)eAreaType.SPA, 0);
        Assert.Equal(stars == 0, form.txt_Condition.Object.IsActive);
        game.ClickAt(game.PointOf(form.img_Btn));

        Assert.Equal(stars > 0, game.Data.IsAreaUnlock(eAreaType.SPA));
        Assert.Equal(stars > 0, game.Form<FormMain>().go_BtnSweepup.IsActiveInTree);
        Assert.Equal(stars > 0, game.Data.IsFuncUnlock(eFuncUnlock.TurnTable));
    }

    [Fact]
    public void TheSweepUpOpensOnlyWhenItsCounterIsFull()
    {
        using var game = TestGame.InBath(arrange: data => data.UnlockFunc(eFuncUnlock.MicroGame));
        var main = game.Form<FormMain>();
        game.Data.ServiceCustomerCount = 19;
        game.Click<FormMain>("BtnSweepup");
        Assert.Equal(("19/20", Localization.Get("str_sweepupTip")), (main.txt_Sweepup.Text, game.LastTip));

        game.Data.ServiceCustomerCount = 25;
        Assert.Equal(("20/20", true), (main.txt_Sweepup.Text, main.animSweepup.IsPlaying));
        game.Click<FormMain>("BtnSweepup");
        Assert.True(game.IsOpen<FormSweepup>());
    }

    [Fact]
    public void TheSideMenusComeBackEvenWhenAPopUpClosesInTheFrameItOpened()
    {
        using var game = TestGame.InBath();
        var menu = game.Form<FormMain>().transRight;
        game.Open<FormGM>();
        Assert.Equal(690, menu.LocalPosition.X);
        game.Close<FormGM>();
        FormMgr.Ins.pushPopForm<FormGM>([])!.CloseSelf();
        game.Settle();
        Assert.Equal(490, menu.LocalPosition.X);
    }

    [Theory]
    [InlineData(239, true)]
    [InlineData(241, false)]
    public void DoubleGoldCanBeBankedUpToFourHours(int minutesBanked, bool opens)
    {
        using var game = TestGame.InBath(arrange: data => data.AddDoubleGoldTime(minutesBanked));
        game.Click<FormMain>("BtnDoubleGold");
        Assert.Equal(opens, game.IsOpen<FormAddGoldx2Time>());
    }
}
