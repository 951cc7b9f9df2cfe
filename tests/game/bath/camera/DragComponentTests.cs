/*
 * Tests two drag components outside the bath's own camera: one that moves an object or a camera
 * and then coasts, and one that turns a model. Both are attached to objects built here and driven
 * by pointer input.
 */
namespace Bathhouse.Tests;

public sealed class DragComponentTests
{
    static readonly Vector2 Middle = Screen.Size / 2;

    [Theory]
    [InlineData(CameraDragMove.MoveMode.obj, 1)]
    [InlineData(CameraDragMove.MoveMode.cam, -1)]
    public void A_plain_drag_moves_the_object_with_the_finger_or_the_camera_against_it_and_coasts(
        CameraDragMove.MoveMode mode,
        int way
    )
    {
        using var game = BathPlay.Empty();
        var camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 9.6f });
        var drag = new SceneObject("Thing").Add(new CameraDragMove { m_camera = camera, m_moveMode = mode });
        var moved = mode == CameraDragMove.MoveMode.obj ? drag.Object : camera.Object;
        game.Press(Middle);
        game.MoveTo(Middle + new Vector2(200, 0));
        // At this camera size 200 pixels are taken as 2 units, of which 0.7 is covered during the
        // drag: 1.4 for the object, -1.4 for the camera. Coasting must later carry it past 2.
        Assert.Equal(way * 2 * 0.7f, moved.Position.X, 0.01f);

        game.Release(Middle + new Vector2(200, 0));
        game.Play(2);
        Assert.True(way * moved.Position.X > 2);
        Assert.Equal(Vector3.Zero, drag.Speed);
    }

    [Fact]
    public void A_model_turns_one_degree_for_each_pixel_dragged_across_it()
    {
        using var game = BathPlay.Empty();
        var model = new SceneObject("Model");
        // The pad is stretched over the open form so that a drag from the middle of the screen
        // starts on it.
        var pad = ((UiRect)game.Form<FormMain>().Object).AddRect("Pad").Stretch();
        pad.Add<Picture>();
        pad.Add(new FingerMoveTouch { transRotateTarget = model });
        game.Drag(Middle, Middle + new Vector2(90, 0));
        game.Play(0.2);
        // 90 pixels give 90 degrees, which turns the forward direction fully onto the negative X
        // axis.
        Assert.Equal(-1, model.Forward.X, 0.001f);
    }
}
