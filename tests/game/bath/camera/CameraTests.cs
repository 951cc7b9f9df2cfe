/*
 * Checks the bath camera: dragging with coasting, the edges of the floor, zoom limits, timed focus
 * glides and following a guest. Gestures go in as pointer input in screen pixels, then game time
 * is played so that the camera can move. Results are read from the camera's position, size and
 * speed, or by projecting world points onto the screen.
 */
using static Bathhouse.Tests.BathPlay;

namespace Bathhouse.Tests;

public sealed class CameraTests
{
    static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void The_scene_follows_a_drag_and_coasts_to_a_stop()
    {
        using var game = Empty();
        var centre = (game.Bath.rectWorldPos[0] + game.Bath.rectWorldPos[2]) / 2 + Vector3.UnitX;
        // The glide takes 0.1 seconds and 0.2 are played, so the camera is at rest before the
        // first measurement.
        game.Camera.Focus_Center(centre, false, null, 0.1f);
        game.Play(0.2);
        float X() => game.Camera.m_camera.WorldToScreen(centre).X;
        var before = X();

        game.Press(Middle);
        game.MoveTo(Middle + new Vector2(100, 0));
        // While the finger is down, the scene covers about 81 of the 100 pixels. Coasting after
        // the release must bring the total to between 150 and 250.
        Assert.Equal(81, X() - before, 1f);
        game.Release(Pointer.Position);
        game.WaitUntil(() => game.Camera.Speed == Vector3.Zero, 3);
        Assert.InRange(X() - before, 150, 250);
    }

    [Fact]
    public void A_focus_holds_a_fling_while_it_glides_and_the_view_coasts_on_once_it_arrives()
    {
        using var game = Empty();
        var camera = game.Camera;
        var centre = (game.Bath.rectWorldPos[0] + game.Bath.rectWorldPos[2]) / 2;
        game.Drag(Middle, Middle + new Vector2(150, 0), 0.1);
        var fling = camera.Speed;
        Assert.True(fling.Length() > 1);

        var (arrival, held) = (Vector3.Zero, Vector3.Zero);
        // The callback records position and speed at the moment of arrival, because the play below
        // runs on for another 0.1 seconds, in which the view already coasts. The speed must equal
        // the fling exactly, so the glide may neither use it up nor damp it.
        camera.Focus_Center(centre, false, () => (arrival, held) = (camera.Object.Position, camera.Speed), 0.3f);
        game.Play(0.4);
        Assert.Equal((centre + BathSceneCamera.vecFocusOffset_Center, fling), (arrival, held));
        game.Play(0.5);
        Assert.True(Vector3.Distance(arrival, camera.Object.Position) > 0.5f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0.3f)]
    [InlineData(0.2f, 1)]
    [InlineData(-1, -1)]
    public void The_middle_of_the_view_cannot_be_dragged_off_the_floor(float x, float y)
    {
        using var game = Empty();
        // Twelve drags of up to about 424 pixels push far beyond the edge, so the limit is what
        // stops the view.
        for (var i = 0; i < 12; i++)
            game.Drag(Middle, Middle + new Vector2(x, y) * 300, 0.1);

        var (ray, floor) = (game.Camera.m_camera.RayThrough(Middle), game.Bath.rectWorldPos);
        // Finds where the view ray meets the floor's height. For example, from height 10 with a
        // downward direction of -0.5, the ray is followed for 20 units.
        var ground = ray.Origin + ray.Direction * ((floor[0].Y - ray.Origin.Y) / ray.Direction.Y);
        var margins = Vector2.Min((ground - floor[0]).XZ(), (floor[2] - ground).XZ());
        // The smaller margin is 0 when the point lies on an edge. A negative value would mean that
        // it had left the floor.
        Assert.Equal(0, Math.Min(margins.X, margins.Y), 0.1f);
    }

    [Fact]
    public void The_wheel_zooms_between_the_limits_and_the_overlay_grows_with_it()
    {
        using var game = Empty();
        var (camera, overlay) = (game.Camera, Scenes.FindComponent<HUDCanvas>()!.transRoot);
        Assert.Equal(21, camera.m_camera.OrthographicSize);

        Zoom(1);
        // The overlay scale is the farthest size divided by the current one, so it is 1 when
        // zoomed out fully and largest at size 8.
        Assert.Equal((8, camera.farestOrthographicSize / 8), (camera.m_camera.OrthographicSize, overlay.LocalScale.X));
        Zoom(-1);
        Assert.Equal((camera.farestOrthographicSize, 1), (camera.m_camera.OrthographicSize, overlay.LocalScale.X));

        void Zoom(int notch)
        {
            for (var i = 0; i < 30; i++)
            {
                game.Wheel(Middle, notch);
                game.Play(0.5);
            }
        }
    }

    [Fact]
    public void A_second_focus_completes_the_first_and_a_restoring_one_returns_to_the_size_before_both()
    {
        using var game = Empty();
        var (camera, target) = (game.Camera, game.Room(102).Object.Position);
        List<int> arrivals = [];
        camera.Focus(game.Room(101).Object.Position, true, () => arrivals.Add(1), 1);
        camera.Focus_Center(target, true, () => arrivals.Add(2), 1, 12);
        // Checked before any time is played: the new focus has to finish the old one, callback
        // included, inside the call itself.
        Assert.Equal([1], arrivals);

        // A drag during the glide must not shift where it ends, which is within one pixel of the
        // target.
        game.Drag(Middle, Middle + new Vector2(200, 0));
        game.Play(1);
        Assert.Equal([1, 2], arrivals);
        Assert.Equal(12, camera.m_camera.OrthographicSize);
        Assert.True(Vector2.Distance(Middle, camera.m_camera.WorldToScreen(target).XY()) < 1);

        camera.Focus(Vector3.Zero, true, null, 0.2f);
        game.Play(0.3);
        // 21 is the size from before the first focus. Taking the size from when the second one
        // began or ended could give a different value.
        Assert.Equal(21, camera.m_camera.OrthographicSize);
    }

    [Fact]
    public void Following_refuses_a_focus_and_ends_when_the_customer_leaves_unserved()
    {
        using var game = Empty();
        var (guest, touch) = (game.Guest(), Heard<bool>(GameMsg.Main_EnableTouch));
        guest.bIsGuide = true;
        game.Camera.FollowTarget(guest.Object);
        Assert.False(game.Camera.Focus(Vector3.One, false, () => Assert.Fail("A refused focus called back."), 0.1f));

        game.WaitUntil(() => !guest.IsAlive(), 600);
        game.Step();
        // Touch is switched off once when following starts and on once when the guest is gone. A
        // missing second message would leave the player unable to drag.
        Assert.Equal([false, true], touch);
        Assert.True(game.Camera.Focus(Vector3.One, false, null, 0.1f));
    }
}
