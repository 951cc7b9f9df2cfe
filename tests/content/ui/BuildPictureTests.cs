/*
 * Opens the build form for areas not yet unlocked and checks that each picture is as large as that
 * of room 102 and not blank.
 */
namespace Bathhouse.Tests;

public sealed class BuildPictureTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void An_area_on_offer_is_pictured_furnished_like_a_room(int bath)
    {
        using var game = TestGame.InBathNumber(bath);
        var room = Offered(game, (int)eAreaType.Wash, 102);

        var unbuilt = game.Bath.Object.GetAllInTree<BaseArea>().Where(area => !game.Data.IsAreaUnlock(area.areaType));
        Assert.NotEmpty(unbuilt);
        foreach (var area in unbuilt)
        {
            var picture = Offered(game, area.ID, 0);
            // The area type stands on both sides only to name the area in a failure.
            Assert.Equal((area.areaType, room.Size), (area.areaType, picture.Size));
            // One pixel that is not fully transparent is enough.
            Assert.NotEqual(0, picture.Paint(scale: 1).Pixels.Count(pixel => pixel.A > 0));
        }
    }

    /// <summary>
    /// Closes the form after taking its sprite, so that the next offer opens afresh.
    /// </summary>
    static Sprite Offered(TestGame game, int area, int room)
    {
        var sprite = game.Open<FormBuildRoom>(area, room).img_Icon.Sprite!;
        game.Close<FormBuildRoom>();
        return sprite;
    }
}
