/*
 * Lists the props of the mini-game, each with its drawing and the view that shows its best side.
 * Register makes a template of every entry in All, and the scene's preparation walks the same
 * array to build the hulls in advance. Miniature makes further props out of the game's devices.
 */
namespace Bathhouse.Content;

/// <summary>Every prop that the item table names.</summary>
public static class Props
{
    /// <summary>
    /// A view poses the picture and also decides which side of the prop is turned up in the tub.
    /// </summary>
    static readonly PortraitView Front = new(Yaw: 0, Pitch: 14);
    static readonly PortraitView Side = new(Yaw: 62, Pitch: 18);
    static readonly PortraitView Above = new(Yaw: 18, Pitch: 55);

    /// <summary>
    /// These four have names so that other code can ask for them directly. All holds the same
    /// objects, so their meshes and pictures are made only once.
    /// </summary>
    public static readonly Prop Duck = new("Prop_Duck", ToyShapes.Duck, Side);
    public static readonly Prop Soap = new("Prop_Soap", WashThings.Soap, Above);
    public static readonly Prop Teapot = new("Prop_Teapot", TeaThings.Teapot, new(0, 28));
    public static readonly Prop Peach = new("Prop_Peach", TeaThings.Peach, Front);

    /// <summary>
    /// Static fields are set in the order they are written, so the views and named props have to
    /// stay above this array. Placed below it, a named prop would enter the array as null.
    /// </summary>
    public static readonly Prop[] All =
    [
        new("Prop_Gem", ToyShapes.Gem, Front),
        new("Prop_Hourglass", ToyShapes.Hourglass, Front),
        Soap,
        new("Prop_Towel", WashThings.Towel, new(50, 30)),
        new("Prop_Slipper", WashThings.Slipper, new(25, 62)),
        new("Prop_Shampoo", WashThings.Shampoo, Front),
        new("Prop_Sponge", WashThings.Sponge, new(22, 38)),
        new("Prop_Brush", WashThings.Brush, new(40, 10)),
        new("Prop_Comb", WashThings.Comb, Front),
        Teapot,
        new("Prop_Teacup", TeaThings.Teacup, new(0, 38)),
        new("Prop_Candle", TeaThings.Candle, new(0, 24)),
        new("Prop_Lantern", TeaThings.Lantern, Front),
        new("Prop_Hairdryer", WashThings.Hairdryer, Front),
        new("Prop_Mirror", WashThings.Mirror, Front),
        new("Prop_Milk", TeaThings.Milk, new(28, 16)),
        Peach,
        Duck,
        new("Prop_Dumpling", TeaThings.Dumpling, new(0, 38)),
        new("Prop_Watermelon", TeaThings.Watermelon, Front),
        new("Prop_Key", ToyShapes.Key, Front),
        new("Prop_Boat", ToyShapes.Boat, Side),
        new("Prop_Lotus", ToyShapes.Lotus, Above),
        new("Prop_AlarmClock", ToyShapes.AlarmClock, Front),
        Miniature(DeviceFamily.Bucket, Tier.Fine),
        Miniature(DeviceFamily.Plant, Tier.Fine),
        Miniature(DeviceFamily.FootChair, Tier.Lavish),
        Miniature(DeviceFamily.TipJar, Tier.Fine),
    ];

    /// <summary>
    /// Only the Build method is handed over here, so registering a prop doesn't yet draw its mesh.
    /// </summary>
    public static void Register()
    {
        foreach (var prop in All)
            Assets.RegisterTemplate($"Prefab/{ResouceType.Match3DItemDevice}/{prop.Name}", prop.Build);
    }

    /// <summary>A device on a round stand, which closes its open underside.</summary>
    static Prop Miniature(DeviceFamily family, Tier tier) =>
        new(
            family.NameOf(tier),
            m =>
            {
                const float Thickness = 0.1f;
                family.Shape(m, tier);
                // Measured on the device's own mesh, since the model here is still being drawn.
                var bounds = family.MeshOf(tier).Bounds;
                // The stand begins one thickness below the device's lowest point, so its top meets
                // the device there. Its radius is half the longer side: a base of 2 by 1 gets a
                // radius of 1.
                var foot = bounds.Center with { Y = bounds.Min.Y - Thickness };
                m.Cylinder(0.5f * MathF.Max(bounds.Size.X, bounds.Size.Z), Thickness, Paint.Paper, foot, 18);
            },
            PortraitView.ThreeQuarter
        );
}
