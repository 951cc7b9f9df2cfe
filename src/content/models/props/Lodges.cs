/*
 * Builds mountain houses, their fittings and vehicles on a Model. SnowyRoof is the shared piece:
 * it stacks rings of eight points and hands them to Highlands.Facets, and Pagoda, Gatehouse and
 * BunStall set it on their walls. Pagoda repeats Storey and SnowyRoof for each floor, with heights
 * and widths computed from the floor number. Methods draw relative to the current placement and
 * restore what they change, so they can be nested inside one another. Most upright parts are
 * placed by their base, so a y value is usually where a part begins.
 */
using static Bathhouse.Content.Highlands;
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>What people have built in the mountains. Each stands at the origin and looks along +Z.</summary>
public static class Lodges
{
    public static readonly Color Lacquer = Color.Hex(0xD8434F);
    public static readonly Color NightTiles = Color.Hex(0x45479B);

    /// <summary>A hipped roof with upswept corners, under snow. It is no deeper than it is wide.</summary>
    public static void SnowyRoof(this Model m, Vector3 at, float width, float depth, float rise)
    {
        using var _ = m.At(at);
        // Corners rise by 9% of the depth, but by no more than 0.55, a limit reached at a depth of
        // about 6.1.
        var sweep = MathF.Min(depth * 0.09f, 0.55f);
        Vector3[] eaves = Ring(0, 0, sweep),
            snowline = Ring(0.3f, rise * 0.24f, sweep / 3),
            drift = Ring(0.33f, rise * 0.24f + 0.16f, sweep / 3);
        // Rings are joined from the bottom up, each to the one before: gilded edge, tiles, the
        // thickness of the snow, then its slope. Facets needs this order for the faces to look
        // outwards.
        m.Facets(Ring(0.02f, -0.14f, sweep), eaves, Gold);
        m.Facets(eaves, snowline, NightTiles);
        m.Facets(snowline, drift, Snowfield);
        // At inwards = 1 the depth is 0, and the ring flattens to a ridge of length width - depth:
        // 2 for a roof of 8 by 6, a single point for a square one.
        m.Facets(drift, Ring(1, rise, 0), Snow);

        Vector3[] Ring(float inwards, float y, float lift)
        {
            // Both axes shrink by the same distance, so the slopes are equally steep on all sides.
            // For 8 by 6 and inwards 0.3, x goes from 4 to 3.1 and z from 3 to 2.1.
            var (x, z) = ((width - depth * inwards) / 2, depth * (1 - inwards) / 2);
            var corner = y + lift;
            return
            [
                new(0, y, z),
                new(x, corner, z),
                new(x, y, 0),
                new(x, corner, -z),
                new(0, y, -z),
                new(-x, corner, -z),
                new(-x, y, 0),
                new(-x, corner, z),
            ];
        }
    }

    /// <summary>One floor of a timber house, with lit windows all round.</summary>
    public static void Storey(this Model m, float y, float width, float depth, float height)
    {
        using var _ = m.At(0, y, 0);
        m.Block(new(width, height, depth), Cream);
        m.Block(new(width + 0.1f, height * 0.22f, depth + 0.1f), Mahogany);
        m.Legs(new(width + 0.2f, height, depth + 0.2f), Lacquer, thickness: 0.34f);
        m.Around(
            4,
            side =>
            {
                // Around turns by 90 degrees a side, so even sides are the front and back, as long
                // as the width and half the depth away; odd sides swap the two.
                var (length, reach) = side % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
                // One window for each full 2.2 of wall, and at least one on a short wall. A wall
                // of 7 gets 3, centred at -2.33, 0 and 2.33.
                var bays = Math.Max(1, (int)(length / 2.2f));
                for (var bay = 0; bay < bays; bay++)
                {
                    var middle = new Vector3(length * ((bay + 0.5f) / bays - 0.5f), height * 0.48f, reach);
                    m.LatticeWindow(middle, length / bays * 0.58f, height * 0.4f, Mahogany);
                }
            }
        );
    }

    /// <summary>A house whose every floor is smaller than the one below and has a roof of its own.</summary>
    public static void Pagoda(this Model m, float width, float depth, int floors)
    {
        const float Plinth = 0.5f,
            Height = 3.1f;
        m.Block(new(width + 1, Plinth, depth + 1), Stone);
        for (var floor = 0; floor < floors; floor++)
        {
            // Floors begin at 0.5, 3.9 and 7.3, and each is 1.1 narrower than the last, so width
            // and depth must exceed 1.1 × (floors - 1). The next floor starts only 0.3 above the
            // eaves, so it rises out of the roof below.
            var (y, shrink) = (Plinth + floor * (Height + 0.3f), floor * 1.1f);
            var (x, z) = (width - shrink + 2, depth - shrink + 2);
            m.Storey(y, width - shrink, depth - shrink, Height);
            // Roofs reach 1 beyond the walls on each side. Lower ones have a fixed rise because
            // the next floor hides their peak; the top one is seen whole, so its rise follows its
            // depth.
            m.SnowyRoof(new(0, y + Height, 0), x, z, floor == floors - 1 ? z * 0.42f : 1.5f);
            m.MirrorX(() => m.Lantern(new(x / 2 - 0.1f, y + Height - 0.2f, z / 2 - 0.1f), 0.36f, Orange));
        }
    }

