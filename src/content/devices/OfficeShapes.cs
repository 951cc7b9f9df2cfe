/*
 * Draws the workbench, cleaning cart and repair vehicle into a Model, standing on the floor around
 * the origin. Workbench builds up, each tier keeping the parts of the one below, while
 * CleaningCart and RepairCar mostly draw a different object per tier. Small parts are placed by
 * sums of the heights and depths beneath them, so resizing a body means moving what rests on it.
 * Mop serves the two lower tiers of the cart.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>The workers' tools and vehicles.</summary>
static class OfficeShapes
{
    public static void Workbench(Model m, Tier tier)
    {
        // The bench's upper face. Toolbox, tin, board and shelf are placed from it.
        const float Top = 0.9f;
        var width = tier.Pick(1.5f, 2.4f, 3.0f);
        m.Table(new(width, Top, 0.9f), Pine, tier.Pick(Wood, Cornflower, Charcoal));
        m.Box(new(0.7f, 0.32f, 0.38f), Crimson, new(-0.25f, Top, 0.05f));
        // The toolbox's handle: both ends are at Top + 0.3, just inside the box, which is 0.32
        // high.
        m.Tube(
            [
                new(-0.42f, Top + 0.3f, 0.05f),
                new(-0.36f, Top + 0.44f, 0.05f),
                new(-0.14f, Top + 0.44f, 0.05f),
                new(-0.08f, Top + 0.3f, 0.05f),
            ],
            0.025f,
            Steel,
            3
        );
        m.Cylinder(0.13f, 0.22f, Gold, new(0.45f, Top, 0), 6);
        if (tier == Tier.Plain)
            return;
        // The cabinet is 0.14 lower than the bench so that it fits beneath, and stays 0.55 from
        // the bench's end at either width. The drawer fronts at 0.41 lie just before its face at
        // 0.4.
        m.Box(new(0.85f, Top - 0.14f, 0.8f), tier.Pick(Wood, Cornflower, Crimson), new(width / 2 - 0.55f, 0, 0));
        for (var drawer = 0; drawer < 3; drawer++)
            m.Panel(0.5f, 0.05f, White, new(width / 2 - 0.55f, 0.18f + 0.22f * drawer, 0.41f));
        var board = tier.Pick(0, 0.75f, 1.5f);
        m.Box(new(width, board, 0.1f), tier.Pick(Pine, Rattan, Teal), new(0, Top, -0.42f), 0.03f);
        var tools = tier.Pick(0, 4, 10);
        for (var i = 0; i < tools; i++)
        {
            // Five hooks to a row, as i / 5 is whole-number division. Fine has 4, from x = -0.75
            // to 0.75; Lavish has 10, from -1 to 1, in rows at 1.32 and 1.94. A sixth tool on Fine
            // would start a row above its board, which ends at 0.9 + 0.75 = 1.65.
            var hook = new Vector3(i % 5 * 0.5f - tier.Pick(0, 0.75f, 1), Top + 0.42f + i / 5 * 0.62f, -0.36f);
            m.Panel(0.07f, 0.42f, Cloth(i), hook);
            if (i % 2 == 0)
                m.Panel(0.28f, 0.12f, White, hook + new Vector3(0, 0.18f, 0.01f));
            else
                m.Dot(0.11f, Steel, hook + new Vector3(0, 0.18f, 0.01f), 6);
        }
        if (tier < Tier.Lavish)
            return;
        // Rests on the upper edge of the board, at 0.9 + 1.5 = 2.4.
        m.Box(new(width + 0.2f, 0.16f, 0.5f), Gold, new(0, Top + board, -0.25f));
        m.Box(new(0.45f, 0.6f, 0.5f), Orange, new(-1.15f, Top, 0.05f), 0.12f);
        m.Wheel(new(-0.85f, Top + 0.4f, 0.1f), 0.24f);
    }

    public static void CleaningCart(Model m, Tier tier)
    {
        if (tier == Tier.Plain)
        {
            m.Pail(Vector3.Zero, 0.4f, Cornflower, Foam);
            Mop(m, new(0.55f, 0, 0));
            return;
        }
        var fine = tier == Tier.Fine;
        // Wheels and push handle are common to Fine and Lavish. Each wheel's centre is as high as
        // its radius, 0.16, so it touches the floor.
        m.MirrorX(() =>
        {
            m.Wheel(new(0.45f, 0.16f, 0.5f), 0.16f);
            m.Wheel(new(0.45f, 0.16f, -0.5f), 0.16f);
        });
        m.Tube(
            [new(-0.35f, 0.8f, -0.65f), new(-0.35f, 1.3f, -0.85f), new(0.35f, 1.3f, -0.85f), new(0.35f, 0.8f, -0.65f)],
            0.04f,
            Charcoal,
            4
        );
        if (fine)
        {
            // This deck ends at 0.32, where pail and towels stand. The table on it ends at 0.3 +
            // 0.65 = 0.95, which is the height of the bottles.
            m.Box(new(0.9f, 0.12f, 1.45f), Gold, new(0, 0.2f, 0));
            m.Table(new(0.9f, 0.65f, 0.85f), Gold, Steel, new(0, 0.3f, -0.3f));
            m.Pail(new(0, 0.32f, 0.42f), 0.3f, Coral, Foam);
            m.Towels(new(0, 0.32f, -0.3f), White, Mint, White);
            for (var i = 0; i < 3; i++)
                m.Bottle(new(0.25f * i - 0.25f, 0.95f, -0.3f), Cloth(i + 3), 0.42f);
            Mop(m, new(0.1f, 0.45f, 0.42f));
            return;
        }
        m.Box(new(0.95f, 0.85f, 1.45f), Mint, new(0, 0.2f, 0), 0.25f);
        m.Glow(() => m.Dome(new(0.36f, 0.5f, 0.42f), Water, new(0, 1.02f, -0.1f)));
        m.MirrorX(() =>
        {
            m.Cylinder(0.36f, 0.16f, Gold, new(0.36f, 0, 0.8f), top: 0.26f);
            // The eyes lie in steps before the body's front at 1.45 / 2 = 0.725: white at 0.735,
            // then ink at 0.745, so that the pupil isn't hidden.
            m.Dot(0.1f, White, new(0.15f, 0.68f, 0.735f));
            m.Dot(0.05f, Ink, new(0.15f, 0.68f, 0.745f), 6);
            m.Ball(0.13f, Foam, new(0.25f, 1.6f, 0), 6);
        });
    }

    public static void RepairCar(Model m, Tier tier)
    {
        switch (tier)
        {
            case Tier.Plain:
                m.Box(new(0.85f, 0.4f, 1.15f), Wood, new(0, 0.35f, 0));
                m.Box(new(0.5f, 0.3f, 0.6f), Crimson, new(0, 0.72f, 0));
                m.MirrorX(() =>
                {
                    // In each tier a wheel's height equals its radius, so change both or the
                    // vehicle floats or sinks.
                    m.Wheel(new(0.52f, 0.34f, 0.15f), 0.34f);
                    m.Tube(
                        [new(0.35f, 0, -0.55f), new(0.35f, 0.6f, -0.5f), new(0.35f, 0.85f, -1.1f)],
                        0.04f,
                        Walnut,
                        4
                    );
                });
                break;
            case Tier.Fine:
                // Both wheels are on the middle line, one behind the other, so there is no MirrorX
                // here.
                m.Wheel(new(0, 0.27f, 0.75f), 0.27f, 0.2f);
                m.Wheel(new(0, 0.27f, -0.6f), 0.27f, 0.2f);
                m.Box(new(0.55f, 0.14f, 1.0f), Sky, new(0, 0.2f, 0.1f));
                m.Box(new(0.65f, 0.5f, 0.85f), Sky, new(0, 0.3f, -0.45f), 0.2f);
                m.Box(new(0.45f, 0.14f, 0.6f), Walnut, new(0, 0.78f, -0.3f));
                m.Box(new(0.6f, 0.45f, 0.45f), Crimson, new(0, 0.82f, -0.85f));
                m.Box(new(0.6f, 0.95f, 0.2f), Sky, new(0, 0.3f, 0.62f), 0.09f, new(-10, 0, 0));
                m.Rod(new(-0.45f, 1.3f, 0.44f), new(0.45f, 1.3f, 0.44f), 0.04f, Charcoal, 4);
                m.Glow(() => m.Ball(0.12f, Lamplight, new(0, 1.15f, 0.6f), 6));
                break;
            default:
                m.Box(new(1.3f, 0.4f, 2.3f), Orange, new(0, 0.22f, 0), 0.14f);
                m.Box(new(1.25f, 0.35f, 0.6f), Orange, new(0, 0.55f, 0.82f), 0.15f);
                m.Box(new(1.1f, 0.6f, 0.25f), Paper, new(0, 0.6f, -0.3f), 0.1f);
                m.Box(new(1.0f, 0.45f, 0.55f), Cornflower, new(0, 0.6f, -0.8f));
                // The posts start at 0.6 and are 1.25 high, which sets the roof at 1.85. The lamp
                // starts at 1.98, sunk 0.01 into the roof's top at 1.99.
                m.Legs(new(1.2f, 1.25f, 1.2f), Steel, new(0, 0.6f, 0.1f), 0.06f);
                m.Box(new(1.4f, 0.14f, 1.5f), White, new(0, 1.85f, 0.1f));
                m.Glow(() => m.Dome(new(0.17f, 0.26f, 0.17f), Gold, new(0, 1.98f, 0.3f), 6));
                m.MirrorX(() =>
                {
                    m.Wheel(new(0.64f, 0.3f, 0.72f), 0.3f, 0.22f);
                    m.Wheel(new(0.64f, 0.3f, -0.72f), 0.3f, 0.22f);
                    // Just before the body's front at 2.3 / 2 = 1.15.
                    m.Glow(() => m.Dot(0.11f, Lamplight, new(0.38f, 0.5f, 1.16f)));
                });
                break;
        }
    }

    /// <summary>
    /// The point given is the foot of the mop: the floor for the Plain cart, the inside of the pail
    /// for the Fine one. The handle starts there too, hidden by the head, and leans towards -X and
    /// -Z.
    /// </summary>
    static void Mop(Model m, Vector3 at)
    {
        m.Cone(0.22f, 0.35f, Paper, at, 6);
        m.Rod(at, at + new Vector3(-0.15f, 1.6f, -0.15f), 0.035f, Wood, 4);
    }
}
