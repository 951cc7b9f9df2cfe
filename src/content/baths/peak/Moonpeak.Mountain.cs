/*
 * Models the scenery round the resort: the raised snowfield and its cliff edge, the source of the
 * falls, the peaks and sky, and the snowy ground between the buildings. Mountain lays the upland,
 * lines its brink with Buttress pillars and ends by calling Skyline, while WinterGarden covers the
 * low ground and fills it with lodges, trees and a pond. The Brink, Upland and FallsHeight
 * constants are shared with the code for the pools, road and valley, which has to meet these
 * cliffs. Placements opened with m.At nest and last until their using ends, so the order of calls
 * decides which frame a shape lands in.
 */
using static Bathhouse.Content.Highlands;
using static Bathhouse.Content.Lodges;
using static Bathhouse.Content.Paint;
using static Bathhouse.Content.Spot;

namespace Bathhouse.Content;

// The cliffs behind the resort, the snowfield above them, the peaks and the night sky.
public static partial class Moonpeak
{
    /// <summary>The x and the z at which the high snowfield begins, and its height.</summary>
    const float BrinkX = -39;
    /// <summary>
    /// BrinkX and BrinkZ are the two arms of an L: the snowfield lies at x below BrinkX or z below
    /// BrinkZ.
    /// </summary>
    const float BrinkZ = -33;
    const float Upland = 6.5f;
    const float FallsHeight = 10.5f;

    /// <summary>How far behind the origin, as the camera looks, the sky stands.</summary>
    const float SkyDistance = 66;
    const float SkyHeight = 44;

    static Mesh SwayingPine => Model.Cached("Tree/SnowyPine", m => m.SnowyPine(Spruce, sides: 9), upright: true);

