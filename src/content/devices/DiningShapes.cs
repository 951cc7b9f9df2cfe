/*
 * Draws dining furniture into a Model, with the customer's or chef's place at the origin and the
 * furniture in front on +Z; the buffet is centred on the origin. Each public method is a Shape of
 * a DeviceFamily and chooses sizes and colours with tier.Pick, whose arguments go Plain, Fine,
 * Lavish. Parts drawn before a call to m.At sit in the device's own frame, later ones in the
 * shifted frame, so the order of calls matters. Steamer is shared by all three.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>The tables, stove and buffet of the dining room.</summary>
static class DiningShapes
{
    /// <summary>
    /// DeviceFamily places the customer at this height too, so the cushion is hung from it: its
    /// base is at 0.55 - 0.14 = 0.41 and its top at 0.55.
    /// </summary>
    public const float SeatHeight = 0.55f;
    /// <summary>
    /// Comes to 0.85, so table and seat rise together.
    /// </summary>
    const float TableHeight = SeatHeight + 0.3f;

    public static void Table(Model m, Tier tier)
    {
        var wood = tier.Pick(Wood, Walnut, Mahogany);
        m.Legs(new(0.8f, 0.42f, 0.66f), wood, new(0, 0, -0.06f));
        m.Box(new(0.92f, 0.14f, 0.74f), tier.Pick(Cornflower, Mint, Crimson), new(0, SeatHeight - 0.14f, -0.07f));
        // A Plain seat is a stool without a back, so the 0 passed to Pick below is not used.
        if (tier > Tier.Plain)
            m.Box(new(0.92f, tier.Pick(0, 0.75f, 1.3f), 0.13f), wood, new(0, 0.5f, -0.55f));
        if (tier == Tier.Lavish)
            m.Dot(0.28f, Gold, new(0, 1.42f, -0.475f));

        // Despite its name, this variable is no discard: it holds the shifted frame until the
        // method ends. The chair has to be drawn above this line, or it would move forward with
        // the table.
        using var _ = m.At(0, 0, tier.Pick(1.05f, 1.25f, 1.35f));
        Vector3 top = new(0, TableHeight, 0);
        switch (tier)
        {
            case Tier.Plain:
                m.Table(new(1.3f, TableHeight, 1.0f), Pine, wood);
                m.Tile(0.8f, 0.6f, Paper, top + new Vector3(0, 0.01f, 0));
                m.Bowl(top, 0.26f, Coral, Lemon);
                m.Bottle(top + new Vector3(0.42f, 0, 0.2f), Mahogany, 0.28f);
                break;
            case Tier.Fine:
                m.Cone(0.4f, 0.6f, wood, sides: 6);
                // The profile pairs radius with height. Its last point, at radius 0, closes the
                // top; without it the cloth would be an open ring.
                m.Lathe([new(0.76f, 0.45f), new(0.7f, TableHeight), new(0, TableHeight)], White, sides: 12);
                m.Disc(0.68f, Coral, top + new Vector3(0, 0.012f, 0), 4);
                Steamer(m, top + new Vector3(0.18f, 0, -0.1f), 1);
                m.Teapot(top + new Vector3(-0.35f, 0, 0.2f), Cornflower);
                break;
            default:
                m.Lathe([new(0.55f, 0), new(0.35f, 0.3f), new(0.6f, 0.7f)], wood, sides: 8);
                m.Cylinder(0.82f, 0.13f, Gold, new(0, TableHeight - 0.14f, 0), 12);
                // The gold slab ends at 0.85 - 0.14 + 0.13 = 0.84, so this disc lies 0.01 above it
                // and the two don't share a plane.
                m.Disc(0.75f, Crimson, top, 12);
                m.Bowl(top, 0.38f, Orange, Coral);
                m.Cylinder(0.14f, 0.62f, Gold, top, 6, top: 0.07f);
                // Around turns the bowl about the table's centre, so 0.58 is a radius. With five
                // bowls, numbers 0, 2 and 4 are Leaf, and so 4 and 0 are neighbours of one colour.
                m.Around(5, i => m.Bowl(top + new Vector3(0, 0, 0.58f), 0.14f, White, i % 2 == 0 ? Leaf : Rose));
                break;
        }
    }

    /// <summary>The stove in front of the chef.</summary>
    public static void Chef(Model m, Tier tier)
    {
        var width = tier.Pick(1.5f, 2.5f, 3.2f);
        // The chef stays at the origin, so the stove moves 1.0 forward. Its oven door is on the
        // far side, at 0.485, just proud of the body's front at 0.475.
        using var _ = m.At(0, 0, 1.0f);
        m.Box(new(width, 0.8f, 0.95f), tier.Pick(Terracotta, Steel, Crimson));
        m.Box(new(width + 0.12f, 0.1f, 1.05f), tier.Pick(Slate, White, Gold), new(0, 0.8f, 0), 0.04f);
        m.Panel(0.7f, 0.42f, Charcoal, new(0, 0.38f, 0.485f));
        m.Glow(() => m.Panel(0.54f, 0.22f, Orange, new(0, 0.33f, 0.5f)));
        m.Bowl(new(0, 0.9f, -0.08f), 0.38f, Charcoal, Gold);
        // The Plain stove is 0.75 wide on each side, too narrow for the steamer and pot at x =
        // 0.85 and -0.85. Returning here also leaves the 0 baskets below unused.
        if (tier == Tier.Plain)
            return;
        Steamer(m, new(0.85f, 0.9f, 0), tier.Pick(0, 2, 4));
        m.Cylinder(0.28f, 0.4f, tier.Pick(Steel, Coral, Steel), new(-0.85f, 0.9f, 0), 8);
        m.Cone(0.3f, 0.14f, Slate, new(-0.85f, 1.3f, 0), 8);
        if (tier < Tier.Lavish)
            return;
        m.MirrorX(() =>
        {
            m.Tube(
                [new(1.5f, 0.9f, -0.4f), new(1.5f, 2.8f, -0.5f), new(1.5f, 2.95f, -0.9f), new(1.5f, 2.7f, -1.0f)],
                0.05f,
                Gold,
                4
            );
            m.Lantern(new(1.5f, 2.4f, -1.0f), 0.28f, Coral);
            m.Star(0.22f, Gold, new(1.0f, 0.42f, 0.47f));
        });
    }

    public static void Buffet(Model m, Tier tier)
    {
        var width = tier.Pick(1.8f, 2.8f, 3.2f);
        m.Box(new(width, 0.8f, 1.0f), tier.Pick(Wood, Teal, Paper));
        m.Box(new(width + 0.15f, 0.1f, 1.15f), tier.Pick(Pine, Paper, Crimson), new(0, 0.8f, 0), 0.04f);
        // From here heights count from the counter top, 0.8 + 0.1 = 0.9. A part on the buffet's
        // front therefore has a negative y, such as -0.2 for 0.7 above the floor.
        using var _ = m.At(0, 0.9f, 0);
        switch (tier)
        {
            case Tier.Plain:
                for (var i = 0; i < 3; i++)
                    m.Bowl(new(0.58f * i - 0.58f, 0, 0), 0.25f, White, Cloth(i * 2));
                break;
            case Tier.Fine:
                // Four stacks at x = -1.02, -0.34, 0.34 and 1.02. The count reads as 1 + ((i * 2)
                // % 3), which gives 1, 3, 2 and 1 baskets.
                for (var i = 0; i < 4; i++)
                    Steamer(m, new(0.68f * i - 1.02f, 0, 0), 1 + i * 2 % 3);
                break;
            default:
                // Cake layers with radii 0.52, 0.38 and 0.24, starting at 0.1, 0.52 and 0.94. The
                // top one ends at 1.24, and the ball centred at 1.34 with radius 0.13 sinks
                // slightly into it.
                for (var layer = 0; layer < 3; layer++)
                {
                    var radius = 0.52f - 0.14f * layer;
                    m.Cylinder(radius, 0.3f, layer == 1 ? Blossom : White, new(0, 0.42f * layer + 0.1f, 0));
                    m.Lathe(
                        [new(0.1f, -0.12f), new(radius + 0.1f, 0), new(0, 0)],
                        Gold,
                        new(0, 0.42f * layer + 0.1f, 0)
                    );
                }
                m.Ball(0.13f, Crimson, new(0, 1.34f, 0), 6);
                m.MirrorX(() =>
                {
                    m.Bowl(new(1.1f, 0, 0), 0.4f, Gold, Leaf);
                    // This frame nests in the counter's, so the fruit lies 0.38 above the counter.
                    // The braces end it before the leaves, which are placed from the counter
                    // again.
                    using (m.At(1.1f, 0.38f, 0))
                        m.Around(4, i => m.Ball(0.15f, Cloth(i * 2), new(0, 0, 0.18f), 5));
                    m.Rosette(new(1.1f, 0.45f, 0), 4, 0.5f, 55, Leaf);
                    m.Dot(0.3f, Crimson, new(1.0f, -0.2f, 0.52f));
                });
                break;
        }
    }

    /// <summary>Stacked bamboo baskets with buns in the top one.</summary>
    static void Steamer(Model m, Vector3 at, int baskets)
    {
        const float Basket = 0.17f;
        using var _ = m.At(at);
        // Each pass draws a side wall alone. With 2 baskets the walls end at 0.34, where the disc
        // and buns below close the stack.
        for (var i = 0; i < baskets; i++)
            m.Lathe([new(0.3f, i * Basket), new(0.3f, (i + 1) * Basket)], i % 2 == 0 ? Rattan : Pine, sides: 8);
        m.Disc(0.3f, Wood, new(0, baskets * Basket, 0), 8);
        m.Around(3, _ => m.Dome(new(0.12f, 0.14f, 0.12f), White, new(0, baskets * Basket, 0.14f), 5));
    }
}
