/*
 * Plays a new player's first minutes in one run: build room 101, wait for its first income,
 * restart, and find gold and rooms as they were left. Each step relies on the state left by the
 * one before.
 */
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tests;

public sealed class MainRoadTests
{
    [Fact]
    public void A_new_player_builds_a_room_earns_from_it_and_finds_it_all_again_after_a_restart()
    {
        using var game = TestGame.AtLogo();
        game.WaitForBath();
        var (cost, starting) = (game.Room(101).config!.buildCost, game.Gold);

        // The camera starts where the first room's flag can be seen.
        game.Click(game.Room(101).hudCanLvlupFlag!.Object.GetInTree<Button>()!);
        game.Click<FormBuildRoom>(form => form.img_Btn);
        game.WaitUntil(() => game.Room(101).transUnlock.IsActive);
        Assert.Equal(starting - cost, game.Gold);

        // Stops at the first rise in gold, so exactly one person's income is expected on top of
        // the remainder.
        game.WaitUntil(() => game.Gold > starting - cost, 120);
        var earned = game.Gold;
        Assert.Equal(starting - cost + game.Data.RoomIncomeEachPerson(1, 101, 0), earned);

        game.Restart();
        Assert.Equal((earned, true, false), (game.Gold, game.Room(101).IsBuilt, game.Room(102).IsBuilt));
        Assert.NotNull(game.Device(101, FootChair).GetIdlePt());
    }
}
