/*
 * Casts a ray from the origin along +Z and checks which BoxCollider it meets and where. Positions,
 * scales, layers and enabled states are changed between casts with no step in between, so each
 * cast must see the current state of the scene.
 */
namespace Bathhouse.Tests;

public sealed class ColliderTests : EmptyRun
{
    static readonly Ray Forward = new(Vector3.Zero, Vector3.UnitZ);

    [Fact]
    public void A_ray_finds_the_nearest_running_collider_of_its_layers()
    {
        var far = new SceneObject("far") { Position = new(0, 0, 10), Layer = 3 }.Add<BoxCollider>();
        var near = new SceneObject("near") { Position = new(0, 0, 5), LocalScale = new(2) }.Add<BoxCollider>();
        new SceneObject("behind") { Position = new(0, 0, -2) }.Add<BoxCollider>();
        // This box surrounds the start of the ray and must not count as a hit, nor must the one
        // behind it.
        new SceneObject("around").Add<BoxCollider>();

        Assert.True(Colliders.Cast(Forward, out var hit));
        // The near box has a side of 2 after scaling, so its face is at 5 - 1 = 4. The far one,
        // with a side of 1, is met at 9.5.
        Assert.Equal(new RayHit(near, new(0, 0, 4), 4), hit);
        Assert.True(Colliders.Cast(Forward, out hit, layerMask: 1 << 3));
        Assert.Equal(new RayHit(far, new(0, 0, 9.5f), 9.5f), hit);
        near.Enabled = false;
        // With the near box off, the far face at 9.5 lies just beyond the allowed 9.
        Assert.False(Colliders.Cast(Forward, out _, maxDistance: 9));
        far.Object.SetActive(false);
        Assert.False(Colliders.Cast(Forward, out _));
    }

    [Fact]
    public void A_box_turns_and_stretches_with_its_object()
    {
        var plank = new SceneObject("plank") { Position = new(3, 0, 10), LocalScale = new(2, 1, 4) };
        var box = plank.Add(new BoxCollider { Size = new(1, 1, 2) });
        Assert.False(Colliders.Cast(Forward, out _));

        // Unturned, the plank covers X 2 to 4 and the ray misses it. Turned, its length of 2 * 4 =
        // 8 lies along X from -1 to 7, and its width of 2 puts the face at Z 9.
        plank.LocalEuler = new(0, 90, 0);
        Assert.True(Colliders.Cast(Forward, out var hit));
        Assert.Equal(9, hit.Distance, 3);
        Assert.Equal(8, box.Bounds.Size.X, 3);
    }
}
