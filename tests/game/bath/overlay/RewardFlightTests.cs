/*
 * Checks the burst of icons that flies to a counter when something is gained. Build assembles a
 * small effect by hand, with one counter serving as the target for all kinds, and DoFly starts the
 * burst. The test looks once in mid-flight, for the number of icons and the text, and once after
 * the end.
 */
namespace Bathhouse.Tests;

public sealed class RewardFlightTests
{
    /// <summary>
    /// An amount of 2.25 gives three icons but the text +2, and 250 gives only ten icons. A zero
    /// amount shows no text, yet a star still sends 30 icons.
    /// </summary>
    [Theory]
    [InlineData(eFlyItemType.Gold, 5, 30, "+5")]
    [InlineData(eFlyItemType.Exp, 2.25, 3, "+2")]
    [InlineData(eFlyItemType.Exp, 250, 10, "+250")]
    [InlineData(eFlyItemType.Bulb, 0, 0, null)]
    [InlineData(eFlyItemType.Star, 0, 30, null)]
    public void A_burst_flies_to_its_counter_and_goes_back_to_the_pool(
        eFlyItemType kind,
        double amount,
        int icons,
        string? text
    )
    {
        using var game = TestGame.WithoutBath();
        game.Data.CurBathData.nStar = 1;
        var effect = Template.Ui("Effect", Build).Create(FormMgr.Ins.Object).Get<Eff_GetFlyItem>()!;
        effect.DoFly(kind, amount);
        game.Play(0.4);

        // The icons are remembered while active, since afterwards they can no longer be told from
        // idle ones.
        var flying = effect.transItemRoot.Children.Where(icon => icon.IsActive).ToList();
        Assert.Equal((icons, text), (flying.Count, game.TextsOf(effect).SingleOrDefault()));
        game.Play(1.5);
        // With no icons, as for the bulb, this passes without checking anything.
        Assert.All(
            flying,
            icon =>
                Assert.True(
                    !icon.IsActive && Vector3.Distance(icon.Position, effect.transFlyTarget_Gold.Position) < 0.01f
                )
        );
        Assert.Empty(game.TextsOf(effect));
    }

    static void Build(UiRect root)
    {
        var counter = root.AddChild("Counter", at: new(300, 800, 0));
        counter.AddChild("Star");
        root.Add(
            new Eff_GetFlyItem
            {
                transFlyTarget_Gold = counter,
                transFlyTarget_Exp = counter,
                transFlyTarget_Star = counter,
                transFlyTarget_Sweepup = counter,
                transItemRoot = root.AddRect("Icons"),
                txtCountPrefab = Template
                    .Ui(
                        "Amount",
                        amount =>
                            amount.Add<Label>().Object.Add(new ClipPlayer(new ObjectClip("Rise", 1, (_, _) => { })))
                    )
                    .Create(root),
            }
        );
    }
}
