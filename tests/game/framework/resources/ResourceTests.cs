/*
 * Covers how `ResMgr` finds, remembers, instantiates and pools resources, and how `ToolsMgr` shows
 * pooled effects for a limited time. Nothing is read from real content: the constructor and the
 * tests register sprites, atlases and a template with `Assets.Override`, and the path used there
 * decides which `ResouceType` finds them. `Take` is the shared way to get a pooled instance under
 * `parent`.
 */
namespace Bathhouse.Tests;

public sealed class ResourceTests : EmptyRun
{
    const string Puff = "Puff";

    readonly ResMgr resources;
    readonly SceneObject parent;

    /// <summary>
    /// The template's root is moved, turned and scaled, so a test can tell which of these an
    /// instance keeps. The parent stands at x = 10, which sets local and world positions apart.
    /// </summary>
    public ResourceTests()
    {
        resources = new SceneObject("Resources").Add<ResMgr>();
        parent = new("Parent") { LocalPosition = new(10, 0, 0) };
        Assets.Override(
            "Prefab/PrefabItem/Puff",
            new Template(
                Puff,
                root => (root.LocalPosition, root.LocalEuler, root.LocalScale) = (new(1), new(30), new(2))
            )
        );
    }

    [Fact]
    public void An_atlas_sprite_is_kept_by_its_name_alone_and_a_missing_atlas_stays_missing()
    {
        // Asked for before the atlas exists. This miss is remembered, so the last assertion of the
        // test still gets null although "Late" is registered by then and a "soap" sprite is
        // already kept.
        Assert.Null(resources.GetSpriteResource_Atlas("soap", "Late"));
        var first = Atlas("First");
        Atlas("Second");
        Atlas("Late");

        Assert.Same(first, resources.GetSpriteResource_Atlas("soap", "First"));
        // "Second" holds a different sprite of the same name, yet the one kept from "First" comes
        // back.
        Assert.Same(first, resources.GetSpriteResource_Atlas("soap", "Second"));
        Assert.Null(resources.GetSpriteResource_Atlas("soap", "Late"));

        static Sprite Atlas(string name)
        {
            var soap = new Sprite("soap", Vector2.One, _ => { });
            Assets.Override($"Atlas/{name}", new Dictionary<string, Sprite> { [soap.Name] = soap });
            return soap;
        }
    }

    [Fact]
    public void A_miss_is_tried_again_and_kinds_do_not_mix()
    {
        // Unlike a missing atlas, a missing single sprite is looked up again on the next call.
        Assert.Null(resources.GetSpriteResource("late", ResouceType.Icon));
        var sprite = new Sprite("late", Vector2.One, _ => { });
        Assets.Override("Sprite/Icon/late", sprite);

        Assert.Same(sprite, resources.GetSpriteResource("late", ResouceType.Icon));
        Assert.Null(resources.GetSpriteResource("late", ResouceType.UI));
    }

    [Fact]
    public void A_placed_instance_keeps_only_its_scale_and_a_missing_one_is_logged()
    {
        var placed = resources.GetResourceInstantiate(Puff, parent, ResouceType.PrefabItem)!;
        Assert.Equal(
            (Vector3.Zero, Quaternion.Identity, new Vector3(2)),
            (placed.LocalPosition, placed.LocalRotation, placed.LocalScale)
        );

        // Puff is registered under the PrefabItem path alone, so the same name as a Device is a
        // miss.
        Assert.Null(resources.GetResourceInstantiate(Puff, parent, ResouceType.Device));
        Assert.EndsWith(Puff, Assert.Single(Host.Take(LogLevel.Warning)));
    }

    [Fact]
    public void A_pool_hands_each_living_idle_instance_out_once()
    {
        var (kept, lost) = (Take(), Take());
        resources.RecycleObj(kept);
        // Recycling twice must not put the instance into the pool twice, or two later takers would
        // share one object.
        resources.RecycleObj(kept);
        resources.RecycleObj(lost);
        Assert.False(kept.IsActive);
        // Destroyed while it lies in the pool, so the pool has to pass over it when it next hands
        // something out.
        lost.DestroyNow();

        Assert.Same(kept, Take());
        Assert.True(kept.IsActive);
        Assert.DoesNotContain(Take(), new[] { kept, lost });
    }

    [Fact]
    public void A_cleared_pool_whose_root_is_gone_still_serves()
    {
        var old = Take();
        resources.RecycleObj(old);
        resources.ClearPools();
        parent.DestroyNow();
        var next = new SceneObject("Next") { LocalPosition = new(0, 5, 0) };

        var fresh = resources.GetInstantiateFromPool(Puff, next, ResouceType.PrefabItem)!;

        Assert.NotSame(old, fresh);
        // The new instance stands exactly at its parent's position (0, 5, 0), without the
        // template's own offset of 1.
        Assert.Equal((next, next.Position), (fresh.Parent, fresh.Position));
    }

    [Fact]
    public void An_effect_comes_after_its_delay_and_goes_back_unless_its_parent_went_first()
    {
        var doomed = new SceneObject("Doomed");
        // Due at 0.5 s and recycled 1 s later. The checks fall at 0.4 s (nothing yet), 0.6 s
        // (shown) and 1.6 s (gone again).
        ToolsMgr.ShowEffPoolObject(Puff, parent, new(1, 2, 3), fTimerRecycle: 1, fDelay: 0.5f, fScale: 3);
        // With its 9 s this effect would still be showing at the final check, had it appeared in
        // spite of its parent's end.
        ToolsMgr.ShowEffPoolObject(Puff, doomed, Vector3.Zero, fTimerRecycle: 9, fDelay: 0.5f);
        doomed.Destroy();
        Play(0.4);
        Assert.Empty(parent.Children);
        Play(0.2);

        var effect = Assert.Single(parent.Children);
        // The position is a world position, since the parent's x of 10 is not added, and the scale
        // of 3 replaces the template's 2.
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(3)), (effect.Position, effect.LocalScale));
        Play(1);
        Assert.Null(Scenes.FindObject(Puff));
    }

    SceneObject Take() => resources.GetInstantiateFromPool(Puff, parent, ResouceType.PrefabItem)!;
}
