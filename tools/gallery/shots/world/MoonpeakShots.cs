/*
 * Photographs the second bath in three separate games: newly built, with six rooms given, and with
 * everything. Grown starts each game and lets it fill, WorldShots.Look frames most views, and each
 * game is disposed before the next one starts. The first game ends by switching baths, so its
 * other pictures come before that.
 */
namespace Bathhouse.Tools;

/// <summary>The second bath as it grows, from far and near, and the way there.</summary>
static class MoonpeakShots
{
    const int Lane = 1,
        Peak = 2;
    const float Far = 34,
        Middling = 17,
        Near = 11;
    const double FillingSeconds = 90;

    public static void Take(Shoot shoot)
    {
        using (var game = Grown(shoot, build: null))
        {
            shoot.Snap("new");
            WorldShots.Look(game, shoot, "new-far", Vector3.Zero, Far);
            game.Open<FormBuildRoom>((int)eAreaType.Game, 0);
            game.Settle();
            shoot.Snap("new-build-game-area");
            game.Close<FormBuildRoom>();
            game.Open<FormMap>();
            game.Settle();
            shoot.Snap("map");
            game.Close<FormMap>();
            // The game is already in Peak, so going to Lane first makes both switches real changes
            // of bath.
            foreach (var bath in (int[])[Lane, Peak])
            {
                GameMgr.Ins.switchScene(SceneType.BathScene, bath);
                game.Play(1);
                // Taken one second into the switch and before WaitForBath, to catch the loading
                // rather than the loaded bath.
                shoot.Snap($"loading-{bath}");
                game.WaitForBath();
            }
        }

        using (var game = Grown(shoot, data => data.GiveRooms(102, 103, 104, 201, 202, 301)))
        {
            WorldShots.Look(game, shoot, "half-far", new(-10, 0, 0), Far);
            WorldShots.Look(game, shoot, "half-near", new(-12, 0, -6), Near);
        }

        using (var game = Grown(shoot, Arrangements.GiveEverything))
        {
            WorldShots.Look(game, shoot, "full-far", new(2, 0, 0), Far);
            WorldShots.Look(game, shoot, "full-peaks", new(-30, 0, -30), Far);
            WorldShots.Look(game, shoot, "full-garden", new(32, 0, -8), Far);
            WorldShots.Look(game, shoot, "full-tunnel", new(-24, 0, 26), Far);
            WorldShots.Look(game, shoot, "full-valley", new(20, 0, 34), Far);
            WorldShots.Look(game, shoot, "full-falls", new(0, 0, -19), Middling);
            WorldShots.Look(game, shoot, "full-gate", new(13, 0, 17), Middling);
            foreach (var area in game.Bath.Object.GetAllInTree<BaseArea>())
                WorldShots.Look(game, shoot, $"full-{area.areaType}".ToLowerInvariant(), area.Object.Position, Near);
        }
    }

    /// <summary>
    /// Runs build on the record before the bath loads, so that its rooms are there from the start;
    /// null leaves the new bath as it is. The caller owns the game and must dispose it.
    /// </summary>
    static TestGame Grown(Shoot shoot, Action<GameDataMgr>? build)
    {
        var game = TestGame.InBathNumber(Peak, build, shoot.Setup);
        game.Play(FillingSeconds);
        return game;
    }
}
