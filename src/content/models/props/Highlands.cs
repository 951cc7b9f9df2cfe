/*
 * Builds mountain scenery and its animals on a Model. The rock forms work in two stages: RoughRing
 * makes uneven rings of points, and Facets joins one ring to the next with flat triangles, from
 * the foot up to a ring of radius 0 that closes the top. Scatter, fed with seeds and indices,
 * supplies the irregularities. Trees, water and creatures are instead assembled from the same
 * simple shapes as the other props, with glowing parts wrapped in Glow.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>Rock, snow and what lives there. Each stands at the origin and looks along +Z.</summary>
public static class Highlands
{
    public static readonly Color Snow = Color.Hex(0xF1F3FF);

    /// <summary>Lying snow, blue with the evening.</summary>
    public static readonly Color Snowfield = Color.Hex(0xC9D2FA);
    public static readonly Color Granite = Color.Hex(0x7D7BB4);
    public static readonly Color Spruce = Color.Hex(0x2B8484);
    public static readonly Color Dusk = Color.Hex(0x8D78D8);
    public static readonly Color Afterglow = Color.Hex(0xF0A9C8);
    public static readonly Color HotWater = Color.Hex(0x7DF0E6);

    /// <summary>Flat faces between two rings of as many points, which run from +Z round towards +X.</summary>
    public static void Facets(this Model m, Vector3[] lower, Vector3[] upper, Color color)
    {
        // Joins each pair of neighbouring points to the pair above with two triangles, and the
        // remainder closes the ring. The upper ring needs at least as many points as the lower, or
        // indexing it throws.
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            Facet(lower[i], lower[next], upper[i]);
            Facet(lower[next], upper[next], upper[i]);
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            // The normal comes from the order of the points, so it faces outwards only if the
            // rings run from +Z towards +X and the lower one is passed first.
            var normal = Vector3.Cross(b - a, c - a);
            // A ring of radius 0 has its points in one place, so one triangle of each pair has no
            // area. Its normal would be zero and can't be normalised, so it is left out.
            if (normal.LengthSquared() > 1e-6f)
                m.Polygon(color, normal, a, b, c);
        }
    }

    /// <summary>A pillar of rock under a cap of snow. A row of them makes a cliff.</summary>
    public static void Crag(this Model m, float radius, float height, int seed)
    {
        const int Sides = 7;
        var rock = Granite.Lighter(Scatter.Of(seed, 3) * 0.16f);
        // The waist, brow and cap share a seed, so their corners stand above one another. The
        // raggedness makes the waist and brow zigzag up and down, while 0 keeps the cap level.
        var waist = RoughRing(Sides, radius * 0.98f, height * 0.45f, seed, height * 0.3f);
        var brow = RoughRing(Sides, radius * 0.9f, height - 0.75f, seed, 0.9f);
        var cap = RoughRing(Sides, radius * 0.84f, height, seed, 0);
        m.Facets(RoughRing(Sides, radius * 1.08f, 0, seed + 1, 0), waist, rock.Darker(0.14f));
        m.Facets(waist, brow, rock);
        m.Facets(brow, cap, Snow);
        // Radius 0 draws the ring together to a point, so the crag ends at height + 0.25.
        m.Facets(cap, RoughRing(Sides, 0, height + 0.25f, seed, 0), Color.Lerp(Snowfield, Snow, 0.45f));
    }

    public static void Peak(this Model m, float radius, float height, int seed)
    {
        const int Sides = 9;
        // The snow begins at a ragged line about half way up. Rock and snow are both joined to
        // this one array, so no crack can open between them.
        var snowline = RoughRing(Sides, radius * 0.46f, height * 0.52f, seed, height * 0.3f);
        m.Facets(RoughRing(Sides, radius, 0, seed, 0), snowline, Granite.Darker(Scatter.Of(seed, 5) * 0.25f));
        m.Facets(snowline, RoughRing(Sides, 0, height, seed, 0), Snow);
    }

    /// <summary>Stars on an upright sky; the plot's z is their height.</summary>
    public static void Stars(this Model m, Plot sky, float spacing) =>
        m.Glow(() =>
        {
            foreach (var (at, luck) in Scatter.Over(sky, spacing))
                m.Dot(0.07f + luck * 0.14f, Lamplight, new(at.X, at.Z, 0.05f), 4);
        });

    public static void FullMoon(this Model m, Vector3 at, float radius) =>
        m.Glow(() =>
        {
            // Scales a moon of radius 1, so the craters' sizes and their 0.02 offset to the front
            // grow with it: at radius 5 they stand 0.1 clear of the disc.
            using var _ = m.At(at, 0, radius);
            var crater = Lemon.Lighter(0.2f);
            m.Dot(1, Lamplight.Lighter(0.3f), default, 28);
            m.Dot(0.23f, crater, new(0.32f, 0.3f, 0.02f), 12);
            m.Dot(0.15f, crater, new(-0.4f, -0.06f, 0.02f), 12);
            m.Dot(0.11f, crater, new(0.1f, -0.48f, 0.02f), 12);
        });

    public static void SnowyPine(this Model m, Color needles, int sides = 7)
    {
        m.Lathe([new(0.26f, 0), new(0.2f, 0.9f)], Mahogany, sides: 4);
        for (var i = 0; i < 3; i++)
        {
            // Disposed at the end of each pass, so the tiers don't compound. They start at 0.7,
            // 1.85 and 3.0 with scales 1, 0.77 and 0.54. The snow's lower edge, 1.27 at height
            // 0.62, overhangs needles that are about 1.13 wide there.
            using var _ = m.At(0, 0.7f + 1.15f * i, 0, yaw: i * 25, scale: 1 - 0.23f * i);
            m.Lathe([new(1.6f, 0), new(0.8f, 1.05f)], needles.Lighter(0.06f * i), sides: sides);
            m.Lathe([new(1.27f, 0.62f), new(0, 2.3f)], Snow, sides: sides);
        }
    }

    public static void SnowyRock(this Model m, Vector3 at, float radius)
    {
        m.Rock(at, radius, Granite.Lighter(0.15f));
        m.Rock(at + new Vector3(0, radius * 0.42f, 0), radius * 0.68f, Snow);
    }

    /// <summary>Water that pours over a lip at the origin and lands in foam, <paramref name="reach"/> further on.</summary>
    public static void Cascade(this Model m, float width, float drop, float reach, Color water)
    {
        // Rounds up, so a stream is never wider than 0.55: a width of 2 gives 3.64, hence 4
        // streams of 0.5.
        var streams = (int)MathF.Ceiling(width / 0.55f);
        Vector3[] course = [new(0, 0.01f, -0.5f), new(0, 0.01f, reach / 3), new(0, -0.3f, reach), new(0, -drop, reach)];
        m.Glow(() =>
        {
            for (var i = 0; i < streams; i++)
            {
                var (left, luck) = (width * i / streams - width / 2, Scatter.Of(i, streams));
                // Three quads follow the course: level to the lip, bending over it, then straight
                // down. Point adds fresh vertices on each call, so neighbouring quads share none.
                for (var step = 0; step < course.Length - 1; step++)
                    m.Quad(Point(step, 0), Point(step, 1), Point(step + 1, 1), Point(step + 1, 0));
                m.Dome(
                    new(0.3f + luck * 0.2f + drop * 0.04f),
                    i % 2 == 0 ? White : water.Lighter(0.65f),
                    course[^1] + new Vector3(left + 0.25f, 0, luck * 0.3f),
                    6
                );

                // Adds a vertex on the left (0) or right (1) edge of this stream. The slanting
                // normal suits both the level and the falling water, and since the stream glows it
                // only decides which way the faces look. Colour pales by 0.1 a step in even
                // streams and 0.22 in odd ones, which keeps them apart.
                int Point(int step, int side) =>
                    m.Vertex(
                        course[step] + new Vector3(left + side * width / streams, 0, 0),
                        new(0, 1, 1),
                        water.Lighter(step * (0.1f + i % 2 * 0.12f))
                    );
            }
        });
    }

    public static void Snowman(this Model m, Color scarf)
    {
        // Balls are placed by their centre, so this one, of radius 0.72 at height 0.55, sinks 0.17
        // into the snow and doesn't seem to balance on a point.
        m.Ball(0.72f, Snow, new(0, 0.55f, 0));
        m.Ball(0.52f, Snow, new(0, 1.5f, 0));
        m.Torus(0.42f, 0.11f, scarf, new(0, 1.15f, 0), 10, 4);
        m.Block(new(0.2f, 0.55f, 0.08f), scarf, new(0.25f, 0.62f, 0.68f), new(-20, 0, 0));
        // A cone points up; 90 degrees about X lays it along +Z as a nose.
        m.Cone(0.08f, 0.42f, Orange, new(0, 1.55f, 0.48f), 5, new(90, 0, 0));
        m.Cylinder(0.36f, 0.36f, Pine, new(0, 1.92f, -0.06f), 8, top: 0.28f, turn: new(-10, 0, 8));
        m.MirrorX(() =>
        {
            m.Ball(0.06f, Ink, new(0.18f, 1.7f, 0.44f), 4);
            m.Rod(new(0.55f, 0.9f, 0), new(1.2f, 1.4f, 0.1f), 0.04f, Mahogany, 3);
        });
    }

    /// <summary>Up to its shoulders in water that lies at y = 0, with its eyes shut.</summary>
    public static void SnowMonkey(this Model m)
    {
        var fur = Color.Hex(0xD9BFA8);
        m.Dome(new(0.6f, 0.42f, 0.48f), fur, sides: 8);
        // Holds to the end of the method, so what follows is the head, in coordinates from its own
        // centre. The negative turn about X tips the face upwards.
        using var _ = m.At(new(0, 0.68f, 0.04f), new Vector3(-22, 0, 0));
        m.Ellipsoid(new(0.5f, 0.45f, 0.45f), fur.Lighter(0.2f));
        m.Ellipsoid(new(0.33f, 0.28f, 0.2f), Coral.Lighter(0.25f), new(0, -0.03f, 0.3f), 8);
        m.Box(new(0.5f, 0.14f, 0.36f), White, new(0, 0.4f, -0.02f), 0.05f);
        m.MirrorX(() =>
        {
            m.Ball(0.12f, Coral.Lighter(0.25f), new(0.5f, 0, 0), 5);
            m.Panel(0.13f, 0.04f, Ink, new(0.13f, 0.04f, 0.5f));
        });
    }

    public static void Deer(this Model m)
    {
        // The legs end at 0.9 inside the body, whose underside is at 1.1 - 0.38 = 0.72, so the
        // joints are hidden.
        m.Legs(new(0.5f, 0.9f, 1.15f), Walnut, thickness: 0.13f);
        m.Ellipsoid(new(0.4f, 0.38f, 0.8f), Wood, new(0, 1.1f, 0), 8);
        m.Rod(new(0, 1.15f, 0.5f), new(0, 1.8f, 0.8f), 0.18f, Wood, 5);
        m.Ellipsoid(new(0.27f, 0.26f, 0.4f), Wood.Lighter(0.12f), new(0, 1.9f, 0.92f), 7);
        m.Ball(0.08f, Ink, new(0, 1.9f, 1.32f), 4);
        m.Ball(0.15f, Paper, new(0, 1.3f, -0.76f), 5);
        m.MirrorX(() =>
        {
            m.Ball(0.045f, Ink, new(0.21f, 2, 1.06f), 4);
            m.Tube([new(0.1f, 2.1f, 0.8f), new(0.4f, 2.45f, 0.7f), new(0.4f, 2.85f, 0.7f)], 0.045f, Paper, 3);
            // Starts at the middle point of the antler's tube; move both together or the branch
            // comes loose.
            m.Rod(new(0.4f, 2.45f, 0.7f), new(0.7f, 2.6f, 0.7f), 0.04f, Paper, 3);
        });
    }

    /// <summary>Rings with one seed have their dents in the same places, so they stack.</summary>
    static Vector3[] RoughRing(int sides, float radius, float height, int seed, float raggedness) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i =>
                {
                    // Starts at +Z and runs towards +X, as Facets expects. Halving the seed is
                    // whole-number division: seeds 4 and 5 both give 2 and share their turn and
                    // dents, while the lift below uses the full seed and differs.
                    var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides + seed / 2);
                    var reach = radius * (0.85f + 0.3f * Scatter.Of(seed / 2, i));
                    // Even points go down and odd ones up, by half the raggedness times a
                    // scattered factor, so a raggedness of 0 gives a level ring.
                    var lift = raggedness * (i % 2 - 0.5f) * (0.4f + 0.6f * Scatter.Of(i, seed));
                    return new Vector3(sin * reach, height + lift, cos * reach);
                }),
        ];
}
