/*
 * Builds toys and small treasures on the Model that it is given, from lathed profiles, solids and,
 * for the gem, single polygons. The methods do not depend on one another. Repeated parts are
 * described once and copied by Around or MirrorX, so an edit inside such a callback changes the
 * copies too. Placements opened with At last until their using scope ends, which decides the parts
 * that are stretched or tilted.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>The bath toys among the props, and the three that are worth more than a star.</summary>
static class ToyShapes
{
    const int Round = 16;
    static readonly Vector3 Facing = new(90, 0, 0);

    public static void Gem(Model m)
    {
        const int Facets = 8;
        var blue = Color.Hex(0x3DBBFF);
        // Half a facet's angle, 22.5 degrees. A slice reaches from -sin to sin in X at a depth of
        // cos, so eight of them meet edge to edge on a circle of radius 1.
        var (sin, cos) = MathF.SinCos(MathF.PI / Facets);
        m.Around(
            Facets,
            i =>
            {
                Vector3 left = new(-sin, 0, cos),
                    right = new(sin, 0, cos),
                    up = new(0, 0.45f, 0);
                var tone = blue.Lighter(i % 2 * 0.35f);
                m.Polygon(tone, new(0, -0.6f, 1), left, right, new(0, -1.1f, 0));
                m.Polygon(tone.Lighter(0.4f), new(0, 1, 1), left, right, right * 0.6f + up, left * 0.6f + up);
                m.Polygon(Foam, Vector3.UnitY, up, right * 0.6f + up, left * 0.6f + up);
            }
        );
    }

    public static void Hourglass(Model m)
    {
        // Lathe takes one colour, so sand and glass need four profiles. Each later one starts at
        // the point where the last ended; change both together or a gap opens.
        m.Lathe([new(0.42f, -0.7f), new(0.45f, -0.45f), new(0.3f, -0.2f)], Gold, sides: 12);
        m.Lathe([new(0.3f, -0.2f), new(0.09f, 0)], Foam, sides: 12);
        m.Lathe([new(0.09f, 0), new(0.33f, 0.24f)], Gold, sides: 12);
        m.Lathe([new(0.33f, 0.24f), new(0.45f, 0.45f), new(0.42f, 0.7f)], Foam, sides: 12);
        foreach (var y in (float[])[-0.88f, 0.68f])
        {
            // The caps overlap the glass's open ends at -0.7 and 0.7 and hide them. The sign
            // starts 0.03 lower and is 0.26 high, so it shows on both faces of the 0.2 cap.
            m.Cylinder(0.64f, 0.2f, Walnut, new(0, y, 0), Round);
            // Its own sign on both ends, since it often comes to rest standing.
            m.Around(
                2,
                _ => m.Prism([Vector2.Zero, new(-0.3f, 0.42f), new(0.3f, 0.42f)], 0.26f, Lemon, new(0, y - 0.03f, 0))
            );
        }
        m.MirrorX(() => m.Rod(new(0.55f, -0.7f, 0), new(0.55f, 0.7f, 0), 0.06f, Wood));
    }

    public static void Duck(Model m)
    {
        var yellow = Color.Hex(0xFFD630);
        m.Ellipsoid(new(0.62f, 0.48f, 0.78f), yellow, sides: Round);
        m.Cone(0.32f, 0.52f, yellow, new(0, 0.08f, -0.52f), 10, new(-48, 0, 0));
        m.Ball(0.46f, yellow, new(0, 0.66f, 0.34f), Round);
        m.Ellipsoid(new(0.27f, 0.11f, 0.28f), Color.Hex(0xFF7F2E), new(0, 0.58f, 0.8f), 12);
        m.MirrorX(() =>
        {
            m.Ellipsoid(new(0.14f, 0.25f, 0.42f), Gold, new(0.55f, 0.08f, -0.08f), 10, new(14, 0, 0));
            m.Ball(0.08f, Ink, new(0.27f, 0.79f, 0.64f), 8);
            m.Ellipsoid(new(0.23f, 0.06f, 0.3f), Orange, new(0.24f, -0.42f, 0.2f), 8);
        });
    }

    public static void Key(Model m)
    {
        m.Torus(0.4f, 0.17f, Gold, new(0, 0.7f, 0), Round, 8, Facing);
        m.Ellipsoid(new(0.2f, 0.2f, 0.2f), Crimson, new(0, 0.16f, 0), 10);
        m.Rod(new(0, 0.2f, 0), new(0, -1.05f, 0), 0.15f, Gold, 10);
        m.Box(new(0.55f, 0.22f, 0.24f), Gold, new(0.3f, -0.98f, 0));
        m.Box(new(0.45f, 0.22f, 0.24f), Gold, new(0.25f, -0.62f, 0));
    }

    public static void Boat(Model m)
    {
        // Squeezes the round hull, rim and deck into an oval. The mast comes after this block so
        // that it stays round.
        using (m.At(Vector3.Zero, Vector3.Zero, new(0.55f, 1, 1)))
        {
            m.Lathe(
                [new(0, -0.5f), new(0.55f, -0.46f), new(0.88f, -0.24f), new(1, 0.05f)],
                Indigo.Lighter(0.08f),
                sides: Round
            );
            m.Torus(0.97f, 0.08f, White, new(0, 0.05f, 0), Round);
            m.Disc(0.95f, Pine, sides: Round);
        }
        m.Rod(Vector3.Zero, new(0, 1.45f, 0), 0.06f, Walnut);
        m.Ball(0.1f, Gold, new(0, 1.48f, 0), 8);
        // A quarter turn about Z makes an outline's first coordinate the height and leaves the
        // second along the hull. The sail's thickness then runs from x = 0.05 to -0.05, centred on
        // the mast.
        var upright = new Vector3(0, 0, 90);
        m.Prism([new(0.25f, -0.08f), new(1.38f, -0.08f), new(0.25f, -0.9f)], 0.1f, White, new(0.05f, 0, 0), upright);
        m.Prism([new(0.25f, 0.08f), new(1.2f, 0.08f), new(0.25f, 0.8f)], 0.1f, Crimson, new(0.05f, 0, 0), upright);
    }

    public static void Lotus(Model m)
    {
        m.Lathe([new(0, -0.12f), new(0.42f, -0.08f), new(0.55f, 0.06f), new(0, 0.04f)], Leaf, sides: Round);
        m.Around(8, _ => Petal(0.62f, 20, Blossom));
        using (m.At(0, 0.1f, 0, yaw: 20))
            m.Around(6, _ => Petal(0.42f, 52, Blossom.Lighter(0.6f)));
        m.Cylinder(0.2f, 0.5f, Gold, new(0, 0.05f, 0), top: 0.24f);

        void Petal(float reach, float lift, Color color)
        {
            // Hinges the petal near the middle and tips its far end up by lift degrees. The
            // placement ends with the method, so the next petal does not inherit the tilt.
            using var _ = m.At(new Vector3(0, 0.08f, 0.08f), new Vector3(-lift, 0, 0));
            m.Ellipsoid(new(0.27f, 0.09f, 0.44f), color, new(0, 0, reach), 8);
        }
    }

    public static void AlarmClock(Model m)
    {
        m.Rod(new(0, 0, -0.26f), new(0, 0, 0.26f), 0.72f, Coral, 20);
        m.MirrorX(() =>
        {
            m.Ellipsoid(new(0.32f, 0.2f, 0.32f), Gold, new(0.5f, 0.72f, 0), 12, new(0, 0, -35));
            m.Rod(new(0.35f, -0.5f, 0), new(0.55f, -0.85f, 0), 0.09f, Gold);
        });
        // Gives the clock a face at the front and the back. Depths go in steps to keep the layers
        // apart: the body ends at 0.26, the dial is at 0.28 and the hands are centred on 0.3.
        m.Around(
            2,
            _ =>
            {
                m.Torus(0.63f, 0.1f, Coral, new(0, 0, 0.26f), 20, 6, Facing);
                m.Dot(0.6f, White, new(0, 0, 0.28f), 20);
                m.Tube([new(0, 0.42f, 0.3f), new(0, -0.04f, 0.3f)], 0.055f, Ink);
                m.Tube([new(0, 0, 0.3f), new(-0.28f, -0.14f, 0.3f)], 0.055f, Ink);
            }
        );
    }
}
