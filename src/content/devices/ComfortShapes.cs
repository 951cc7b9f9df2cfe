/*
 * Draws four furnishings, each in three looks chosen by tier, into whatever frame the model is in
 * at the time. They stand on y = 0 and face +Z, the side that gets the screens, cushions and
 * grilles. Pick takes its values in the order plain, fine, lavish, and where a switch is used its
 * default branch serves the lavish tier. Television draws its picture through Programme, which is
 * public so that other models can show the same one.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>Furnishings that stand in more than one kind of room.</summary>
static class ComfortShapes
{
    public static void Plant(Model m, Tier tier)
    {
        // The height of the pot's edge, from which the stems rise and on which the lavish gold
        // ring lies.
        var rim = tier.Pick(0.5f, 0.65f, 0.6f);
        m.Pot(Vector3.Zero, tier.Pick(0.32f, 0.42f, 0.55f), rim, tier.Pick(Terracotta, White, Cornflower));
        switch (tier)
        {
            case Tier.Plain:
                m.Rod(new(0, rim, 0), new(0, 0.95f, 0), 0.035f, Fern, 4);
                m.Rosette(new(0, 0.9f, 0), 4, 0.5f, 25, Leaf, 0.34f);
                break;
            case Tier.Fine:
                m.Rod(new(0, rim, 0), new(0, 1.7f, 0), 0.05f, Walnut, 4);
                // Three whorls at heights 0.95, 1.31 and 1.67, the last just below the tip of the
                // stem at 1.7. They narrow upwards: 0.85, 0.77, 0.69.
                for (var whorl = 0; whorl < 3; whorl++)
                    m.Rosette(
                        new(0, 0.95f + 0.36f * whorl, 0),
                        5,
                        0.85f - 0.08f * whorl,
                        12 + 16 * whorl,
                        whorl == 0 ? Fern : Leaf,
                        0.36f
                    );
                break;
            default:
                m.Torus(0.56f, 0.05f, Gold, new(0, rim, 0), 8, 4);
                // The crooked trunk ends at 2.1, inside the foliage centred at 2.25, so its tip
                // does not show.
                m.Tube(
                    [new(0, rim, 0), new(0.18f, 1.1f, 0), new(-0.1f, 1.6f, 0), new(0, 2.1f, 0)],
                    0.12f,
                    Mahogany,
                    5,
                    0.06f
                );
                m.Foliage(new(0, 2.25f, 0), 0.68f, Blossom, 6);
                // The side branch leaves the trunk near its bend at height 1.1 and ends inside the
                // smaller tuft of blossom.
                m.Rod(new(0.15f, 1.1f, 0), new(0.5f, 1.45f, 0.3f), 0.05f, Mahogany, 4);
                m.Ellipsoid(new(0.38f, 0.28f, 0.38f), Blossom.Lighter(0.3f), new(0.55f, 1.55f, 0.3f), 7);
                break;
        }
    }

    public static void Television(Model m, Tier tier)
    {
        // The plain set shares no shape with the flat ones, so it is finished here.
        if (tier == Tier.Plain)
        {
            m.Table(new(1.0f, 0.6f, 0.6f), Pine, Wood);
            m.Box(new(1.0f, 0.75f, 0.6f), Terracotta, new(0, 0.6f, 0), 0.1f);
            // The cabinet's front is at z = 0.3; the picture sits 0.01 before it so that the two
            // do not flicker.
            Programme(m, 0.62f, 0.5f, new(0.1f, 0.98f, 0.31f));
            m.Dot(0.06f, Paper, new(-0.33f, 1.08f, 0.31f), 6);
            m.MirrorX(() => m.Rod(new(0, 1.33f, 0), new(0.3f, 1.8f, 0), 0.02f, Charcoal, 3));
            return;
        }
        // The outer size of the flat set. The stand below takes its width from it, and the picture
        // its size and centre.
        var (width, height) = tier == Tier.Fine ? (1.6f, 0.95f) : (2.0f, 1.35f);
        m.Box(new(width, 0.5f, 0.6f), tier.Pick(Pine, Paper, Mahogany));
        m.Block(new(0.3f, 0.2f, 0.1f), Charcoal, new(0, 0.5f, -0.05f));
        m.Box(new(width, height, 0.12f), tier.Pick(Ink, Ink, Gold), new(0, 0.66f, -0.05f), 0.04f);
        // Leaves a frame of 0.08 on every side. The set's foot is at 0.66, so the fine picture is
        // centred at 0.66 + 0.475 = 1.135, just in front of the casing's face at z = 0.01.
        Programme(m, width - 0.16f, height - 0.16f, new(0, 0.66f + height / 2, 0.02f));
        m.Panel(width - 0.4f, 0.14f, Charcoal, new(0, 0.27f, 0.31f));
        // Compares tiers by their order, so Lavish must stay above the other two in the enum.
        if (tier < Tier.Lavish)
            return;
        // The pelmet starts at 2.0, level with the top of the set at 2.01, and hides the upper
        // ends of the curtains, which reach 2.05.
        m.Box(new(2.5f, 0.28f, 0.36f), Crimson, new(0, 2.0f, -0.02f), 0.1f);
        m.Star(0.24f, Gold, new(0, 2.35f, 0.12f));
        m.MirrorX(() => m.Lathe([new(0.2f, 0), new(0.1f, 0.9f), new(0.22f, 2.05f)], Crimson, new(1.08f, 0, 0.02f), 6));
    }

    public static void Sofa(Model m, Tier tier)
    {
        if (tier == Tier.Plain)
        {
            m.Table(new(1.9f, 0.5f, 0.7f), Pine, Wood);
            m.MirrorX(() => m.Box(new(0.65f, 0.1f, 0.55f), Sky, new(0.43f, 0.5f, 0), 0.045f));
            return;
        }
        var lavish = tier == Tier.Lavish;
        var cloth = lavish ? Plum : Mint;
        m.Legs(new(2.0f, 0.16f, 0.8f), lavish ? Gold : Walnut, thickness: 0.15f);
        m.Box(new(2.2f, 0.28f, 0.95f), lavish ? Gold : cloth.Darker(0.1f), new(0, 0.15f, 0));
        // Draws one half, which is then mirrored. The seat cushion is 0.95 wide and centred at
        // 0.47, so the two halves meet in the middle without a gap.
        m.MirrorX(() =>
        {
            m.Box(new(0.95f, 0.22f, 0.8f), cloth.Lighter(0.25f), new(0.47f, 0.4f, 0.08f), 0.09f);
            m.Cushion(new(0.62f, 0.62f, -0.05f), lavish ? Rose : Lemon, -15);
            if (lavish)
            {
                m.Rod(new(1.1f, 0.72f, -0.45f), new(1.1f, 0.72f, 0.5f), 0.26f, cloth, 8);
                // Caps the rolled arm, whose front end is at z = 0.5.
                m.Dot(0.17f, Gold, new(1.1f, 0.72f, 0.51f));
                m.Ellipsoid(new(0.52f, 0.55f, 0.17f), cloth, new(0.62f, 0.85f, -0.36f), 8);
            }
            else
                m.Box(new(0.26f, 0.7f, 0.98f), cloth, new(1.05f, 0.15f, 0), 0.11f);
        });
        // The backrest is a single piece across the middle, so it is drawn outside the mirrored
        // part.
        if (!lavish)
        {
            m.Box(new(2.1f, 0.85f, 0.28f), cloth, new(0, 0.35f, -0.36f), 0.12f);
            return;
        }
        m.Ellipsoid(new(0.62f, 0.75f, 0.19f), cloth.Lighter(0.1f), new(0, 1.0f, -0.36f));
        // The quarter turn about X stands the ring upright, as a frame behind the middle of the
        // back.
        m.Torus(0.66f, 0.06f, Gold, new(0, 1.1f, -0.38f), 12, 4, new(90, 0, 0));
        m.Star(0.18f, Gold, new(0, 1.9f, -0.4f));
    }

    public static void AirCon(Model m, Tier tier)
    {
        switch (tier)
        {
            case Tier.Plain:
                m.Cone(0.38f, 0.18f, Mint);
                m.Rod(Vector3.Zero, new(0, 1.3f, -0.1f), 0.05f, Steel, 5);
                // Tips the frame so that its Y points along +Z: the fan is modelled lying flat and
                // comes out facing the room.
                using (m.At(new(0, 1.4f, 0.05f), new Vector3(90, 0, 0)))
                {
                    m.Torus(0.46f, 0.035f, White, tubeSides: 3);
                    m.Around(4, _ => m.Frond(Vector3.Zero, 0.42f, 0, Sky, 0.4f));
                    m.Ellipsoid(new(0.12f, 0.2f, 0.12f), Mint, new(0, -0.08f, 0), 6);
                }
                break;
            case Tier.Fine:
                m.Box(new(0.95f, 2.0f, 0.65f), White, bevel: 0.14f);
                // Four slats, from 1.3 to 1.72, that stand out a little from the front at z =
                // 0.325.
                for (var slat = 0; slat < 4; slat++)
                    m.Block(new(0.66f, 0.05f, 0.1f), Slate, new(0, 1.3f + 0.14f * slat, 0.31f));
                m.Panel(0.66f, 0.6f, Aqua, new(0, 0.55f, 0.335f));
                m.Glow(() => m.Panel(0.3f, 0.14f, Mint, new(0, 1.07f, 0.335f)));
                break;
            default:
                m.Cylinder(0.62f, 0.4f, White, sides: 6, top: 0.54f);
                m.Glow(() =>
                {
                    m.Lathe([new(0.3f, 0.4f), new(0.42f, 2.2f), new(0, 2.9f)], Sky.Lighter(0.3f), sides: 6);
                    // Four blobs spaced round the axis, growing from 0.5 to 0.8 in steps of 0.1
                    // and alternating between two colours.
                    m.Around(
                        4,
                        i =>
                            m.Ellipsoid(
                                new(0.18f, 0.5f + 0.1f * i, 0.18f),
                                i % 2 == 0 ? Water : Foam,
                                new(0, 0.85f, 0.42f),
                                4,
                                new(14, 0, 0)
                            )
                    );
                });
                m.Torus(0.55f, 0.05f, Gold, new(0, 1.9f, 0), 10, 4);
                m.Torus(0.58f, 0.05f, Gold, new(0, 0.4f, 0), 6, 4);
                break;
        }
    }

    /// <summary>A lit screen that shows green hills under a sun, placed by its centre.</summary>
    public static void Programme(Model m, float width, float height, Vector3 at) =>
        m.Glow(() =>
        {
            // The frame is stretched to the screen's size, so the picture is drawn in a unit
            // square from -0.5 to 0.5. Depth keeps its scale, so the layers stay 0.01 apart at any
            // size.
            using var _ = m.At(at, Vector3.Zero, new(width, height, 1));
            m.Panel(1, 1, Sky);
            m.Polygon(
                Leaf,
                Vector3.UnitZ,
                new(-0.5f, -0.5f, 0.01f),
                new(-0.5f, -0.15f, 0.01f),
                new(-0.2f, 0.15f, 0.01f),
                new(0.3f, -0.5f, 0.01f)
            );
            // The nearer hill lies a step further forward, so it covers the first where they
            // overlap.
            m.Polygon(
                Grass,
                Vector3.UnitZ,
                new(-0.2f, -0.5f, 0.02f),
                new(0.3f, -0.05f, 0.02f),
                new(0.5f, -0.2f, 0.02f),
                new(0.5f, -0.5f, 0.02f)
            );
            // Undoes the stretch so that the sun stays round: on a screen of 0.62 by 0.5, x is
            // scaled by 0.62 * 0.5 / 0.62 = 0.5, the same as y.
            using (m.At(new(0.25f, 0.25f, 0.01f), Vector3.Zero, new(height / width, 1, 1)))
                m.Dot(0.14f, Lemon, Vector3.Zero);
        });
}
