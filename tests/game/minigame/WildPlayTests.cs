/*
 * Plays a series of short games with random but repeatable input to find states that scripted
 * tests miss: lost props, a jammed plate or a double payout. Each game alternates wild actions
 * with checks after each of them, pauses once to prove that the board can still be cleared by
 * hand, and then runs to its result. Diamonds and the count of games carry over from one game to
 * the next, so the payout is checked against the balance just before it.
 */
namespace Bathhouse.Tests;

public sealed class WildPlayTests : SweepRun
{
    const int Games = 12;
    const int SecondsOfGame = 20;

    [Fact]
    public void Wild_drags_throws_and_hints_lose_no_prop_jam_no_plate_and_every_game_pays_once()
    {
        Data.GiveEverything();
        // A large stock, so that hints do not run out during the series.
        Data.addSkillCount(eGameSkill.gameTip, 1000);
        (Tuning.gameTime, Tuning.gameTipTimes[1], Tuning.addBase[1]) = (SecondsOfGame, 1, 0);
        // The seed also serves as the number of games played so far, which the statistics are
        // compared with. Seeding by it makes a failing game repeat the same choices.
        for (var seed = 1; seed <= Games; seed++)
        {
            var dice = new Random(seed);
            Game.FillSweepupCounter();
            Game.EnterMiniGame();
            // Stops with about 6.7 of the 20 seconds left, so the check below meets a game in full
            // swing and wild play can go on after it.
            while (Data.mGameEndCountDown > SecondsOfGame / 3f)
                DoSomethingWild(dice);
            AssertPlayable();
            while (!GameMgr.Ins.bMatch3DOver)
                DoSomethingWild(dice);

            // The balance is read first, as C# evaluates the left operand before waiting for the
            // result.
            var expected = Game.Diamonds + Game.WaitForResult().score;
            Game.Click<FormMatch3DResult>("BtnGet");
            Game.Play(2);
            Assert.Equal((expected, seed), (Game.Diamonds, Data.GetStatisticsAll(eStatisticsType.MicroGameTimes)));
            Assert.Equal(["FormMain"], Game.OpenForms);
        }
    }

    void DoSomethingWild(Random dice)
    {
        var items = Game.BoardItems;
        var item = items[dice.Next(items.Count)];
        // Scaling to 1.4 and shifting by 0.2 gives -0.2 to 1.2 of the screen, so some drags end
        // beyond its edges.
        var anywhere = (new Vector2(dice.NextSingle(), dice.NextSingle()) * 1.4f - new Vector2(0.2f)) * Screen.Size;
        // Of six equal chances, one asks for a hint, one drags whatever lies around the plate, one
        // brings a prop to it and three throw a prop anywhere.
        switch (dice.Next(6))
        {
            case 0:
                Game.ClickAt(Game.PointOf(Game.Form<FormGame>().mSkillBtn[0]));
                break;
            case 1:
                Game.Drag(Game.PlatePoint + new Vector2(dice.Next(-150, 150), 0), anywhere, 0.05);
                break;
            case 2:
                Game.Drag(Game.PointOf(item), Game.PlatePoint, dice.NextDouble() * 0.3);
                break;
            default:
                Game.Drag(Game.PointOf(item), anywhere, dice.NextDouble() * 0.3);
                break;
        }
        // Zero to seven steps let the next action fall in the middle of a flight or a resolving
        // pair.
        Game.Step(dice.Next(8));
        Assert.All(Plate, laid => Assert.True(laid.IsAlive()));
        // Confining a position that is already inside returns it unchanged, so equality means that
        // the prop has not left the board.
        Assert.All(
            Game.BoardItems,
            each => Assert.Equal(Game.Board.Confined(each.Object.LocalPosition, 0), each.Object.LocalPosition)
        );
    }

    /// <summary>With the clock stopped: all comes to rest in view, and the board can be cleared by hand.</summary>
    void AssertPlayable()
    {
        var clock = Data.mGameEndCountDown;
        // The clock is not halted but set far off; the old value goes back at the end, so that the
        // game can still finish.
        Data.mGameEndCountDown = 1000;
        Game.Play(2);
        Game.WaitUntil(() => Game.BoardItems.TrueForAll(item => item.mRgd.Velocity.Length() < 0.2f), seconds: 6);
        var items = Game.BoardItems;
        // Once all is at rest, two props on the plate would be a match that never resolved or a
        // wrong one never flung off.
        Assert.InRange(Plate.Count, 0, 1);
        Assert.All(items, item => Assert.InRange(item.Object.LocalPosition.Y, 0.05f, 4.5f));
        Assert.All(items, item => Assert.Equal(item.IsLoose, !item.mRgd.IsKinematic));
        // Watches the props listed above, so the loop ends with this board even when a new one is
        // dealt.
        while (items.Exists(item => item.IsAlive()))
            Game.PlayPair();
        Data.mGameEndCountDown = clock;
    }
}