    /// <summary>The head of a stair from the valley, 5 wide and 5 deep. It hides whoever is at its middle.</summary>
    public static void Gatehouse(this Model m)
    {
        m.MirrorX(() =>
        {
            m.Block(new(0.35f, 3.1f, 4.8f), Cream, new(2.1f, 0, 0));
            m.Block(new(0.5f, 0.9f, 5), Stone, new(2.1f, 0, 0));
            m.Cylinder(0.26f, 3.1f, Lacquer, new(2.1f, 0, 2.45f), 6);
            m.Lantern(new(2.1f, 2.2f, 3), 0.36f, Orange);
            // Set 0.005 outside the wall, whose outer face is at 2.1 + 0.175 = 2.275. The
            // surrounding MirrorX gives the opposite wall its window.
            using (m.At(2.28f, 0, 0, Spot.PlusX))
                m.LatticeWindow(new(0, 1.7f, 0), 2.6f, 1, Mahogany);
        });
        m.Block(new(4.2f, 3.1f, 0.3f), Cream, new(0, 0, -2.25f));
        m.Tile(3.8f, 4.4f, Charcoal, new(0, Floors.RugHeight * 2, 0));
        m.Curtain(new(0, 3.1f, 2.45f), 3.8f, 0.7f, 4, Lacquer);
        // Width equals depth, so the roof ends in a point at 3.1 + 2.4 = 5.5, where the gold ball
        // covers the tip.
        m.SnowyRoof(new(0, 3.1f, 0), 6.4f, 6.4f, 2.4f);
        m.Ball(0.3f, Gold, new(0, 5.6f, 0), 6);
    }

    /// <summary>A lacquered rail between two points of the floor.</summary>
    public static void Railing(this Model m, Vector3 start, Vector3 end)
    {
        const float Height = 0.8f;
        // Rounds up, so posts are at most 2.2 apart: a length of 5 gives 3 bays and 4 posts, about
        // 1.67 from one another. It stays a float so that post / bays below is a fraction.
        var bays = MathF.Ceiling(Vector3.Distance(start, end) / 2.2f);
        foreach (var y in (ReadOnlySpan<float>)[Height * 0.45f, Height])
            m.Rod(start with { Y = y }, end with { Y = y }, 0.075f, Lacquer, 4);
        for (var post = 0; post <= bays; post++)
        {
            var foot = Vector3.Lerp(start, end, post / bays);
            m.Block(new(0.2f, Height + 0.15f, 0.2f), Lacquer, foot);
            m.Lathe([new(0.17f, 0), new(0, 0.26f)], Gold, foot with { Y = Height + 0.15f }, 4);
        }
    }

    /// <summary>A stone hearth, 3.6 wide, with a fire in it.</summary>
    public static void Hearth(this Model m)
    {
        m.Box(new(3.8f, 0.2f, 1.7f), Slate, new(0, 0, 0.25f));
        m.MirrorX(() => m.Box(new(0.7f, 1.7f, 1.1f), Stone, new(1.35f, 0, 0), 0.1f));
        m.Block(new(2.2f, 1.7f, 0.3f), Mahogany, new(0, 0, -0.3f));
        m.Box(new(3.7f, 0.24f, 1.1f), Walnut, new(0, 1.7f, -0.1f));
        m.Box(new(2.2f, 1.1f, 0.7f), Stone, new(0, 1.9f, -0.25f), 0.1f);
        // The chimney's front is at z = 0.1, so the moon hangs 0.02 before it.
        m.Crescent(new(0, 2.5f, 0.12f), 0.36f, Gold);
        m.MirrorX(() =>
        {
            m.Candle(new(1.45f, 1.94f, 0.1f), 0.35f);
            // The log runs slantwise from back to front, so its mirror image crosses it.
            m.Rod(new(-0.7f, 0.32f, 0.3f), new(0.7f, 0.32f, 0.8f), 0.13f, Walnut, 5);
        });
        m.Glow(() =>
        {
            m.MirrorX(() => m.Cone(0.3f, 0.7f, Coral, new(0.38f, 0.35f, 0.45f), 5));
            m.Cone(0.38f, 1.05f, Orange, new(0, 0.35f, 0.5f), 5);
            m.Cone(0.24f, 0.6f, Lemon, new(0.05f, 0.35f, 0.75f), 5);
        });
    }

