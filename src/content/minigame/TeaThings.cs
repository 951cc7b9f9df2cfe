/*
 * Builds tabletop props from simple solids by adding coloured triangles to the Model that the
 * caller passes in. The methods return nothing and share only two constants, so they can run in
 * any order, and their signature fits the Action<Model> that Model.Draw and Model.Cached take.
 * Parts are not welded but overlap, with open ends buried in a neighbour. Mind the anchor when
 * moving one: Cylinder, Cone, Box and Prism grow upwards from their position, while Ellipsoid,
 * Ball and Torus are centred on it.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>The props from the tea table and the dining room.</summary>
static class TeaThings
{
    const int Round = 16;
    /// <summary>
    /// In degrees about X. It stands a flat ring upright, and turns a Prism's outline so that its
    /// second coordinate points down.
    /// </summary>
    static readonly Vector3 Facing = new(90, 0, 0);

    public static void Teapot(Model m)
    {
        var glaze = Mint.Lighter(0.2f);
        m.Ellipsoid(new(0.7f, 0.58f, 0.7f), glaze, sides: Round);
        m.Torus(0.67f, 0.06f, Paper, sides: Round);
        m.Cylinder(0.4f, 0.2f, Paper, new(0, -0.62f, 0), Round);
        // A Dome has no underside, so its rim must sit inside the body, whose radius at height
        // 0.46 is about 0.43.
        m.Dome(new(0.4f, 0.22f, 0.4f), Paper, new(0, 0.46f, 0), Round);
        m.Ball(0.13f, Gold, new(0, 0.76f, 0));
        m.Tube(
            [new(0.55f, -0.2f, 0), new(0.85f, -0.02f, 0), new(0.94f, 0.28f, 0), new(1.1f, 0.44f, 0)],
            0.2f,
            glaze,
            8,
            0.1f
        );
        m.Torus(0.31f, 0.09f, Gold, new(-0.74f, 0.08f, 0), 14, 6, Facing);
    }

    public static void Teacup(Model m)
    {
        m.Lathe(
            [new(0, 0), new(0.5f, 0), new(0.85f, 0.16f), new(0.82f, 0.22f), new(0, 0.12f)],
            Indigo.Lighter(0.2f),
            sides: 20
        );
        m.Cylinder(0.36f, 0.08f, White, new(0, -0.06f, 0), Round);
        m.Lathe(
            [new(0.28f, 0.12f), new(0.52f, 0.38f), new(0.63f, 0.92f), new(0.54f, 0.92f), new(0.5f, 0.7f)],
            White,
            sides: Round
        );
        m.Torus(0.59f, 0.055f, Indigo.Lighter(0.2f), new(0, 0.92f, 0), Round);
        // The cup's lining stops at height 0.7 with nothing below it. The tea covers that hole,
        // and its radius of 0.53 runs slightly into the lining, which is about 0.51 wide there.
        m.Disc(0.53f, Terracotta.Darker(0.15f), new(0, 0.78f, 0), Round);
        m.Torus(0.22f, 0.07f, White, new(0.72f, 0.6f, 0), 12, 6, Facing);
    }

    public static void Candle(Model m)
    {
        m.Lathe([new(0, 0), new(0.5f, 0), new(0.64f, 0.2f), new(0.55f, 0.2f), new(0, 0.12f)], Steel, sides: Round);
        m.Torus(0.18f, 0.06f, Steel, new(0.72f, 0.26f, 0), turn: Facing);
        m.Cylinder(0.34f, 1, Lilac, new(0, 0.1f, 0), Round);
        m.Torus(0.29f, 0.09f, Paper, new(0, 1.1f, 0), Round, 6);
        m.Around(5, i => m.Ellipsoid(new(0.09f, 0.17f + 0.1f * (i % 2), 0.07f), Paper, new(0, 0.94f, 0.32f), 8));
        m.Rod(new(0, 1.1f, 0), new(0, 1.3f, 0), 0.03f, Charcoal);
        m.Ball(0.23f, Lemon, new(0, 1.44f, 0), 12);
        // The cone starts 0.09 above the ball's centre, where the ball's radius is also about
        // 0.21, so the two join into one teardrop.
        m.Cone(0.21f, 0.45f, Gold, new(0, 1.53f, 0), 12);
    }

    public static void Lantern(Model m)
    {
        m.Ellipsoid(new(0.76f, 0.64f, 0.76f), Crimson, sides: Round);
        m.Around(
            4,
            i =>
            {
                // An upright ring looks the same after half a turn, so four quarter turns alone
                // would give only two distinct hoops. Integer division adds 22, 22, 67 and 67
                // degrees, which leaves the hoops 45 degrees apart.
                using (m.At(Vector3.Zero, new Vector3(0, 22 + 45 * (i / 2), 0), new(1, 0.84f, 1)))
                    m.Torus(0.745f, 0.028f, Coral.Lighter(0.3f), sides: Round, tubeSides: 4, turn: Facing);
            }
        );
        m.Cylinder(0.34f, 1.4f, Gold, new(0, -0.7f, 0), 12);
        m.Torus(0.15f, 0.045f, Gold, new(0, 0.78f, 0), turn: Facing);
        m.Cone(0.17f, 0.5f, Crimson, new(0, -1.08f, 0));
    }

    public static void Milk(Model m)
    {
        m.Box(new(0.95f, 1.2f, 0.95f), White, bevel: 0.05f);
        m.Box(new(0.98f, 0.24f, 0.98f), Sky, new(0, -0.01f, 0), 0.05f);
        // The turn lays the prism along X, and the outline's -0.42 becomes the ridge, at 1.18 +
        // 0.42 = 1.6.
        m.Prism([new(-0.47f, 0), new(0.47f, 0), new(0, -0.42f)], 0.94f, Sky, new(-0.47f, 1.18f, 0), new(90, 90, 0));
        m.Box(new(0.94f, 0.24f, 0.1f), White, new(0, 1.52f, 0), 0.03f);
        m.Around(
            4,
            _ =>
            {
                m.Dot(0.2f, Charcoal, new(-0.17f, 0.84f, 0.48f), 12);
                m.Dot(0.13f, Charcoal, new(-0.02f, 0.94f, 0.48f), 10);
                m.Dot(0.14f, Charcoal, new(0.22f, 0.48f, 0.48f), 10);
            }
        );
    }

    public static void Peach(Model m)
    {
        m.Ellipsoid(new(0.68f, 0.55f, 0.64f), Color.Hex(0xFFD0A0), new(0, -0.2f, 0), Round);
        m.MirrorX(() =>
            m.Ellipsoid(new(0.6f, 0.7f, 0.66f), Coral.Lighter(0.2f), new(0.15f, 0, 0), Round, new(0, 0, 12))
        );
        m.Cone(0.36f, 0.32f, Coral.Lighter(0.2f), new(0, 0.56f, 0), 12);
        m.MirrorX(() => m.Ellipsoid(new(0.44f, 0.15f, 0.3f), Leaf, new(0.42f, -0.62f, 0.1f), 10, new(30, 0, 12)));
    }

    public static void Dumpling(Model m)
    {
        m.Lathe(
            [new(0, 0), new(0.8f, 0), new(0.8f, 0.42f), new(0.7f, 0.42f), new(0.7f, 0.3f), new(0, 0.3f)],
            Rattan,
            sides: 20
        );
        m.Torus(0.8f, 0.06f, Walnut, new(0, 0.06f, 0), 20);
        m.Torus(0.78f, 0.06f, Walnut, new(0, 0.42f, 0), 20);
        for (var slat = -1; slat <= 1; slat++)
            m.Block(new(0.14f, 0.04f, 1.25f), Walnut, new(slat * 0.38f, -0.03f, 0));
        m.Ellipsoid(new(0.64f, 0.46f, 0.64f), Paper, new(0, 0.62f, 0), Round);
        m.Around(
            8,
            _ => m.Tube([new(0.08f, 0.82f, 0.52f), new(0, 1.02f, 0.28f), new(-0.03f, 1.2f, 0.04f)], 0.08f, White)
        );
        m.Ball(0.1f, Coral, new(0, 1.22f, 0), 8);
    }

    public static void Watermelon(Model m)
    {
        Wedge(1.75f, 0.5f, Fern);
        Wedge(1.58f, 0.53f, Paper);
        Wedge(1.46f, 0.56f, Color.Hex(0xFF5468));
        // Half a seed's depth is 0.33 and half the flesh's is 0.28, so one ellipsoid shows on both
        // cut faces.
        foreach (
            var (x, y) in ((float, float)[])
                [(0, -0.55f), (-0.22f, -0.85f), (0.22f, -0.85f), (0, -1.17f), (-0.45f, -1.12f), (0.45f, -1.12f)]
        )
            m.Ellipsoid(new(0.07f, 0.11f, 0.33f), Ink, new(x, y, 0), 8);

        // Each layer's tip stands a little above the one around it, so that the cut faces do not coincide.
        void Wedge(float radius, float thickness, Color color)
        {
            var tip = (thickness - 0.5f) / 2;
            // Nine points, from -4 to 4 steps of 0.145 radians, or about 33 degrees to either side
            // of straight down.
            var arc = Enumerable
                .Range(-4, 9)
                .Select(i => new Vector2(MathF.Sin(i * 0.145f), MathF.Cos(i * 0.145f)) * radius);
            m.Prism([.. arc.Append(Vector2.Zero)], thickness, color, new(0, tip, -thickness / 2), Facing);
        }
    }
}
