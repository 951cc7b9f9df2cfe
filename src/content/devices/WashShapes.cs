/*
 * Builds the furniture of a foot-bath room into the Model it is given: the attendant's stand, the
 * chair, the bucket and the cabinet. Small differences between tiers go through Pick, and larger
 * ones return early or branch. FootChair only chooses which of the three private chair builders
 * runs. Those builders share SeatHeight, so the seat is level whatever the tier. Parts overlap
 * slightly or stand 0.01 apart on purpose, so moving one usually means moving its neighbours.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>The furniture of a foot-bath room.</summary>
static class WashShapes
{
    /// <summary>
    /// Top of the seat in each chair. Two cushions subtract their thickness from it (0.62 - 0.12 =
    /// 0.5, 0.62 - 0.2 = 0.42), while the recliner's starts on its 0.2 base and takes the rest as
    /// its height.
    /// </summary>
    public const float SeatHeight = 0.62f;

    /// <summary>What stands behind the attendant: a towel basket, an oil stand, a master's rack.</summary>
    public static void Waiter(Model m, Tier tier)
    {
        m.Cylinder(tier.Pick(0.5f, 0.6f, 0.7f), 0.07f, tier.Pick(Rattan, Mint, Crimson), new(0, 0, -0.1f), 12);
        // Comes after the mat, which therefore stays near the origin while the rest moves back
        // behind the attendant.
        using var _ = m.At(0.1f, 0, -1.0f);
        if (tier == Tier.Plain)
        {
            m.Pail(Vector3.Zero, 0.32f, Rattan, Paper);
            m.TowelRoll(new(0, 0.28f, 0), White);
            return;
        }
        m.Table(new(1.0f, 0.7f, 0.55f), tier.Pick(Pine, Pine, Gold), tier.Pick(Wood, Wood, Mahogany));
        // Puts the bottles at x -0.3, 0 and 0.3, on the table top at 0.7.
        for (var i = 0; i < 3; i++)
            m.Bottle(new(0.3f * i - 0.3f, 0.7f, 0.08f), Cloth(i + 2));
        m.Towels(Vector3.Zero, White, Sky);
        if (tier < Tier.Lavish)
            return;
        m.Rod(new(0, 0.7f, -0.22f), new(0, 1.5f, -0.22f), 0.04f, Mahogany, 4);
        m.Dot(0.42f, Crimson, new(0, 1.7f, -0.16f), 12);
        m.Star(0.3f, Gold, new(0, 1.7f, -0.15f));
    }

    /// <summary>
    /// The type argument is needed because bare method names don't tell the compiler what T is.
    /// Only the chosen builder is called.
    /// </summary>
    public static void FootChair(Model m, Tier tier) => tier.Pick<Action<Model>>(RattanChair, Armchair, Recliner)(m);

    public static void Bucket(Model m, Tier tier)
    {
        var radius = tier.Pick(0.36f, 0.42f, 0.44f);
        var body = tier.Pick(Steel, Wood, Jade);
        // Stretches the round tub into an oval. The block closes before the flowers and fittings,
        // which would otherwise be stretched and pushed outwards too.
        using (m.At(Vector3.Zero, Vector3.Zero, new(tier.Pick(1.15f, 1.25f, 1.35f), 1, 0.95f)))
        {
            // The outline climbs the outside, crosses the rim at 0.36 and turns down the inside to
            // 0.28. The water at 0.31 lies between the two and is slightly wider than the inner
            // wall, so its edge is hidden.
            m.Lathe(
                [new(radius * 0.82f, 0), new(radius, 0.36f), new(radius - 0.06f, 0.36f), new(radius - 0.07f, 0.28f)],
                body,
                sides: 12
            );
            m.Glow(() => m.Disc(radius - 0.05f, Water, new(0, 0.31f, 0), 12));
            if (tier == Tier.Fine)
                m.Lathe([new(radius * 0.9f, 0.12f), new(radius * 0.95f, 0.2f)], Walnut, sides: 12);
            if (tier == Tier.Lavish)
            {
                m.Torus(radius, 0.05f, Gold, new(0, 0.37f, 0), 12, 4);
                m.Around(9, _ => m.Frond(new(0, 0.03f, radius * 0.75f), 0.36f, 35, Blossom, 0.4f));
            }
        }
        if (tier == Tier.Plain)
            return;
        m.MirrorX(() =>
        {
            m.Flower(new(0.33f, 0.35f, 0.1f), 0.11f, Rose);
            // These positions allow for the stretch by hand. The Lavish tub is 0.44 * 1.35 = 0.59
            // wide each way, so the pipe rises outside it at 0.72 and bends in over the water to
            // 0.48.
            if (tier == Tier.Fine)
                m.Block(new(0.07f, 0.3f, 0.22f), Wood, new(0.5f, 0.3f, 0));
            else
                m.Tube(
                    [new(0.72f, 0, 0), new(0.74f, 0.62f, 0), new(0.62f, 0.74f, 0), new(0.48f, 0.62f, 0)],
                    0.05f,
                    Gold,
                    4
                );
        });
    }

    public static void Cabinet(Model m, Tier tier)
    {
        if (tier == Tier.Plain)
        {
            m.Table(new(1.2f, 0.95f, 0.6f), Pine, Wood);
            m.Block(new(1.05f, 0.06f, 0.5f), Pine, new(0, 0.3f, 0));
            m.Towels(new(-0.2f, 0.95f, 0), White, Sky, White);
            m.Towels(new(0.1f, 0.36f, 0.05f), Blossom, White);
            m.Bottle(new(0.35f, 0.95f, 0), Mint);
            return;
        }
        var lavish = tier == Tier.Lavish;
        var wood = lavish ? Mahogany : Wood;
        m.Box(new(1.55f, 1.0f, 0.7f), wood);
        m.Box(new(1.68f, 0.1f, 0.8f), lavish ? Gold : Paper, new(0, 1.0f, 0), 0.04f);
        m.MirrorX(() =>
        {
            // The body's front is at 0.7 / 2 = 0.35, so the door stands 0.01 proud of it and the
            // knob another 0.01.
            m.Panel(0.6f, 0.7f, lavish ? Crimson : Aqua, new(0.36f, 0.52f, 0.36f));
            m.Dot(0.05f, Gold, new(0.15f, 0.55f, 0.37f), 6);
        });
        if (!lavish)
        {
            // Stacks a small pyramid: x runs -0.55, -0.425, -0.3, and only the middle roll is
            // raised, to 1.3.
            for (var i = 0; i < 3; i++)
                m.TowelRoll(new(-0.55f + 0.125f * i, 1.1f + i % 2 * 0.2f, 0), i == 1 ? Coral : White);
            m.Towels(new(0.4f, 1.1f, 0), Mint, White, Mint, White);
            return;
        }
        m.Block(new(1.5f, 1.15f, 0.1f), Cream, new(0, 1.1f, -0.3f));
        m.MirrorX(() => m.Block(new(0.1f, 1.15f, 0.4f), wood, new(0.73f, 1.1f, -0.15f)));
        m.Block(new(1.4f, 0.06f, 0.38f), wood, new(0, 1.62f, -0.12f));
        m.Prism(
            [new(-1, 0), new(1, 0), new(0.55f, -0.3f), new(-0.55f, -0.3f)],
            0.55f,
            Jade,
            new(0, 2.25f, -0.4f),
            new(90, 0, 0)
        );
        // Centres four jars at x -0.48, -0.16, 0.16 and 0.48. They stand at 1.68, the top of the
        // shelf (1.62 + 0.06).
        for (var i = 0; i < 4; i++)
            m.Cylinder(0.11f, 0.26f, Cloth(i), new(0.32f * i - 0.48f, 1.68f, -0.08f), 5);
        m.Teapot(new(-0.3f, 1.1f, 0.15f), White);
        m.Bowl(new(0.35f, 1.1f, 0.18f), 0.14f, Jade, Lemon);
    }

    static void RattanChair(Model m)
    {
        m.Legs(new(1.1f, 0.46f, 0.8f), Wood, new(0, 0, -0.12f));
        m.Box(new(1.2f, 0.1f, 0.85f), Rattan, new(0, 0.42f, -0.12f), 0.04f);
        m.Box(new(0.98f, 0.12f, 0.68f), Paper, new(0, SeatHeight - 0.12f, -0.05f));
        m.Ellipsoid(new(0.64f, 0.62f, 0.07f), Rattan, new(0, 1.05f, -0.52f));
        m.Torus(0.62f, 0.06f, Wood, new(0, 1.05f, -0.52f), 12, 4, new(90, 0, 0));
        m.MirrorX(() =>
            m.Tube([new(0.6f, 0.95f, -0.5f), new(0.6f, 0.93f, 0.12f), new(0.57f, 0.46f, 0.25f)], 0.06f, Wood, 5)
        );
    }

    static void Armchair(Model m)
    {
        m.Legs(new(1.4f, 0.14f, 1.0f), Walnut, new(0, 0, -0.28f), 0.16f);
        m.Box(new(1.3f, 0.34f, 1.05f), Cornflower.Darker(0.1f), new(0, 0.12f, -0.27f));
        m.Box(new(1.0f, 0.2f, 0.72f), Cornflower.Lighter(0.3f), new(0, SeatHeight - 0.2f, -0.06f), 0.08f);
        // A negative turn about X leans the back away from the sitter. The headrest has the same
        // -7 and must keep it to lie flat against the back.
        m.Box(new(1.35f, 1.35f, 0.36f), Cornflower, new(0, 0.4f, -0.6f), 0.15f, new(-7, 0, 0));
        m.Block(new(0.6f, 0.4f, 0.4f), White, new(0, 1.37f, -0.72f), new(-7, 0, 0));
        m.MirrorX(() => m.Box(new(0.32f, 0.85f, 1.1f), Cornflower, new(0.66f, 0.12f, -0.25f), 0.14f));
    }

    static void Recliner(Model m)
    {
        m.Box(new(1.85f, 0.2f, 1.3f), Gold, new(0, 0, -0.36f));
        m.Box(new(1.3f, SeatHeight - 0.2f, 0.95f), Coral, new(0, 0.2f, -0.18f), 0.12f);
        // Tilts the whole shell back. Each rib's own frame is nested in this one, so the ribs fan
        // out within the tilted plane.
        using (m.At(new(0, 0.45f, -0.62f), new Vector3(-9, 0, 0)))
        {
            // A scallop shell of padded ribs.
            for (var rib = -2; rib <= 2; rib++)
                using (m.At(new(rib * 0.13f, 0, 0), new Vector3(0, 0, rib * -13)))
                {
                    // Outer ribs are shorter: 1.0 in the middle, then 0.93 and 0.72. This is half
                    // the rib's height, as an ellipsoid is given by its half-sizes, so centring it
                    // at length puts its foot at 0 and its tip at twice that, where the ball goes.
                    var length = 1.0f - 0.07f * rib * rib;
                    m.Ellipsoid(new(0.29f, length, 0.2f), rib % 2 == 0 ? Crimson : Coral, new(0, length, 0), 7);
                    m.Ball(0.11f, Gold, new(0, length * 2 + 0.03f, 0), 5);
                }
        }
        m.MirrorX(() =>
        {
            m.Box(new(0.3f, 0.65f, 1.05f), Crimson, new(0.68f, 0.2f, -0.25f));
            m.Rod(new(0.72f, 0.9f, -0.7f), new(0.72f, 0.9f, 0.3f), 0.2f, Coral, 8);
            m.Dot(0.15f, Gold, new(0.72f, 0.9f, 0.31f));
        });
    }
}
