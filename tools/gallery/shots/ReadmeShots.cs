/*
 * Stages two baths that have been running for a while and photographs them: the first with its
 * device screen and the sweep game, the second from the scene alone. Thriving starts a bath with
 * the data that Arrange prepares and lets it fill before handing it over.
 */
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tools;

/// <summary>The pictures in docs: a game that is well under way, with every menu unlocked.</summary>
static class ReadmeShots
{
    const int Lane = 1,
        Peak = 2;
    const int Stars = 3;
    const int TasksDone = 40;
    const double FillingSeconds = 150;

    public static void Take(Shoot shoot)
    {
        // The block disposes of this game before the next bath is started.
        using (var game = Thriving(shoot, Lane))
        {
            WorldShots.Look(game, shoot, "lane", new(7, 0, 0), 23);
            game.OpenDevice(102, FootChair);
            shoot.Snap("device");
            game.Close<FormDevice>();

            game.Data.Match3DMaxScore = 86;
            game.FillSweepupCounter();
            game.EnterMiniGame();
            game.PlayPair();
            game.Play(2);
            // One item carried after a finished pair lies alone on the plate.
            game.Carry(game.BoardItems[0], game.PlatePoint);
            game.Play(1);
            shoot.Snap("sweep");
        }

        using (var game = Thriving(shoot, Peak))
            WorldShots.Look(game, shoot, "moonpeak", new(3, 0, -8), 27);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    static TestGame Thriving(Shoot shoot, int bath)
    {
        var game = TestGame.InBathNumber(bath, Arrange, shoot.Setup);
        game.Play(FillingSeconds);
        return game;
    }

    static void Arrange(GameDataMgr data)
    {
        WorldShots.Furnish(data, Tier.Fine);
        (data.CurBathData.nStar, data.CurBathData.dbExp, data.FirstGameOver) = (Stars, 640, true);
        data.UnlockEveryFunction();
        for (var i = 0; i < TasksDone; i++)
        {
            // Read afresh on each pass, because InitNewestTask moves the chain on. The chain must
            // offer a task on all 40 passes, or the null throws on the next line.
            var task = data.CurTaskProgress()!;
            (task.dbProgress, task.getRewardsCount) = (task.dbTarget, 1);
            data.InitNewestTask();
        }
    }
}