    static void Mountain(Site site)
    {
        var m = site.Model;
        // The two plots meet along BrinkX without overlapping, so no snow or tree is laid twice.
        Plot[] uplands = [new(-Horizon, -Horizon, BrinkX, ValleyEdge), new(BrinkX, -Horizon, Horizon, BrinkZ)];
        Spot[] temples = [new(-13, -39), new(-46, 2, PlusX), new(24, -42)];
        foreach (var upland in uplands)
        {
            SnowCover(m, upland, Upland);
            // Trees stop 12 short of the sky: a point at (-40, -40) is about 56.6 behind the
            // origin, beyond the limit of 54, and is dropped. A tree is raised to Upland only
            // after the temple test, because the height would otherwise count towards the distance
            // of 7.
            foreach (var (at, luck) in Scatter.Over(upland.Inset(2), 5.2f))
                if (Behind(at) < SkyDistance - 12 && temples.All(temple => Vector3.Distance(temple.Position, at) > 7))
                    Woodland(m, at with { Y = Upland }, luck);
        }
        foreach (var (i, (at, yaw)) in temples.Index())
            using (m.At(at with { Y = Upland }, yaw))
                m.Pagoda(i == 0 ? 5.4f : 8, 5.4f, floors: i == 0 ? 3 : 2);

        // One running seed serves both cliff lines and the crags, so each gets a different number.
        // Adding or skipping a pillar changes the seeds after it, and with them the shapes and the
        // pines.
        var seed = 0;
        for (var x = BrinkX; x < Horizon; x += 4.6f)
        {
            // Pillars beside the falls rise to at least 9.5 instead of 6.9, and have no lower
            // pillar in front, since the top pool lies at their foot.
            var byTheFalls = x is > FarBank - 1 and < 10;
            Buttress(m, new(x, 0, BrinkZ), byTheFalls ? FallsHeight - 1 : Upland + 0.4f, seed += 2);
            if (!byTheFalls)
                Buttress(m, new(x + 2, 0, BrinkZ + 4), 3.2f, seed += 2);
        }
        for (var z = BrinkZ; z < ValleyEdge; z += 4.6f)
        {
            // Leaves the cliff open where the road and pavement enter the tunnel. With steps of
            // 4.6 from -33, the pillars at z 26.8, 31.4, 36 and 40.6 drop out.
            if (z > Pavement - 3 && z < FarKerb + 3)
                continue;
            Buttress(m, new(BrinkX, 0, z), Upland + 0.4f, seed += 2);
            if (z < Front - 4)
                Buttress(m, new(BrinkX + 4, 0, z + 2), 3.2f, seed += 2);
        }
        // The front face falls at z -33.2 + 3 = -30.2, exactly where Terraces hangs the highest
        // fall, and the top at 10.48 stays 0.02 under the water tile.
        m.Block(new(4, FallsHeight, 6), Granite.Darker(0.15f), new(0.4f, -0.02f, BrinkZ - 0.2f));
        site.Water(m => m.Tile(3.6f, 5.6f, HotWater, new(0.4f, FallsHeight, BrinkZ - 0.4f)));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-3.6f, -0.4f), (4.4f, -0.8f), (0.4f, -4.5f)])
            using (m.At(x, 0, BrinkZ + z))
                m.Crag(2.7f, FallsHeight + 0.6f - z * 0.4f, seed += 2);
        Skyline(site);
    }

    /// <summary>
    /// Distance from the origin along the diagonal away from the camera: points with negative x and
    /// z lie behind and give positive values, so (-39, -33) gives about 50.9.
    /// </summary>
    static float Behind(Vector3 at) => -(at.X + at.Z) / MathF.Sqrt(2);

    /// <summary>
    /// The default height lies just under zero so that paving laid at ground level covers the snow,
    /// as the path in Street does.
    /// </summary>
    static void SnowCover(Model m, Plot plot, float height = -0.03f) =>
        m.Meadow(plot, Snowfield.Lighter(0.3f), Snowfield.Darker(0.06f), height);

    /// <summary>One pillar of a cliff, at least so high, now and then with a pine on it.</summary>
    static void Buttress(Model m, Vector3 at, float height, int seed)
    {
        var luck = Scatter.Of(seed, 1);
        height += luck * 1.8f;
        using var _ = m.At(at);
        m.Crag(3.3f, height, seed);
        // Mountain passes even seeds rising by two, so every third pillar carries a pine: seeds 6,
        // 12, 18 and so on.
        if (seed % 3 == 0)
            using (m.At(0.4f, height, 0.4f, seed, 0.7f + luck * 0.3f))
                m.SnowyPine(Spruce);
    }

    static void Woodland(Model m, Vector3 at, float luck)
    {
        // One luck value supplies several unrelated-looking ones by keeping the fraction of a
        // multiple. A luck of 0.5 gives 97 * 0.5 = 48.5, fraction 0.5, and so a scale of 0.85 +
        // 0.3 = 1.15. From 0.85 upwards nothing is drawn, which leaves gaps in the wood.
        using var _ = m.At(at, luck * 3600, 0.85f + luck * 97 % 1 * 0.6f);
        if (luck < 0.72f)
            m.SnowyPine(Color.Lerp(Spruce, NightTiles, luck * 53 % 1 * 0.45f), sides: 6);
        else if (luck < 0.85f)
            m.SnowyRock(default, 1.1f);
    }

    /// <summary>The range that closes the view, and the sky that stands behind it like a stage cloth.</summary>
    static void Skyline(Site site)
    {
        var m = site.Model;
        // In this frame +Z points to the camera, so a negative z of SkyDistance lies that far
        // behind the origin.
        using var _ = m.At(0, Upland, 0, ToCamera);
        for (var i = -7; i <= 7; i++)
            using (m.At(i * 9.5f - 3, 0, -SkyDistance + 4 + (i & 1) * 3))
                m.Peak(9, i == 0 ? 11.5f : 6 + Scatter.Of(i, 9) * 3.5f, seed: 2 * i + 40);

        using var cloth = m.At(new(0, 0, -SkyDistance), Vector3.Zero, new(1, 1.28f, 1));
        // The sky gets a mesh of its own and is added as a separate object. Neighbouring bands use
        // the same height and colour at their common edge, so the four stops blend without a seam.
        var sky = m.Apart(() =>
        {
            (float Y, Color Color)[] bands = [(0, Afterglow), (6, Dusk), (13, NightTiles), (SkyHeight, Ink)];
            m.Glow(() =>
            {
                for (var i = 0; i < bands.Length - 1; i++)
                    m.Quad(Corner(i, -1), Corner(i, 1), Corner(i + 1, 1), Corner(i + 1, -1));
            });
            m.Stars(new(-SkyDistance, 7, SkyDistance, SkyHeight * 0.7f), spacing: 3.6f);
            m.FullMoon(new(1.4f, 6.4f, 0.1f), 3.6f);

            int Corner(int band, int side) =>
                m.Vertex(new(side * Horizon, bands[band].Y, 0), Vector3.UnitZ, bands[band].Color);
        });
        site.Add(new("Sky", default, place => place.Add(new MeshRenderer(sky))));
    }

    /// <summary>The level ground round the buildings: guest houses, a frozen pond and the woods.</summary>
    static void WinterGarden(Site site)
    {
        var m = site.Model;
        // The plots go round the river, the hall side and the rooms, and borrow those areas'
        // edges, so a floor that is resized keeps its snow border.
        Plot[] grounds =
        [
            new(NearEnd, BrinkZ, Horizon, Forecourt.Z0),
            new(Forecourt.X1, Forecourt.Z0, Horizon, Pavement),
            new(NearBank, BrinkZ, NearEnd, RiverHead),
            new(BrinkX, BrinkZ, NearBank, Back),
            new(BrinkX, Back, FarEnd, GameFloor.Z1),
            new(BrinkX, GameFloor.Z1, DiningFloor.X0, Pavement),
            new(DiningFloor.X0, DiningFloor.Z1, FarBank, Pavement),
        ];
        foreach (var ground in grounds)
            SnowCover(m, ground);

        var pond = new Vector3(35, 0, -6);
        FrozenPond(site, pond);
        Spot[] lodges = [new(34, -20), new(49, -17), new(50, 8)];
        foreach (var (at, yaw) in lodges)
        {
            site.Decorate(at.X, at.Z, yaw, m => m.Pagoda(8, 5.4f, floors: 2));
            site.LightPool(at + new Vector3(1, 0, 4), 5);
        }
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [(27, -15), (27.5f, 1), (42.5f, 1), (37, 7.5f), (43, 21), (-27, 16), (-32, 18.5f)]
        )
            site.Plant(SwayingPine, x, z);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(28, -10.5f), (39, 1.5f), (41, -13), (26, 19)])
            site.LanternPost(x, z);
        site.Decorate(38.5f, 13.5f, PlusZ, m => m.Sleigh(Lacquer));
        site.Decorate(38.5f, 16.8f, PlusZ, Highlands.Deer);
        site.Decorate(32, 2, ToCamera, m => m.Snowman(Lacquer));
        site.Decorate(33.9f, 1.6f, ToCamera, m => m.Snowman(Mint), scale: 0.65f);
        site.Decorate(43.5f, -6, -20, Highlands.Deer);
        site.Decorate(45, -3.6f, 10, Highlands.Deer, scale: 0.65f);
        site.Decorate(35.5f, -13, PlusZ, m => m.Bench(Lacquer, Mahogany));
        foreach (var (at, luck) in Scatter.Over(new(46, BrinkZ + 8, Horizon, Pavement - 2), 5))
            if (lodges.All(lodge => Vector3.Distance(lodge.Position, at) > 7.5f))
                Woodland(m, at, luck);

        // A flake sinking at 1.05 for 11 seconds covers 11.55 of the 12 units it starts above the
        // ground, so it fades out close to the snow.
        site.Emit(
            "Snowfall",
            new(0, 12, 0),
            new(ParticleShapes.Puff, 170, 11)
            {
                Loops = true,
                Scatter = new(42, 0, 42),
                Velocity = new(0.3f, -1.05f, -0.2f),
                Weave = 0.5f,
                Size = (0.11f, 0.11f),
            }
        );
    }

    static void FrozenPond(Site site, Vector3 at)
    {
        var m = site.Model;
        using var _ = m.At(at);
        m.Fade(5.6f, Color.Hex(0x8FC4F5), Color.Hex(0xD5F1FF), sides: 18);
        m.Around(13, i => m.SnowyRock(new(0, -0.03f, 5.7f), 0.55f + Scatter.Of(i, 4) * 0.45f));
        foreach (var (i, radius) in ((float[])[3.6f, 1.9f]).Index())
        {
            // The two skaters take looks 4 and 21, so the list must hold at least 22. Each circles
            // on a groove drawn with the same radius, and their periods have opposite signs.
            var skater = Figure.Statue(CustomerLooks.All[4 + i * 17], Clips.Dance, phase: 0.25f);
            m.Torus(radius, 0.04f, White, sides: 24, tubeSides: 3);
            site.Swim(skater, new(0, 0.04f, 0), radius, period: i == 0 ? 9 : -7);
        }
    }
}
