/*
 * Plays one round of the sweep game from its button on the main form to the result. The pictures
 * follow the round's own course, so every wait has to end before the next click can find its form.
 */
namespace Bathhouse.Tools;

static class SweepShots
{
    public static void Take(Shoot shoot)
    {
        using var game = TestGame.InBath(arrange: data => data.GiveEverything(), setup: shoot.Setup);
        (game.Data.FirstGameOver, game.Data.Match3DMaxScore) = (true, 86);
        game.FillSweepupCounter();
        game.Click(game.Form<FormMain>().go_BtnSweepup);
        game.Settle();
        shoot.Snap("entry");
        game.Click<FormSweepup>("BtnStart");
        game.WaitUntil(game.IsOpen<FormLoading>);
        game.Play(0.5);
        shoot.Snap("loading");

        game.WaitForBoard();
        game.Play(1);
        shoot.Snap("board");
        game.PlayPair();
        game.PlayPair();
        game.Click<FormGame>("BtnHint");
        game.Play(0.75);
        shoot.Snap("pair");
        // Adds up to 1.3 seconds since the hint, when the stars have followed the pair.
        game.Play(0.55);
        shoot.Snap("stars");

        game.Carry(game.BoardItems[0], game.PlatePoint);
        game.Click<FormGame>("BtnFreeze");
        game.Play(3);
        shoot.Snap("frozen");
        (game.Data.mFreezeCountDown, game.Data.mGameEndCountDown) = (0, 9);
        // The freeze is over and the end countdown stands at 9, low enough for the warning.
        game.Play(1);
        shoot.Snap("warning");
        game.WaitForResult();
        shoot.Snap("result");
    }
}
