/*
 * Checks where lost items are put, how the finder leads to one, and how an owner's description is
 * filled in. In the first test the local Place asks the bath for a free spot and its area, passes
 * both to CreateLost and reads the new item back from latestItem. Item creation, finding and
 * cleaning then all work on that one bath. The second test needs only config rows and texts, so it
 * runs without a bath.
 */
using static Bathhouse.Tests.BathPlay;

namespace Bathhouse.Tests;

public sealed class LostItemPlacementTests
{
    const int Ring = 11101;

    [Fact]
    public void Items_take_free_spots_of_built_areas_up_to_the_limit_and_the_finder_leads_to_them()
    {
        using var game = Empty(0, 101, 401);
        ConfigDataMgr.GlobalData.lostAndFoundMax = 2;
        Assets.Override($"Prefab/LostAndFound/item_{Ring}", new Template("Ring", _ => { }));
        var bath = game.Bath;
        // Tuple elements are evaluated left to right, so the second call is the one that leaves
        // latestItem set.
        var (older, latest) = (Place(), Place());
        Assert.NotSame(older.Object.Parent, latest.Object.Parent);
        // Both items lie in area 1; with the limit of 2 reached, LostsParent gives no spot and
        // area 0.
        Assert.Equal((1, 1, (null, 0)), (older.itemArea, latest.itemArea, bath.LostsParent()));

        bath.CleanLost(older);
        game.Step();
        GameMgr.Ins.FindLostTip(1, Ring, 1, 101, (int)eLostAndFoundType.Ring);
        game.Play(0.5);
        Assert.Equal((latest, latest), (bath.latestItem, game.Overlay<HUDLostItemTip>().Single().lostItem));
        Assert.Equal(12, game.Camera.m_camera.OrthographicSize);
        game.Play(2);
        Assert.Empty(game.Overlay<HUDLostItemTip>());

        bath.CleanLost(latest);
        Assert.Null(bath.latestItem);

        LostItem Place()
        {
            var (spot, area) = bath.LostsParent();
            bath.CreateLost(Ring, spot!, area, 1, 101, eLostAndFoundType.Ring);
            return bath.latestItem!;
        }
    }

    [Fact]
    public void An_owners_description_colours_its_five_words_and_leaves_unknown_ones_empty()
    {
        using var game = TestGame.WithoutBath();
        Tables.Add(new LostAndFoundTraitConfigData { ID = 9000, strTrait = "{1}|{2}|{4}" });
        var text = GameMgr.Ins.PropertyDesc(new(0, 0, 0, 0, 0, eLostAndFoundType.Hat) { nInfoID = 9000, nAreaID = 1 });

        // The hat's word comes from str_lostType_6, while the two words without a text keep their
        // colour tags around nothing.
        Assert.Equal(
            $"<color=#0DB21E>{Localization.Get("str_lostType_6")}</color>|<color=#0DB21E></color>|<color=#0DB21E></color>",
            text
        );
    }
}
