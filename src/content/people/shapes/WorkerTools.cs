/*
 * Models a wrench, a broom and a cart from simple solids, added to a model the caller supplies.
 * Each method measures from its own origin, and none of them sets the model's joint, so the caller
 * has to choose it first.
 */
namespace Bathhouse.Content;

static class WorkerTools
{
    /// <summary>About the hand, pointing up when the forearm is level.</summary>
    public static void Wrench(Model m)
    {
        // Lasts to the end of the method, so every part below is turned and enlarged by 1.2.
        using var _ = m.At(Vector3.Zero, new Vector3(125, 0, 0), new(1.2f));
        m.Rod(new(0, -0.16f, 0), new(0, 0.24f, 0), 0.06f, Dye.Red);
        m.Block(new(0.07f, 0.24f, 0.1f), Dye.Grey, new(0, 0.22f, 0));
        m.Box(new(0.1f, 0.15f, 0.34f), Dye.Grey, new(0, 0.42f, 0), 0.04f);
        foreach (float jaw in (float[])[-0.115f, 0.115f])
            m.Block(new(0.09f, 0.18f, 0.1f), Dye.Grey, new(0, 0.53f, jaw));
    }

    /// <summary>About the chest joint, through both hands and down to the floor.</summary>
    public static void Broom(Model m)
    {
        Vector3 top = new(-0.33f, 0.72f, 0.36f),
            neck = new(0.28f, -0.2f, 0.56f),
            tip = new(0.5f, -0.62f, 0.68f);
        m.Rod(top, neck, 0.04f, Dye.Leather);
        m.Tube([neck, tip], 0.09f, Dye.Gold, 8, endRadius: 0.27f);
        // The binding begins just above the neck, as -0.05 reaches back past it. It is wider than
        // the bristles it wraps.
        m.Tube([Vector3.Lerp(neck, tip, -0.05f), Vector3.Lerp(neck, tip, 0.2f)], 0.1f, Dye.Red, 8, endRadius: 0.145f);
    }

    /// <summary>About the worker's feet, with its handle in his hands.</summary>
    public static void Cart(Model m)
    {
        m.Box(new(0.78f, 0.42f, 0.86f), Dye.Gold, new(0, 0.2f, 1.16f));
        m.Rod(new(-0.38f, 1.03f, 0.55f), new(0.38f, 1.03f, 0.55f), 0.045f, Dye.Red);
        m.MirrorX(() =>
        {
            m.Rod(new(0.34f, 1.03f, 0.55f), new(0.34f, 0.5f, 0.8f), 0.035f, Dye.Silver, 4);
            // Two wheels a side, mirrored to four. Radius and centre height are both 0.15, so they
            // rest on the floor.
            foreach (float along in (float[])[0.88f, 1.44f])
                m.Cylinder(0.15f, 0.09f, Dye.Slate, new(0.44f, 0.15f, along), 8, turn: new(0, 0, 90));
        });
        // The load is drawn outside the mirror, since its two sides differ.
        m.Cylinder(0.15f, 0.28f, Dye.Blue, new(-0.16f, 0.62f, 1.36f), 8, top: 0.2f);
        m.Ball(0.15f, Dye.White, new(-0.16f, 0.9f, 1.36f), 6);
        m.Box(new(0.5f, 0.2f, 0.28f), Dye.Red, new(0, 0.62f, 0.94f), 0.04f);
        m.Block(new(0.22f, 0.16f, 0.34f), Dye.Mint, new(0.21f, 0.62f, 1.34f));
    }
}
