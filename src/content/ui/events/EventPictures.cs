/*
 * Draws a small scene for each of four events and registers it as an icon and as a UI template.
 * Register pairs an event type with a drawing method, and Add derives both asset names from that
 * type. The scenes share Ground, whose upper face lies at height 0, where the figures stand.
 * Positions inside a using block of m.At are relative to that block's place, turn and scale, and
 * the block's end restores the outer ones.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>A little scene for each event, posed from the figures and props of the bath. In them +X is to the left.</summary>
static class EventPictures
{
    /// <summary>
    /// EventDialogs takes its stage height from here, so a change alters the dialog as well.
    /// </summary>
    public static readonly Vector2 Size = new(780, 480);

    static readonly PortraitView View = new(Yaw: 0, Pitch: 14);

    public static void Register()
    {
        Add(eEventType.Director, FilmSet);
        Add(eEventType.Brainwash, PepTalk);
        Add(eEventType.Gang, Outing);
        Add(eEventType.HideTip, Envelope);
    }

    /// <summary>
    /// For Gang the icon is EventPicture_Gang and the template Prefab/PrefabItem/EventPicture_Gang.
    /// Renaming an enum member therefore renames its assets.
    /// </summary>
    static void Add(eEventType type, Action<Model> draw)
    {
        var name = $"EventPicture_{type}";
        Portrait.RegisterIcon(name, Size, () => Model.Draw(draw), View);
        Assets.RegisterUiTemplate("Prefab/PrefabItem/" + name, root => root.Stretch().Icon(name));
    }

    static void FilmSet(Model m)
    {
        Ground(m, 2.7f, Crimson);
        m.Person(StaffLooks.Director, Clips.Direct, 0.3f, new(0, 0, 0.7f), yaw: -12);
        using (m.At(1.7f, 0, 0, yaw: -70))
            FilmCamera(m);
        using (m.At(-1.75f, 0, 0.1f))
        {
            m.Pail(Vector3.Zero, 0.7f, Wood, Water);
            m.RubberDuck(new(0, 0.55f, 0), yaw: 35, scale: 2.6f);
            m.Star(0.26f, Gold, new(-0.3f, 2.1f, 0));
            m.Star(0.17f, Gold, new(0.3f, 2.4f, 0));
        }
    }

    static void FilmCamera(Model m)
    {
        // Three legs, made from one rod repeated around the middle. They meet at 1.2, a little
        // inside the camera's body, which starts at 1.15, so no gap shows.
        m.Around(3, _ => m.Rod(new(0, 0, 0.55f), new(0, 1.2f, 0), 0.06f, Walnut));
        m.Box(new(0.55f, 0.6f, 0.95f), Charcoal, new(0, 1.15f, 0), 0.1f);
        m.Cylinder(0.14f, 0.35f, Slate, new(0, 1.45f, 0.45f), 14, top: 0.28f, turn: new(90, 0, 0));
        // Two reels, front and back. The gold hub is 0.26 long against the reel's 0.2, so it
        // stands out by 0.03 on either side.
        foreach (var z in (float[])[-0.3f, 0.3f])
        {
            m.Cylinder(0.32f, 0.2f, Slate, new(0.1f, 2.02f, z), 18, turn: new(0, 0, 90));
            m.Cylinder(0.11f, 0.26f, Gold, new(0.13f, 2.02f, z), 12, turn: new(0, 0, 90));
        }
    }

    static void PepTalk(Model m)
    {
        var coach = CustomerLooks.All[23].Wearing(Accessory.Headband, Gold).Wearing(Accessory.Megaphone, Gold);
        Ground(m, 2.9f, Aqua);
        // The box is 0.45 high, and the coach below is placed at that same height to stand on it.
        m.Box(new(1.3f, 0.45f, 1), Wood, new(1.5f, 0, 0));
        m.Person(coach, Clips.Direct, 0.3f, new(1.5f, 0.45f, 0), yaw: -38);
        m.Person(StaffLooks.Attendant(Uniform.Wash, 0), Clips.Dance, 0.2f, new(-0.4f, 0, 0.5f), yaw: 18);
        m.Person(StaffLooks.Attendant(Uniform.Spa, 1), Clips.Greet, 0, new(-1.8f, 0, 0), yaw: 25);
    }

    static void Outing(Model m)
    {
        Ground(m, 3.7f, Concrete);
        using (m.At(0, 0, -1.2f, yaw: -72, scale: 0.72f))
        {
            TourBus.Body(m, Gold);
            TourBus.Trim(m);
        }
        m.Person(CustomerLooks.All[29], Clips.Greet, 0, new(-0.6f, 0, 1.9f), yaw: 0);
        // Three figures with the same looks in a slanting line: x is 0.6, 1.6 and 2.6 while z
        // falls from 1.6 to 1.25 and 0.9.
        for (var clerk = 0; clerk < 3; clerk++)
            m.Person(CustomerLooks.All[3], Clips.Walk, 0.25f, new(0.6f + clerk, 0, 1.6f - 0.35f * clerk), yaw: -25);
    }

    static void Envelope(Model m)
    {
        Ground(m, 2, Lilac);
        m.Person(StaffLooks.Attendant(Uniform.Wash, 2), Clips.Greet, 0, new(0.8f, 0, 0), yaw: -20);
        // Scale 2 applies to sizes and positions within, so the envelope's 0.5 becomes 1 in the
        // scene.
        using (m.At(-0.8f, 0, 0, yaw: 20, scale: 2))
        {
            m.Towels(Vector3.Zero, Sky, White, Blossom);
            m.Box(new(0.36f, 0.5f, 0.04f), Crimson, new(0, 0, 0.35f), turn: new(-12, 0, 0));
            m.Ball(0.07f, Gold, new(0, 0.3f, 0.3f));
        }
    }

    static void Ground(Model m, float radius, Color color)
    {
        // The transform lasts until the method returns. Sinking the disc by its own thickness of
        // 0.12 brings its top to 0, and 0.68 flattens it to an oval: a radius of 2 reaches only
        // 1.36 in depth.
        using var _ = m.At(new(0, -0.12f, 0), Vector3.Zero, new(1, 1, 0.68f));
        m.Cylinder(radius, 0.12f, color, sides: 40);
    }
}
