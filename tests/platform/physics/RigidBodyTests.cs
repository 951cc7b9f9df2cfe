/*
 * Checks how rigid bodies, hull colliders and flat triggers behave and what they report. Solid
 * builds a box with a collider and a body, and Listener, put on the same object, writes down what
 * the object hears: "+" and "-" before a name for touches, the bare name for a trigger entry. The
 * physics moves on only through Play and Step, so changes to an object show their effect after the
 * next of these.
 */
namespace Bathhouse.Tests;

public sealed class RigidBodyTests : EmptyRun
{
    [Fact]
    public void A_body_lands_hears_of_it_and_falls_on_when_its_support_goes()
    {
        // The top of the floor lies at 0, so a box of side 1 comes to rest with its centre at 0.5.
        var floor = Solid("floor", new(0, -0.5f, 0), new(10, 1, 10), isKinematic: true);
        var box = Solid("box", new(0, 3, 0), Vector3.One);
        var heard = box.Object.Add<Listener>().Heard;

        Play(5);
        AssertNear(new(0, 0.5f, 0), box.Object.Position, within: 0.05f);
        // Only the first and last entries are checked, so the box may bounce as long as it ends up
        // touching.
        Assert.Equal(("+floor", "+floor"), (heard[0], heard[^1]));

        floor.Object.SetActive(false);
        Play(1);
        Assert.Equal("-floor", heard[^1]);
        Assert.True(box.Object.Position.Y < -2);
    }

    [Fact]
    public void A_force_lasts_one_step_and_a_kinematic_body_only_follows_its_object()
    {
        Physics.Gravity = Vector3.Zero;
        var box = Solid("box", Vector3.Zero, Vector3.One);
        box.AddForce(new(600, 0, 0));
        Step(3);
        // A force of 600 for one step of a sixtieth of a second gives a unit mass a speed of 10.
        // If it lasted all three steps, the speed would be 30.
        AssertNear(new(10, 0, 0), box.Velocity, within: 0.5f);

        box.IsKinematic = true;
        box.AddVelocity(Vector3.One);
        box.Object.Position = new(0, 7, 0);
        Step(3);
        box.IsKinematic = false;
        Step(3);
        // Neither the earlier speed of 10 nor the velocity added while kinematic may come back
        // once the body is free, or it would have moved off from Y 7.
        AssertNear(new(0, 7, 0), box.Object.Position);
    }

    [Fact]
    public void A_ray_meets_a_hull_and_not_the_corners_of_its_box()
    {
        var ball = new SceneObject("ball") { Position = new(0, 0, 10), LocalScale = new(2) };
        ball.Add(new HullCollider(new(Model.Draw(m => m.Ball(1, Color.White, sides: 16)))));

        // Scaled, the ball has a radius of 2, so its front is at about 8, with some tolerance for
        // its flat sides.
        Assert.True(Colliders.Cast(new(Vector3.Zero, Vector3.UnitZ), out var hit));
        Assert.Equal(8, hit.Distance, tolerance: 0.25);
        // This ray passes about 2.55 from the centre, outside the ball but still within its
        // bounding box, which reaches to 2.
        Assert.False(Colliders.Cast(new(new(1.8f, 1.8f, 0), Vector3.UnitZ), out _));
    }

    [Fact]
    public void A_flat_trigger_reports_each_entry_once()
    {
        var gate = new SceneObject("gate");
        gate.Add<FlatTrigger>();
        var heard = gate.Add<Listener>().Heard;
        var arrow = new SceneObject("arrow").Add<FlatTrigger>().Object;
        // The arrow starts outside, enters at 0.9, stays in at 0, leaves at -2 and enters again,
        // which makes two entries.
        foreach (var x in (float[])[2, 0.9f, 0, -2, 0])
        {
            arrow.Position = new(x, 0, 0);
            Step(2);
        }
        Assert.Equal(["arrow", "arrow"], heard);
    }

    static RigidBody Solid(string name, Vector3 at, Vector3 size, bool isKinematic = false)
    {
        var obj = new SceneObject(name) { Position = at };
        obj.Add(new BoxCollider { Size = size });
        return obj.Add(new RigidBody { IsKinematic = isKinematic, UsesGravity = true });
    }

    sealed class Listener : SceneComponent, ITouchHandler, ITriggerHandler
    {
        public List<string> Heard { get; } = [];

        public void OnTouchBegan(SceneObject other) => Heard.Add("+" + other.Name);

        public void OnTouchEnded(SceneObject other) => Heard.Add("-" + other.Name);

        public void OnTriggerEntered(FlatTrigger other) => Heard.Add(other.Object.Name);
    }
}
