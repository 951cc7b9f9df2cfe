/*
 * Registers the game's effects, queue marker and materials with Assets under the names in
 * ConstHandler. Register is the single entry point and has to run before anything is asked for by
 * name. It hands over functions rather than finished objects, so emitters and materials are built
 * when Assets calls for them. Most effects go through Add; the dirty device needs puddles as well
 * and has its own builder.
 */
using static Bathhouse.ConstHandler;

namespace Bathhouse.Content;

/// <summary>The effect templates, markers and materials that the game asks for by name.</summary>
static class Effects
{
    const string Items = "Prefab/PrefabItem/";

    /// <summary>
    /// One material for all puddles, so changing its colour at run time would change every one.
    /// </summary>
    static readonly Material Mud = new("Mud", Shading.Translucent) { Color = Color.Hex(0x8F6B3F, 0.75f) };

    public static void Register()
    {
        Add(ResName_Eff_Gold, Bursts.Coins);
        Add(ResName_Eff_Build_Device, Bursts.Poof);
        Add(ResName_Eff_Build_Common, Bursts.GrandOpening);
        Add(ResName_Eff_Cursor, Bursts.Pointing);
        Add(ResName_Eff_ServiceSpeedup, Ambience.SpeedUp);
        Add(ResName_Eff_Washing, Ambience.Washing);
        Add(ResName_Eff_SPA, Ambience.Massage);
        Add(ResName_Eff_DeviceBroken, Ambience.Broken);
        Add(ResName_Eff_LostItem, Ambience.Twinkle);
        Assets.RegisterTemplate(Items + ResName_Eff_DeviceDirty, Dirt);
        // Goes through the UI route because LevelUp is measured in canvas units.
        Assets.RegisterUiTemplate(
            Items + ResName_Eff_DeviceUpgrade,
            root => root.Add(new UiParticles(Bursts.LevelUp()))
        );
        Assets.RegisterTemplate(
            Items + ResName_QueuePreviewQuad,
            root => root.Add(new MeshRenderer(Model.Cached(ResName_QueuePreviewQuad, QueuePlace), Material.Translucent))
        );

        // A tint above 1 brightens: the highlight is the model's own colours drawn again, in sunshine.
        AddMaterial(ResName_MatFocus, Shading.Translucent, new(1.55f, 1.42f, 0.95f, 0.35f));
        AddMaterial(ResName_MatTransparent, Shading.Glass, new(0.9f, 1.1f, 1.25f, 0.68f));
    }

    /// <summary>
    /// Calls sprays inside the callback, so each run gets its own Spray objects.
    /// </summary>
    static void Add(string name, Func<Spray[]> sprays) =>
        Assets.RegisterTemplate(Items + name, root => root.Add(new ParticleEmitter(sprays())));

    static void AddMaterial(string name, Shading shading, Color color) =>
        Assets.Register("Materials/" + name, () => new Material(name, shading) { Color = color });

    static void Dirt(SceneObject root)
    {
        // The root hangs a unit above the floor, so -0.93 leaves the puddles 0.07 above it.
        const float floor = -0.93f;
        root.Add(new ParticleEmitter(Ambience.Dirty()));
        foreach (
            var (x, z, size) in ((float, float, float)[])
                [(0.3f, -0.9f, 0.75f), (1.1f, 0.3f, 0.45f), (-0.8f, 0.8f, 0.55f)]
        )
        {
            var puddle = root.AddChild("Puddle", new(x, floor, z));
            puddle.LocalScale = new(size);
            puddle.Add(new MeshRenderer(ParticleShapes.Puddle, Mud));
        }
    }

    // The queue lays its markers down by a quarter turn about X, so this one is drawn standing, facing -Z.
    static void QueuePlace(Model m)
    {
        // Undoes the queue's quarter turn in advance, so the discs below can be laid out flat.
        using var _ = m.At(Vector3.Zero, new Vector3(-90, 0, 0));
        m.Disc(0.56f, Dye.White, sides: 20);
        m.Disc(0.49f, Color.Hex(0x57C7A3), sides: 20);
        m.MirrorX(() =>
        {
            // Narrows the disc to an oval, 0.108 by 0.24, and turns it slightly; the mirror makes
            // the pair of footprints.
            using (m.At(new Vector3(0.15f, 0, 0), new Vector3(0, 10, 0), new(0.45f, 1, 1)))
                m.Disc(0.24f, Dye.White);
        });
    }
}
