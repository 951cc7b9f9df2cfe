/*
 * Builds the furniture of a massage room into the Model it is given: the masseur's stand, the bed,
 * the lamp and the orchid. The tier decides sizes and paints through Pick, and where the shapes
 * differ too much the code branches; Bed leaves its lavish extras to Canopy. At moves the frame
 * for the parts that follow until its using scope ends, so the order of lines matters. Boxes,
 * tables and cylinders are placed by the middle of their underside, balls and ellipsoids by their
 * centre.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>The furniture of a massage room.</summary>
static class SpaShapes
{
    /// <summary>
    /// Top of the mattress. Bed subtracts the mattress's thickness to find its underside, 0.75 -
    /// 0.15 = 0.6 on Plain legs and 0.75 - 0.2 = 0.55 otherwise. The frames have heights of their
    /// own and don't follow a change here.
    /// </summary>
    public const float MattressHeight = 0.75f;

    /// <summary>What stands behind the masseur: an oil stool, a hot-stone trolley, a gong.</summary>
    public static void Massager(Model m, Tier tier)
    {
        // Lasts to the end of the method, so all that follows is placed from a point 1.05 behind
        // the origin.
        using var _ = m.At(0, 0, -1.05f);
        if (tier == Tier.Plain)
        {
            m.Table(new(0.65f, 0.6f, 0.55f), Pine, Wood);
            m.Bottle(new(-0.12f, 0.6f, 0), Gold);
            m.Bottle(new(0.14f, 0.6f, 0.05f), Violet, 0.26f);
            return;
        }
        m.Table(new(1.4f, 0.85f, 0.55f), tier.Pick(Paper, Paper, Gold), tier.Pick(Violet, Violet, Mahogany));
        m.Bowl(new(-0.42f, 0.85f, 0), 0.22f, Wood, Charcoal);
        m.Towels(new(0.38f, 0.85f, 0), White, Violet);
        m.Bottle(new(-0.03f, 0.85f, 0.1f), Mint);
        if (tier < Tier.Lavish)
            return;
        m.MirrorX(() => m.Block(new(0.1f, 1.75f, 0.1f), Mahogany, new(0.65f, 0.85f, -0.22f)));
        m.Box(new(1.8f, 0.14f, 0.18f), Crimson, new(0, 2.55f, -0.22f));
        // The quarter turn points the axis along Z, so the gong stands upright. It fills z -0.25
        // to -0.19, which leaves the dot at -0.18 just in front.
        m.Cylinder(0.5f, 0.06f, Gold, new(0, 1.98f, -0.25f), 12, turn: new(90, 0, 0));
        m.Dot(0.2f, Orange, new(0, 1.98f, -0.18f));
    }

    public static void Bed(Model m, Tier tier)
    {
        var sheet = tier.Pick(Cream, White, Paper);
        if (tier == Tier.Plain)
        {
            m.Legs(new(1.15f, 0.6f, 2.3f), Bamboo, thickness: 0.13f);
            m.MirrorX(() => m.Rod(new(0.58f, 0.6f, -1.35f), new(0.58f, 0.6f, 1.35f), 0.08f, Bamboo));
            m.Box(new(1.1f, 0.15f, 2.5f), sheet, new(0, MattressHeight - 0.15f, 0));
        }
        else
        {
            // Plain never gets here, so its size can be default. The second size spells out
            // Vector3 because neither default nor a bare new lets the compiler infer T.
            m.Box(
                tier.Pick(default, new Vector3(0.8f, 0.45f, 1.7f), new(1.5f, 0.2f, 2.85f)),
                tier.Pick(Pine, Steel, Gold)
            );
            // Fine is a slab on a pedestal, Lavish a deep box on a low plinth. Both end at 0.62,
            // so the mattress sinks in by 0.07 and no gap shows.
            m.Box(
                new(1.35f, tier.Pick(0, 0.2f, 0.42f), 2.7f),
                tier.Pick(Pine, Violet, Plum),
                new(0, tier.Pick(0, 0.42f, 0.2f), 0),
                0.09f
            );
            m.Box(new(1.25f, 0.2f, 2.6f), sheet, new(0, MattressHeight - 0.2f, 0), 0.09f);
            m.Box(new(1.4f, 0.4f, 0.55f), tier.Pick(Pine, Mint, Rose), new(0, MattressHeight - 0.38f, 0.75f), 0.08f);
        }
        m.Box(new(0.8f, 0.1f, 0.55f), tier.Pick(Rattan, Lilac, Gold), new(0, MattressHeight, -0.85f), 0.045f);
        if (tier == Tier.Lavish)
            Canopy(m);
    }

    public static void Lamp(Model m, Tier tier)
    {
        var metal = tier.Pick(Walnut, Mahogany, Gold);
        m.Lathe([new(0.36f, 0), new(0.3f, 0.1f), new(0.06f, 0.22f)], metal, sides: 8);
        switch (tier)
        {
            case Tier.Plain:
                m.Rod(Vector3.Zero, new(0, 1.0f, 0), 0.05f, metal, 5);
                m.Cylinder(0.32f, 0.06f, metal, new(0, 1.0f, 0), 8);
                m.Around(3, i => m.Candle(new(0, 1.06f, 0.17f), 0.18f + 0.12f * i));
                break;
            case Tier.Fine:
                m.Tube(
                    [
                        Vector3.Zero,
                        new(0, 1.7f, -0.25f),
                        new(0, 2.4f, -0.1f),
                        new(0, 2.45f, 0.25f),
                        new(0, 2.25f, 0.35f),
                    ],
                    0.05f,
                    metal,
                    5
                );
                m.Lantern(new(0, 1.8f, 0.35f), 0.42f, Lamplight);
                break;
            default:
                m.Lathe([new(0.06f, 0.2f), new(0.16f, 0.7f), new(0.05f, 1.1f), new(0.05f, 2.2f)], metal, sides: 6);
                m.Glow(() => m.Lathe([new(0.66f, 2.1f), new(0.45f, 2.55f), new(0, 2.75f)], Lamplight));
                m.Torus(0.66f, 0.045f, metal, new(0, 2.1f, 0), 10, 3);
                m.Ball(0.11f, metal, new(0, 2.82f, 0), 5);
                // Odd drops hang 0.14 lower than even ones. The count is even, so both heights and
                // colours alternate all the way round.
                m.Glow(() =>
                    m.Around(
                        8,
                        i =>
                            m.Ellipsoid(
                                new(0.09f, 0.2f, 0.09f),
                                i % 2 == 0 ? Sky : Blossom,
                                new(0, 1.86f - i % 2 * 0.14f, 0.6f),
                                4
                            )
                    )
                );
                break;
        }
    }

    public static void Orchid(Model m, Tier tier)
    {
        var top = tier.Pick(0.55f, 0.75f, 1.15f);
        if (tier == Tier.Lavish)
            m.Lathe([new(0.42f, 0), new(0.2f, 0.25f), new(0.2f, 0.9f), new(0.42f, top), new(0, top)], Paper, sides: 8);
        else
            m.Table(new(tier.Pick(0.55f, 0.85f, 0), top, 0.6f), Wood, Walnut);
        // Moves the origin to the top of the stand, so the pot and plant need no height of their
        // own. The stand is drawn before this and keeps clear of the yaw.
        using var _ = m.At(0, top, 0, yaw: 25);
        m.Pot(Vector3.Zero, tier.Pick(0.17f, 0.33f, 0.38f), 0.28f, tier.Pick(White, Cornflower, Gold));
        m.Rosette(new(0, 0.26f, 0), tier.Pick(3, 5, 6), tier.Pick(0.42f, 0.58f, 0.75f), 15, Fern);
        m.Around(
            tier.Pick(1, 3, 5),
            stem =>
            {
                var reach = tier.Pick(0.35f, 0.5f, 0.8f);
                var crest = tier.Pick(0.95f, 1.0f, 1.2f);
                ReadOnlySpan<Vector3> arc =
                [
                    new(0, 0.25f, 0),
                    new(0, crest * 0.85f, reach * 0.2f),
                    new(0, crest, reach * 0.6f),
                    new(0, crest * 0.75f, reach),
                ];
                m.Tube(arc, 0.02f, Fern, 3);
                // Skips the first point, which is the root in the pot. That makes three flowers a
                // stem, so 3, 9 or 15 by tier.
                foreach (var bud in arc[1..])
                    m.Flower(bud + new Vector3(0, 0.03f, 0), 0.2f, stem % 2 == 0 ? Rose : White);
            }
        );
    }

    /// <summary>Over the head end only, so that the guest stays in view.</summary>
    static void Canopy(Model m)
    {
        m.Box(new(1.45f, 1.5f, 0.16f), Plum, new(0, 0.2f, -1.38f), 0.07f);
        m.Star(0.22f, Gold, new(0, 1.4f, -1.3f));
        m.MirrorX(() =>
        {
            m.Rod(new(0.72f, 0.2f, -1.38f), new(0.72f, 2.7f, -1.38f), 0.06f, Gold, 5);
            m.Lathe([new(0.22f, 0.6f), new(0.09f, 1.4f), new(0.3f, 2.65f)], Blossom, new(0.7f, 0, -1.3f), 6);
            m.Rod(new(0.68f, 0.2f, 1.33f), new(0.68f, 0.95f, 1.33f), 0.06f, Gold, 5);
            m.Ball(0.11f, Gold, new(0.68f, 1.0f, 1.33f), 5);
        });
        // Squashes the round canopy to an oval, 1.05 * 0.62 = 0.65 deep each way from z -1.2. It
        // ends near z -0.55, and the gold band from 2.55 to 2.75 hides the post tops at 2.7.
        using var _ = m.At(new(0, 2.55f, -1.2f), Vector3.Zero, new(1, 1, 0.62f));
        m.Lathe([new(1.05f, 0), new(1.05f, 0.2f)], Gold);
        m.Lathe([new(1.05f, 0.2f), new(0.45f, 0.45f), new(0, 0.85f)], Rose);
    }
}
