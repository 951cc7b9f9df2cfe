using static Bathhouse.Content.Highlands;
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>Each bath as a diorama under its own sky: a square tile for the map, a wide one for loading.</summary>
public static class BathPictures
{
    const float Pitch = 22;

    /// <summary>The share of a picture's height that one of its round corners takes.</summary>
    const float CornerShare = 0.085f;
    const float IslandRadius = 11;

    static readonly Vector3 Middle = new(0, 4.4f, 0);

    public static void Register()
    {
        Register(1, Morning, Lane);
        Register(2, Evening, Peak);
    }

    static void Register(int bath, Action<Model, Vector2> sky, Action<Model> diorama)
    {
        Picture($"icon_bath_{bath}", new(362, 362), height: 23.5f);
        Picture($"icon_bath_switch_{bath}", new(800, 600), height: 20.4f);

        void Picture(string name, Vector2 size, float height) =>
            Portrait.RegisterIcon(
                name,
                size,
                () =>
                    Model.Draw(m =>
                    {
                        diorama(m);

                        // The sky faces the viewer squarely, from behind everything else.
                        using var tilt = m.At(Middle, new Vector3(-Pitch, 0, 0));
                        using var back = m.At(0, 0, -3 * IslandRadius);
                        m.Glow(() => sky(m, size * height / size.Y));
                    }),
                new(Yaw: 0, Pitch) { Frame = (Middle, height) }
            );
    }

    /// <summary>A card with round corners whose colour runs from its foot to its head.</summary>
    static void Card(Model m, Vector2 size, Color foot, Color head)
    {
        const int Steps = 8;
        var radius = size.Y * CornerShare;
        var straight = size / 2 - new Vector2(radius);
        List<int> outline = [];
        foreach (var (quarter, side) in ((Vector2[])[new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)]).Index())
            for (var step = 0; step <= Steps; step++)
            {
                var (sin, cos) = MathF.SinCos((quarter + (float)step / Steps) * MathF.PI / 2);
                var point = side * straight + new Vector2(cos, sin) * radius;
                outline.Add(m.Vertex(new(point, 0), Vector3.UnitZ, Color.Lerp(foot, head, point.Y / size.Y + 0.5f)));
            }
        for (var i = 2; i < outline.Count; i++)
            m.Triangle(outline[0], outline[i - 1], outline[i]);
    }

    /// <summary>Distant land that fills the card below a skyline, given in heights of the card from its middle.</summary>
    static void Ridge(Model m, Vector2 size, Color color, float z, Func<float, float> skyline)
    {
        const int Strips = 160;
        var radius = size.Y * CornerShare;
        for (var i = 0; i < Strips; i++)
            m.Quad(Foot(i), Foot(i + 1), Crest(i + 1), Crest(i));

        float X(int i) => size.X * ((float)i / Strips - 0.5f);
        int Crest(int i) => m.Vertex(new(X(i), size.Y * skyline((float)i / Strips), z), Vector3.UnitZ, color);
        int Foot(int i)
        {
            var intoCorner = Math.Clamp(MathF.Abs(X(i)) - size.X / 2 + radius, 0, radius);
            var y = radius - size.Y / 2 - MathF.Sqrt(radius * radius - intoCorner * intoCorner);
            return m.Vertex(new(X(i), y, z), Vector3.UnitZ, color.Lighter(0.45f));
        }
    }

    static void Morning(Model m, Vector2 size)
    {
        Card(m, size, Cream, Color.Hex(0x7FCBF7));
        Ridge(m, size, Mint.Lighter(0.45f), 0.3f, along => 0.03f + 0.05f * MathF.Sin(along * 9));
        Ridge(m, size, Grass.Lighter(0.35f), 0.4f, along => -0.1f + 0.035f * MathF.Cos(along * 7));
        m.Dot(2.1f, Lemon, new(size.X * 0.33f, size.Y * 0.33f, 0.1f), 28);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.33f, 0.34f), (0.38f, 0.24f)])
        {
            using var _ = m.At(size.X * x, size.Y * y, 0.2f);
            m.Dot(1.25f, White, new(0, 0.4f, 0), 20);
            m.Panel(2.8f, 1.1f, White, new(0, -0.3f, 0));
            m.MirrorX(() => m.Dot(0.85f, White, new(1.4f, 0, 0), 16));
        }
    }

    static void Evening(Model m, Vector2 size)
    {
        Card(m, size, Afterglow, Color.Hex(0x2E2C86));
        m.Stars(new(1 - size.X / 2, 0, size.X / 2 - 1, size.Y / 2 - 0.6f), spacing: 2.6f);
        m.FullMoon(new(size.X * -0.34f, size.Y * 0.33f, 0.1f), 2.4f);
        Ridge(m, size, Dusk, 0.2f, along => 0.08f - 0.17f * MathF.Abs(along * 4 % 1 - 0.5f) * 2);
        Ridge(m, size, Dusk.Lighter(0.3f), 0.3f, along => -0.12f + 0.03f * MathF.Sin(along * 11));
    }

    static void Island(Model m, Color top, Color earth)
    {
        m.Lathe([new(IslandRadius - 1.6f, -1.9f), new(IslandRadius - 0.2f, -0.5f)], earth, sides: 40);
        m.Lathe(
            [new(IslandRadius, -0.6f), new(IslandRadius, -0.2f), new(IslandRadius - 0.3f, 0)],
            top.Darker(0.06f),
            sides: 40
        );
        m.Disc(IslandRadius - 0.3f, top, sides: 40);
    }

    static void Pool(Model m, float x, float z, float radius, Color water, Action<Model> bather)
    {
        using var _ = m.At(x, 0, z);
        m.Disc(radius, water, new(0, 0.35f, 0), 20);
        m.Around(17, i => m.Rock(new(0, 0, radius), 0.7f + Scatter.Of(i, 1) * 0.25f, Stone.Lighter(i % 3 * 0.15f)));
        using (m.At(0, 0.35f, 0))
            bather(m);
    }

    static void Puffs(Model m, Vector3 from)
    {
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
        using var _ = m.At(x, 0, z, scale: scale);
        draw(m);
    }
}
