/*
 * Tests the map's row for each bath: which of its states it shows, when a bath can be bought, and
 * which stars and gold belong to it. Rows collects the slots from the open form and State reduces
 * each one to a word.
 */
namespace Bathhouse.Tests;

public sealed class MapTests
{
    const int SecondBath = 2;

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, false)]
    public void A_bath_is_on_sale_once_stars_and_gold_suffice(int starsShort, int goldShort, bool isOnSale)
    {
        using var game = TestGame.InBath();
        // Exactly enough stars and gold must do; being one short of either must block the sale.
        var row = ConfigDataMgr.Ins.getBathConfigData(SecondBath)!;
        (game.Data.CurBathData.nStar, game.Data.Gold) = (row.unlockStar - starsShort, row.costValue - goldShort);
        var rows = Rows(game.Open<FormMap>());

        Assert.Equal(["here", "locked", "later"], rows.Select(State));
        Assert.Equal(isOnSale, rows[1].go_UnlockBtn.Get<Button>()!.IsUsable);
        Assert.Equal((true, false), (rows[1].txt_Unlock.Object.IsActive, rows[1].txt_Free.Object.IsActive));
    }

    [Fact]
    public void Each_owned_bath_shows_its_own_stars_and_gold_and_only_the_current_one_earns()
    {
        using var game = TestGame.InBath(gold: 500);
        game.Data.BuildBath(SecondBath);
        // Stars add up over the baths, 3 + 1 = 4, while each row keeps its own count.
        var other = game.Data.ListBathData[SecondBath];
        (game.Data.CurBathData.nStar, other.nStar, other.dbGold) = (3, 1, 70);
        var form = game.Open<FormMap>();
        var rows = Rows(form);
        // Earned while the map is open: the current bath's row goes from 500 to 540 and the other
        // stays at 70.
        game.Data.Gold += 40;

        Assert.Equal("4/10", form.txt_OwnStar.Text);
        Assert.Equal(["here", "go", "later"], rows.Select(State));
        Assert.Equal([(3, "540"), (1, "70")], rows[..2].Select(row => (Stars(row), row.txt_BathIncome.Text)));

        static int Stars(MapSlot row) => row.Object.GetAllInTree<StarSlot>().Count(star => star.go_Star.IsActive);
    }

    static List<MapSlot> Rows(FormMap form) => form.Object.GetAllInTree<MapSlot>();

    /// <summary>
    /// The words are joined, so a row showing two states at once gives something like "herego" and
    /// fails the comparison.
    /// </summary>
    static string State(MapSlot row) =>
        (row.go_CurBtn.IsActiveInTree ? "here" : "")
        + (row.go_GoBtn.IsActiveInTree ? "go" : "")
        + (row.go_Locked.IsActiveInTree ? "locked" : "")
        + (row.go_Exploiting.IsActiveInTree ? "later" : "");
}
