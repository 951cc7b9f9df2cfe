/*
 * Checks the mesh that a ParticleEmitter shapes for a camera after some simulated time. The tests
 * go through MeshAfter, which plays the time, has all emitters shaped for the shared camera and
 * returns the mesh of the effect's renderer. Time adds up over calls on the same effect.
 */
namespace Bathhouse.Tests;

public sealed class ParticleTests : EmptyRun
{
    static readonly Spray Burst = new(ParticleShapes.Star, Count: 4, Life: 1) { Velocity = new(0, 10, 0) };

    readonly Camera camera = new SceneObject("camera") { LocalEuler = new(40, 220, 0) }.Add<Camera>();

    [Fact]
    public void A_burst_flies_ends_and_plays_again_when_taken_from_its_pool()
    {
        var effect = new SceneObject("effect").Add(new ParticleEmitter(Burst)).Object;
        for (int use = 0; use < 2; use++)
        {
            // At speed 10 the burst has risen 5 after half a second. At 1.1 s its life of 1 is
            // over and no triangles are left, until switching the object off and on starts it
            // anew.
            Assert.Equal(5, MeshAfter(0.5, effect).Bounds.Center.Y, 0.3);
            Assert.True(MeshAfter(0.6, effect).Indices.IsEmpty);
            effect.SetActive(false);
            effect.SetActive(true);
        }
    }

    [Fact]
    public void A_loop_goes_on_and_faces_the_camera_however_its_object_is_turned()
    {
        var effect = new SceneObject("effect") { LocalEuler = new(0, -90, 0) };
        effect.Add(new ParticleEmitter(Burst with { Loops = true }));
        var mesh = MeshAfter(10.15, effect);

        Assert.Equal(4 * ParticleShapes.Star.Indices.Length, mesh.Indices.Length);
        Vector3 Corner(int i) => effect.ToWorld(mesh.Vertices[mesh.Indices[i]].Position);
        // The first triangle's corners are taken to world space, so its normal must point back at
        // the camera even though the object is turned by -90.
        AssertNear(-camera.Object.Forward, Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0)).Normalized());
    }

    Mesh MeshAfter(double seconds, SceneObject effect)
    {
        Play(seconds);
        ParticleEmitter.ShapeAll(camera);
        return effect.Get<MeshRenderer>()!.Mesh;
    }
}
