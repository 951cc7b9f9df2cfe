/*
 * Draws the reception desk and queue markers into a Model. The desk's front faces +Z, and the
 * receptionist's place from DeviceFamily lies behind it on -Z. Both public methods add parts from
 * tier to tier and return once theirs is complete; MirrorX supplies the second side of symmetrical
 * parts.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>The reception desk and the posts that mark the queues.</summary>
static class HallShapes
{
    public static void FrontDesk(Model m, Tier tier)
    {
        // Height of the counter's upper face, on which the bell, towels and other small things are
        // placed. The body ends at 0.88 and the slab starts at 0.86, so they overlap and leave no
        // gap.
        const float Top = 1.0f;
        var width = tier.Pick(2.4f, 3.8f, 4.6f);
        m.Box(new(width, Top - 0.12f, 1.0f), tier.Pick(Wood, Teal, Mahogany));
        m.Box(new(width + 0.25f, 0.14f, 1.25f), tier.Pick(Pine, White, Gold), new(0, Top - 0.14f, 0));
        m.Dot(0.36f, tier.Pick(Paper, Paper, Crimson), new(0, 0.45f, 0.52f), 12);
        m.SteamMark(new(0, 0.43f, 0.535f), 0.5f, tier.Pick(Coral, Coral, Gold));
        m.Dome(new(0.14f), Gold, new(-0.55f, Top, 0.3f), 6);
        m.Towels(new(0.8f, Top, 0), White, Sky, White);
        if (tier == Tier.Plain)
        {
            m.Block(new(0.6f, 0.06f, 0.42f), Crimson, new(0, Top, -0.1f));
            m.Tile(0.54f, 0.36f, White, new(0, Top + 0.07f, -0.1f));
            return;
        }
        // From here on the desk is at least 3.8 wide. The Plain one ends at x = -1.2, where this
        // machine has its centre.
        m.Box(new(0.6f, 0.3f, 0.55f), Steel, new(-1.2f, Top, -0.05f));
        m.Box(new(0.6f, 0.4f, 0.08f), Charcoal, new(-1.2f, Top + 0.3f, 0.1f), 0.03f, new(15, 0, 0));
        m.MirrorX(() =>
        {
            // Spreads four slats from x = 0.7 to 0.2 short of the desk's end, whatever the width.
            // For Fine, (1.9 - 0.9) / 3 gives x = 0.7, 1.03, 1.37 and 1.7.
            for (var slat = 0; slat < 4; slat++)
                m.Panel(
                    0.12f,
                    0.66f,
                    tier.Pick(Pine, Aqua, Gold),
                    new(0.7f + slat * (width / 2 - 0.9f) / 3, 0.44f, 0.51f)
                );
        });
        if (tier == Tier.Fine)
        {
            m.Pot(new(1.55f, Top, 0), 0.18f, 0.25f, Coral);
            m.Rosette(new(1.55f, Top + 0.25f, 0), 5, 0.45f, 35, Leaf);
            return;
        }
        m.Tile(width - 0.05f, 1.0f, Paper, new(0, Top + 0.012f, 0));
        m.MirrorX(() =>
        {
            m.Cylinder(0.42f, 1.15f, Crimson, new(2.35f, 0, 0.1f), 8);
            m.Cylinder(0.5f, 0.1f, Gold, new(2.35f, 1.15f, 0.1f), 8);
            m.Rod(new(2.35f, 1.2f, 0.1f), new(2.35f, 1.7f, 0.1f), 0.05f, Gold, 4);
            m.Lantern(new(2.35f, 2.0f, 0.1f), 0.38f, Lamplight);
        });

        // A peacock fan behind the receptionist.
        for (var feather = -3; feather <= 3; feather++)
            using (m.At(new(0, 0.9f, -2.0f), new Vector3(0, 0, feather * 24)))
            {
                // Seven feathers turn about one point, from -72 to 72 degrees. In C# the remainder
                // keeps its sign, so -3 and -1 shift back by 0.02, 1 and 3 shift forward, and the
                // even ones stay, which keeps neighbours out of one plane.
                m.Ellipsoid(
                    new(0.36f, 1.0f, 0.07f),
                    feather % 2 == 0 ? Mint.Lighter(0.2f) : Sky,
                    new(0, 1.15f, feather % 2 * 0.02f),
                    7
                );
                m.Dot(0.15f, Gold, new(0, 1.7f, 0.1f), 6);
            }
        // Hides the point at height 0.9 where the feathers meet.
        m.Box(new(1.3f, 1.2f, 0.35f), Mahogany, new(0, 0, -2.0f));
    }

    /// <summary>Stands beside a queue that runs along X.</summary>
    public static void QueuePost(Model m, Tier tier)
    {
        // One signpost in the middle, unlike the pair of posts joined by a rope in the upper
        // tiers.
        if (tier == Tier.Plain)
        {
            m.Cone(0.26f, 0.16f, Walnut, sides: 6);
            m.Rod(Vector3.Zero, new(0, 1.1f, 0), 0.05f, Wood, 4);
            m.Box(new(0.85f, 0.6f, 0.12f), Pine, new(0, 1.0f, 0), 0.04f);
            WaitingMark(m, new(0, 1.3f, 0.07f));
            return;
        }
        var height = tier.Pick(0, 0.95f, 2.3f);
        m.MirrorX(() =>
        {
            m.Cone(0.24f, 0.18f, Gold, new(0.75f, 0, 0), 8);
            m.Rod(new(0.75f, 0, 0), new(0.75f, height, 0), tier.Pick(0, 0.05f, 0.09f), tier.Pick(Gold, Gold, Crimson));
            // The rope sags to 0.52 at x = 0, where it meets its mirror image, so its last point
            // has to stay on the middle line.
            m.Tube(
                [new(0.75f, 0.85f, 0), new(0.42f, 0.6f, 0), new(0, 0.52f, 0)],
                0.05f,
                tier.Pick(Crimson, Crimson, Gold),
                4
            );
            // Plain has returned, so the other branch is Lavish.
            if (tier == Tier.Fine)
                m.Ball(0.12f, Gold, new(0.75f, height + 0.06f, 0), 6);
            else
                m.Lantern(new(0.36f, 1.85f, 0), 0.24f, Coral);
        });
        // The turn of 90 about X stands the roof's profile up, and -0.3 becomes 0.3 above the
        // eaves. Its thickness of 0.5 then runs along Z, from -0.25 to 0.25, centred over the
        // posts.
        if (tier == Tier.Lavish)
            m.Prism(
                [new(-1.15f, 0), new(1.15f, 0), new(0.7f, -0.3f), new(-0.7f, -0.3f)],
                0.5f,
                Teal,
                new(0, height - 0.05f, -0.25f),
                new(90, 0, 0)
            );
    }

    /// <summary>Three little people in a row.</summary>
    static void WaitingMark(Model m, Vector3 at)
    {
        // Figures at x = -0.24, 0 and 0.24. Head and body take the same Cloth number, 1, 3 or 5,
        // so each reads as one person.
        for (var i = 0; i < 3; i++)
        {
            var x = new Vector3(0.24f * i - 0.24f, 0, 0);
            m.Dot(0.075f, Cloth(i * 2 + 1), at + x + new Vector3(0, 0.12f, 0), 6);
            m.Panel(0.16f, 0.2f, Cloth(i * 2 + 1), at + x - new Vector3(0, 0.08f, 0));
        }
    }
}
