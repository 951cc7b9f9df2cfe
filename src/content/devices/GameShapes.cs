/*
 * Draws the game room's machines into a Model, a separate set of parts for each tier. Arcade and
 * Racer put the seat at the origin, then work in a frame further along +Z turned by 180 degrees,
 * so a screen drawn facing +Z ends up facing the player. Purifier and TipJar stand on the origin
 * itself. The methods return early as soon as a tier is complete, so a Pick after such a return
 * carries a filler for tiers that can't reach it.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>The machines of the game room. A player sits at the origin and looks along +Z.</summary>
static class GameShapes
{
    /// <summary>
    /// Shared by both seats here and by DeviceFamily, which carries the player at this height.
    /// Cushions are placed down from it, so their tops stay at 0.55.
    /// </summary>
    public const float SeatHeight = 0.55f;

    public static void Arcade(Model m, Tier tier)
    {
        var body = tier.Pick(Wood, Coral, White);
        m.Cylinder(0.3f, 0.4f, tier.Pick(Wood, Steel, Gold), sides: 6, top: 0.1f);
        // Drawn before the turn below, because the stool belongs at the origin and not with the
        // cabinet.
        m.Cylinder(0.38f, 0.15f, tier.Pick(Mint, Gold, Rose), new(0, SeatHeight - 0.15f, -0.06f));

        // The cabinet is drawn facing +Z and turned to face its player.
        using var _ = m.At(0, 0, 1.05f, yaw: 180);
        if (tier == Tier.Plain)
        {
            m.Table(new(1.2f, 0.85f, 0.95f), Pine, body);
            m.Box(new(0.9f, 0.7f, 0.45f), Steel, new(0, 0.85f, -0.15f), 0.1f);
            Invaders(m, 0.68f, new(0, 1.22f, 0.085f));
            Joystick(m, new(0.25f, 0.85f, 0.3f));
            return;
        }
        // Plain has returned, so the 0 is never used.
        var width = tier.Pick(0, 1.25f, 1.6f);
        // The front of this block is at z = 0, which is why the screen below is set at 0.01.
        m.Block(new(width, 2.0f, 0.5f), Ink, new(0, 0, -0.25f));
        m.Box(new(width, 0.88f, 0.6f), body, new(0, 0, 0.2f));
        // Side walls. The profile is drawn flat and the turn of 90 about Z stands it up, so the
        // first number of each point becomes height, from 0.1 to 2.1, and the second stays depth.
        m.MirrorX(() =>
            m.Prism(
                [new(0.1f, -0.5f), new(0.1f, 0.3f), new(2.1f, 0.12f), new(2.1f, -0.5f)],
                0.08f,
                body,
                new(width / 2 + 0.08f, 0, 0),
                new(0, 0, 90)
            )
        );
        m.Box(new(width + 0.2f, 0.42f, 0.75f), body, new(0, 2.0f, -0.15f));
        m.Glow(() => m.Panel(width - 0.1f, 0.26f, Lemon, new(0, 2.21f, 0.235f)));
        Invaders(m, width - 0.2f, new(0, 1.45f, 0.01f));
        Joystick(m, new(0.3f, 0.88f, 0.3f));
        // Buttons at x = 0, -0.16 and -0.32, lying 0.01 above the console, whose top is at 0.88.
        for (var button = 0; button < 3; button++)
            m.Disc(0.06f, Cloth(button + 1), new(-0.16f * button, 0.89f, 0.3f), 6);
        if (tier < Tier.Lavish)
            return;
        m.Glow(() =>
        {
            // The tube ends at x = 0, so it and its mirror image meet over the middle as one arch.
            m.MirrorX(() =>
                m.Tube(
                    [new(0.95f, 0, 0.3f), new(0.95f, 2.2f, 0.25f), new(0.6f, 2.75f, 0.1f), new(0, 2.9f, 0.1f)],
                    0.07f,
                    Water,
                    4
                )
            );
            m.Star(0.42f, Rose, new(0, 2.95f, 0.15f));
        });
    }

    public static void Racer(Model m, Tier tier)
    {
        var body = tier.Pick(Gold, Crimson, White);
        m.Box(new(1.25f, 0.24f, 2.1f), tier.Pick(body, Charcoal, Indigo), new(0, 0.1f, 0.4f), 0.1f);
        m.Box(new(0.95f, 0.22f, 0.65f), tier.Pick(Walnut, body, Coral), new(0, SeatHeight - 0.22f, -0.04f), 0.08f);
        m.Box(
            new(0.95f, tier.Pick(0.6f, 0.95f, 0.95f), 0.2f),
            tier.Pick(Walnut, body, Coral),
            new(0, 0.4f, -0.48f),
            0.09f,
            new(-8, 0, 0)
        );
        m.Rod(new(0, 0.3f, 1.1f), new(0, 0.92f, 0.7f), 0.04f, Steel, 4);
        m.Torus(0.22f, 0.04f, Ink, new(0, 0.95f, 0.68f), 8, 4, new(-55, 0, 0));
        if (tier == Tier.Plain)
        {
            m.Box(new(0.9f, 0.35f, 0.5f), body, new(0, 0.3f, 1.2f), 0.15f);
            m.MirrorX(() =>
            {
                m.Wheel(new(0.68f, 0.26f, -0.3f), 0.26f);
                m.Wheel(new(0.68f, 0.22f, 1.1f), 0.22f);
            });
            return;
        }
        // A block rather than a using declaration, since the flag and rockets further down are
        // placed in the seat's frame and mustn't be turned.
        using (m.At(0, 0, 1.45f, yaw: 180))
        {
            m.Box(new(1.2f, 1.0f, 0.5f), body, bevel: 0.12f);
            m.Box(new(1.6f, 1.05f, 0.16f), Ink, new(0, 1.0f, -0.1f));
            RaceTrack(m, new(0, 1.53f, -0.01f));
        }
        if (tier == Tier.Fine)
        {
            // Chequered strip along the top of the screen, which ends at 1.0 + 1.05 = 2.05. Six
            // squares of 0.26 run from x = -0.65 to 0.65 and, being 1.56 wide together, stay
            // within its 1.6. Their z of 1.55 is the screen's -0.1 after the turn: 1.45 + 0.1.
            for (var square = 0; square < 6; square++)
                m.Block(
                    new(0.26f, 0.18f, 0.18f),
                    square % 2 == 0 ? White : Ink,
                    new(0.26f * square - 0.65f, 2.05f, 1.55f)
                );
            return;
        }
        m.MirrorX(() =>
        {
            // The turn about X lays the rocket down: what is drawn upwards now points along +Z.
            // The nose at 1.4 comes to z = -0.6 + 1.4 = 0.8, and the flame, turned by another 180,
            // points backwards.
            using var _ = m.At(new(0.8f, 0.5f, -0.6f), new Vector3(90, 0, 0));
            m.Lathe([new(0, 0), new(0.2f, 0), new(0.27f, 0.5f), new(0.25f, 1.4f)], White, sides: 8);
            m.Cone(0.25f, 0.55f, Crimson, new(0, 1.4f, 0), 8);
            m.Prism([new(0, 0), new(0.2f, -0.9f), new(0.2f, 0)], 0.5f, Crimson, new(-0.1f, 0, -0.1f));
            m.Glow(() => m.Cone(0.17f, 0.5f, Orange, sides: 6, turn: new(180, 0, 0)));
        });
        m.Lathe([new(0, 0), new(0.42f, 0), new(0.3f, 0.4f), new(0, 0.85f)], Crimson, new(0, 2.05f, 1.6f), 8);
        m.Torus(0.55f, 0.05f, Gold, new(0, 2.3f, 1.6f), 10, 3, new(0, 0, 14));
    }

    public static void Purifier(Model m, Tier tier)
    {
        if (tier == Tier.Plain)
        {
            m.Table(new(0.75f, 0.65f, 0.65f), Pine, Wood);
            m.Box(new(0.5f, 0.55f, 0.4f), White, new(0, 0.65f, 0), 0.12f);
            m.Dot(0.15f, Mint, new(0, 0.94f, 0.21f));
            return;
        }
        // Fine stands 1.2 tall and tapers; for Lavish this is just the base under the water
        // column.
        m.Cylinder(0.45f, tier.Pick(0, 1.2f, 0.45f), White, top: 0.38f);
        if (tier == Tier.Fine)
        {
            // The turn of 90 sets the ring on edge. Its lowest point is 1.62 - 0.36 - 0.11 = 1.15,
            // so it is rooted in the body, which ends at 1.2.
            m.Torus(0.36f, 0.11f, White, new(0, 1.62f, 0), 12, 5, new(90, 0, 0));
            // The band has to follow the taper. At height 0.75 the body's radius is 0.45 - 0.07 *
            // 0.75 / 1.2, about 0.406, and the band's is 0.415; a straight band would sink in or
            // stand off.
            m.Glow(() => m.Lathe([new(0.415f, 0.75f), new(0.405f, 0.92f)], Mint));
            return;
        }
        m.Glow(() =>
        {
            m.Cylinder(0.34f, 2.0f, Water, new(0, 0.45f, 0));
            // i * 5 % 8 runs 0, 5, 2, 7, 4, 1, 6, 3, so each of the eight bubbles gets a height of
            // its own, from 0.7 to 2.24, without forming a spiral. Another count needs a
            // multiplier that shares no factor with it.
            m.Around(8, i => m.Ball(0.08f + i % 3 * 0.03f, Foam, new(0, 0.7f + i * 5 % 8 * 0.22f, 0.31f), 5));
        });
        m.Torus(0.4f, 0.06f, Gold, new(0, 0.47f, 0), 10, 4);
        m.Dome(new(0.46f, 0.35f, 0.46f), Gold, new(0, 2.42f, 0));
    }

    public static void TipJar(Model m, Tier tier)
    {
        var top = tier.Pick(0.75f, 0.8f, 0.7f);
        m.Box(new(tier.Pick(0.6f, 0.8f, 1.15f), top, tier.Pick(0.6f, 0.8f, 1.0f)), tier.Pick(Pine, Wood, Crimson));
        // Each z is half the box's depth plus 0.01, so change the two together.
        m.Dot(0.18f, Gold, new(0, top / 2, tier.Pick(0.31f, 0.41f, 0.51f)));
        // The figure is drawn from the top of the box, at one size for both upper tiers, and
        // Lavish enlarges it by 1.55.
        using var _ = m.At(0, top, 0, scale: tier.Pick(1, 1, 1.55f));
        if (tier == Tier.Plain)
        {
            m.Cylinder(0.22f, 0.16f, Gold, sides: 8);
            m.Lathe([new(0.22f, 0.16f), new(0.22f, 0.4f), new(0.15f, 0.48f)], Foam, sides: 8);
            m.Cylinder(0.17f, 0.07f, Crimson, new(0, 0.47f, 0), 8);
            return;
        }
        var fur = tier.Pick(White, White, Gold);
        m.Ellipsoid(new(0.32f, 0.34f, 0.28f), fur, new(0, 0.28f, 0), 8);
        m.Ellipsoid(new(0.33f, 0.27f, 0.27f), fur, new(0, 0.76f, 0));
        m.Torus(0.22f, 0.045f, Crimson, new(0, 0.55f, 0), 8, 3);
        // Kept out of MirrorX below, so the figure has this part on one side alone.
        m.Ellipsoid(new(0.09f, 0.22f, 0.09f), fur, new(0.38f, 0.68f, 0.1f), 6);
        m.Ellipsoid(new(0.13f, 0.18f, 0.04f), tier.Pick(Gold, Gold, Jade), new(0, 0.28f, 0.27f), 6);
        m.Dot(0.03f, Rose, new(0, 0.73f, 0.275f), 4);
        m.MirrorX(() =>
        {
            m.Cone(0.12f, 0.22f, tier.Pick(Coral, Coral, Orange), new(0.18f, 0.92f, 0), 4, new(0, 0, -18));
            m.Ball(0.035f, Ink, new(0.12f, 0.8f, 0.24f), 4);
        });
    }

    /// <summary>
    /// The point given is the foot of the stick. The ball's centre is at 0.18 with radius 0.06, so
    /// it overlaps the end of the rod at 0.14.
    /// </summary>
    static void Joystick(Model m, Vector3 at)
    {
        m.Rod(at, at + new Vector3(0, 0.14f, 0), 0.02f, Ink, 3);
        m.Ball(0.06f, Crimson, at + new Vector3(0, 0.18f, 0), 5);
    }

    static void Invaders(Model m, float width, Vector3 at) =>
        m.Glow(() =>
        {
            // Scales by the screen's width, so the picture is drawn one unit wide and its height
            // follows: a width of 1.05 gives 0.756.
            using var _ = m.At(at, 0, width);
            m.Panel(1, 0.72f, Plum);
            // Two rows of four by whole-number division: i % 4 gives x from -0.33 to 0.33, and i /
            // 4 gives y = 0.24 or 0.08 and the row's colour, Cloth(0) or Cloth(2).
            for (var i = 0; i < 8; i++)
                m.Panel(0.14f, 0.09f, Cloth(i / 4 * 2), new(i % 4 * 0.22f - 0.33f, 0.24f - i / 4 * 0.16f, 0.01f));
            m.Panel(0.24f, 0.06f, Water, new(0.1f, -0.26f, 0.01f));
        });

    static void RaceTrack(Model m, Vector3 at)
    {
        ComfortShapes.Programme(m, 1.44f, 0.9f, at);
        // Moves to the picture's lower edge, half of 0.9 below its centre, and 0.03 forward so the
        // road lies in front. It must follow Programme, which takes the centre.
        using var _ = m.At(at + new Vector3(0, -0.45f, 0.03f));
        m.Glow(() =>
            m.Polygon(Slate, Vector3.UnitZ, new(-0.45f, 0, 0), new(0, 0.42f, 0), new(0.1f, 0.42f, 0), new(0.45f, 0, 0))
        );
    }
}