    /// <summary>A shining young moon, flat and placed by its centre.</summary>
    public static void Crescent(this Model m, Vector3 at, float radius, Color color)
    {
        const int Steps = 12;
        using var _ = m.At(at, new Vector3(0, 0, -30), new(radius));
        m.Glow(() =>
        {
            // Each strip spans from the outer arc to a flatter inner one. Where the sine is 0 the
            // arcs meet, which gives the moon its pointed tips; Triangle drops the empty half of
            // the first strip.
            for (var i = 0; i < Steps; i++)
                m.Quad(Edge(i, 1), Edge(i + 1, 1), Edge(i + 1, 0.3f), Edge(i, 0.3f));
        });

        // Adds a point on a half circle from top to bottom, squeezed sideways by bulge, and
        // returns its index. The shift of -0.3 brings the moon nearer to its centre: the outer arc
        // then spans x from -0.3 to 0.7.
        int Edge(int step, float bulge)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * step / Steps);
            return m.Vertex(new(sin * bulge - 0.3f, cos, 0), Vector3.UnitZ, color);
        }
    }

    /// <summary>A roofed barrow of steamed buns, 3 wide.</summary>
    public static void BunStall(this Model m)
    {
        m.Box(new(2.6f, 0.95f, 1.2f), Wood);
        m.Box(new(2.9f, 0.1f, 1.5f), Pine, new(0, 0.95f, 0), 0.04f);
        m.Curtain(new(0, 0.92f, 0.63f), 2.4f, 0.7f, 4, Lacquer);
        m.SteamMark(new(0, 0.55f, 0.67f), 0.55f, White);
        m.Cylinder(0.42f, 0.4f, Rattan, new(-0.7f, 1.05f, 0.25f));
        // The counter's top is at 0.95 + 0.1 = 1.05. Buns lie two by two: bun 3 has column 1 and,
        // by whole-number division, row 1, so x = 0.7 and z = 0.47.
        for (var bun = 0; bun < 4; bun++)
            m.Dome(new(0.2f), White, new(0.2f + bun % 2 * 0.5f, 1.05f, bun / 2 * 0.42f + 0.05f), 7);
        m.MirrorX(() =>
        {
            m.Block(new(0.12f, 2, 0.12f), Mahogany, new(1.25f, 0.95f, -0.45f));
            m.Lantern(new(1.5f, 2.45f, 0.35f), 0.3f, Coral);
        });
        m.SnowyRoof(new(0, 2.9f, -0.35f), 3.3f, 1.6f, 0.7f);
    }

    public static void Sleigh(this Model m, Color paint)
    {
        m.Box(new(1.5f, 0.6f, 2.2f), paint, new(0, 0.3f, 0), 0.2f);
        m.Box(new(1.5f, 1.1f, 0.35f), paint, new(0, 0.45f, -1), 0.15f);
        // The body is 0.6 high from 0.3, so its load rests at 0.9.
        m.Towels(new(0, 0.9f, -0.4f), White, Mint, White);
        m.Pail(new(0.1f, 0.9f, 0.5f), 0.35f, Pine, Orange);
        m.MirrorX(() =>
            m.Tube(
                [new(0.65f, 0.08f, -1.3f), new(0.65f, 0.08f, 1.2f), new(0.65f, 0.4f, 1.6f), new(0.65f, 0.8f, 1.45f)],
                0.08f,
                Gold,
                4
            )
        );
    }

    /// <summary>A cable car's cabin, which hangs from the origin.</summary>
    public static void Gondola(this Model m, Color paint)
    {
        m.Rod(Vector3.Zero, new(0, -1.2f, 0), 0.08f, Charcoal, 4);
        m.Box(new(0.3f, 0.3f, 1), Charcoal, new(0, -0.15f, 0));
        // Heights are negative because the cabin hangs, and each gives the bottom of a part: the
        // hull fills -3.4 to -2.3, the lit cabin starts inside it at -2.4, and the roof covers its
        // top from -1.5.
        m.Box(new(2, 1.1f, 2.6f), paint, new(0, -3.4f, 0), 0.3f);
        m.Glow(() => m.Block(new(1.7f, 0.95f, 2.3f), Lamplight, new(0, -2.4f, 0)));
        m.Legs(new(1.85f, 1, 2.45f), paint, new(0, -2.4f, 0), 0.18f);
        m.Box(new(2.05f, 0.3f, 2.65f), paint, new(0, -1.5f, 0), 0.14f);
        m.Box(new(1.7f, 0.3f, 2.3f), Snow, new(0, -1.3f, 0), 0.14f);
    }
}
