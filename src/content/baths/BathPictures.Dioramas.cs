/*
 * Models the two small islands used in the bath pictures. Lane and Peak are the ways in, passed as
 * delegates to Register in the class's other half. Both lay an Island first, whose top is at
 * height 0, then set buildings, trees and a Pool on it. Put and Pool move the model's origin for
 * the length of one drawing, so the shapes they receive are written around their own centre.
 */
using static Bathhouse.Content.Highlands;
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

// Each bath in miniature, on an island.
public static partial class BathPictures
{
    static void Island(Model m, Color top, Color earth)
    {
        // The earth tapers from 10.8 at its top to 9.4 at its foot. It reaches up to -0.5 while
        // the rim drawn next starts at -0.6, so the overlap hides the seam.
        m.Lathe([new(IslandRadius - 1.6f, -1.9f), new(IslandRadius - 0.2f, -0.5f)], earth, sides: 40);
        m.Lathe(
            [new(IslandRadius, -0.6f), new(IslandRadius, -0.2f), new(IslandRadius - 0.3f, 0)],
            top.Darker(0.06f),
            sides: 40
        );
        // Radius 10.7 and height 0 match the last point of the rim's profile, which closes the
        // top.
        m.Disc(IslandRadius - 0.3f, top, sides: 40);
    }

    static void Pool(Model m, float x, float z, float radius, Color water, Action<Model> bather)
    {
        using var _ = m.At(x, 0, z);
        m.Disc(radius, water, new(0, 0.35f, 0), 20);
        m.Around(17, i => m.Rock(new(0, 0, radius), 0.7f + Scatter.Of(i, 1) * 0.25f, Stone.Lighter(i % 3 * 0.15f)));
        // Lifts the origin to the water's surface, so height 0 for a bather is the water line.
        using (m.At(0, 0.35f, 0))
            bather(m);
    }

    static void Puffs(Model m, Vector3 from)
    {
        // Puffs grow and drift left as they climb: the third has radius 0.75 and sits 0.9 to the
        // left and 1.7 up.
        for (var i = 0; i < 3; i++)
            m.Glow(() => m.Ball(0.35f + i * 0.2f, White, from + new Vector3(-0.45f * i, i * 0.85f, 0), 14));
    }

    static void Lane(Model m)
    {
        var tiles = Color.Hex(0x4F8FB8);
        Island(m, Grass, Wood);
        using (m.At(0.4f, 0, -3, yaw: -24))
        {
            m.House(Paper, tiles, awning: Coral);
            m.Curtain(new(-2.3f, 2.4f, 3.72f), 1.6f, 1.1f, 3, Indigo);
            // The gold disc, the white disc and the mark step forward by 0.02 in z so that they
            // don't fight for depth. The smaller white disc leaves a gold ring 0.15 wide.
            m.Dot(0.95f, Gold, new(0, 4.3f, 3.6f), 20);
            m.Dot(0.8f, White, new(0, 4.3f, 3.62f), 20);
            m.SteamMark(new(0, 4.25f, 3.64f), 1.15f, Coral);
            m.MirrorX(() => m.Lantern(new(4.1f, 4.7f, 4), 0.5f, Coral));
            Puffs(m, new(2.4f, 9.4f, -1));
        }
        Put(m, -7, -1.5f, 1.4f, m => m.BlossomTree(Blossom));
        Put(m, 7.4f, -2, 1.3f, m => m.BlossomTree(Blossom.Lighter(0.25f)));
        Put(m, -5, -7, 1.5f, m => m.RoundTree(Leaf));
        Put(m, 8, 3.6f, 1.2f, Outdoors.StoneLantern);
        Put(m, -7.4f, 4.2f, 1.2f, m => m.Banner(Cornflower));
        Pool(
            m,
            2.6f,
            5.8f,
            3.7f,
            Water,
            m =>
            {
                Put(m, 0.3f, -0.3f, 1.7f, Mascot.BathingCat);
                m.RubberDuck(new(-2, 0, 1.3f), yaw: 40, scale: 2);
            }
        );
        for (var step = 0; step < 5; step++)
            m.Cylinder(0.75f, 0.1f, Cream, new(-3.6f - MathF.Sin(step) * 0.5f, 0, 1.4f + step * 1.8f));
        foreach (var (i, (x, z)) in (((float, float)[])[(-8.8f, 2.6f), (-6, 7), (7.4f, 6.2f), (9.2f, 1.2f)]).Index())
            m.Bush(new(x, 0, z), 1.2f, Leaf, i % 2 == 0 ? White : Rose);
    }

    static void Peak(Model m)
    {
        Island(m, Snow, Granite);
        Put(m, 3.2f, -4, 1, m => m.Peak(5.8f, 11.6f, seed: 40));
        Put(m, -1.2f, -6, 1, m => m.Peak(4.2f, 10.5f, seed: 46));
        using (m.At(-3.6f, 0, 0.8f, yaw: 24, scale: 0.82f))
            m.Pagoda(7, 5.6f, floors: 3);
        Put(m, 4.4f, 0, 1, m => m.Crag(2.6f, 5, seed: 8));
        using (m.At(4.2f, 5.1f, 2.1f))
            m.Cascade(1.7f, 4.7f, reach: 0.9f, HotWater);
        Pool(
            m,
            3,
            5.9f,
            3.7f,
            HotWater,
            m =>
            {
                Put(m, -0.9f, 0.3f, 1.4f, Mascot.BathingCat);
                Put(m, 1.7f, 1.1f, 1.4f, Highlands.SnowMonkey);
            }
        );
        foreach (
            var (x, z, size) in (ReadOnlySpan<(float, float, float)>)
                [(-8.8f, -1, 1.15f), (-8.2f, 3.8f, 0.8f), (8.4f, -1.4f, 1.3f), (8.7f, 3.2f, 0.9f)]
        )
            Put(m, x, z, size, m => m.SnowyPine(Spruce, sides: 10));
        Put(m, -5.6f, 7, 1.1f, m => m.Snowman(Lodges.Lacquer));
        Put(m, -2.4f, 8.4f, 1, Outdoors.StoneLantern);
    }

    static void Put(Model m, float x, float z, float scale, Action<Model> draw)
    {
        // Leaving the method closes this frame, so one Put doesn't shift the next.
        using var _ = m.At(x, 0, z, scale: scale);
        draw(m);
    }
}
