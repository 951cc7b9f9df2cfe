/*
 * Plays a bath with an area ready to build and tests the arrow that leads to it. One test moves
 * the camera off the target in six directions and presses the arrow each time; the other taps the
 * icon with the area in view, then takes the gold away.
 */
namespace Bathhouse.Tests;

public sealed class BuildArrowTests
{
    [Fact]
    public void It_points_at_the_area_from_every_side_covers_no_button_and_leads_there_when_pressed()
    {
        using var game = AbleToBuildAnArea();
        game.Data.UnlockEveryFunction();
        var (main, camera) = (game.Form<FormMain>(), game.Camera.Object);
        var arrow = main.navTips_Build;
        var canvas = GameMgr.Ins.uiCanvas;
        var others = main.Object.GetAllInTree<Button>().Where(button => button.Object != arrow.transBg).ToList();

        foreach (var way in (Vector2[])[new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(-1, -1)])
        {
            // Starts each direction from the target, so that earlier moves do not add up.
            game.Camera.Focus_Center(arrow.transTarget!.Position, false, null, GameTime.Delta);
            game.Step(2);
            // The camera moves against the direction: for (1, 0) it goes 27 to the left, which
            // puts the target on the right.
            camera.Position -= camera.Rotation.Turn(new Vector3(way * new Vector2(27, 48), 0));
            game.Step();
            // Allows about 18 degrees. The diagonal shift of 27 by 48 is not at 45 degrees, but
            // its dot product with (1, 1) normalised is about 0.96 and passes.
            Assert.True(
                Vector2.Dot(arrow.transBg.Rotation.Turn(Vector3.UnitX).XY(), way.Normalized()) > 0.95f,
                $"{way}"
            );
            Assert.DoesNotContain(
                others,
                other => canvas.ScreenRectOf((UiRect)other.Object).Contains(game.PointOf(arrow.tranIcon))
            );

            game.Click(arrow.transBg);
            game.Play(0.3);
            Assert.Equal((false, true), (arrow.transBg.IsActive, arrow.tranIcon.IsActiveInTree));
        }
    }

    [Fact]
    public void It_lets_a_tap_through_to_an_area_in_view_and_goes_with_the_gold()
    {
        using var game = AbleToBuildAnArea();
        var arrow = game.Form<FormMain>().navTips_Build;
        game.LookAt(arrow.transTarget!.Get<BaseArea>()!);
        game.Step();
        game.ClickAt(game.PointOf(arrow.tranIcon));
        Assert.True(game.IsOpen<FormBuildRoom>());

        game.Data.Gold = 0;
        // No step comes between, so the arrow must go as soon as the gold is set.
        Assert.False(arrow.Object.IsActive);
    }

    static TestGame AbleToBuildAnArea() => TestGame.InBath(1e4, arrange: data => data.CurBathData.nStar = 1);
}
