/*
 * Builds the water of the resort, from the pools below the cliff down the stepped river to the
 * pavement. River lays three level reaches, and Terraces stacks six basins; both join neighbouring
 * levels with Fall, whose drop must equal the difference in height between the two waters. Water
 * is drawn through callbacks of site.Water, stone on the site's own model. Heights, pool indices
 * and bridge plots are used again further down each method, so moving one item means checking what
 * rests on it.
 */
using static Bathhouse.Content.Highlands;
using static Bathhouse.Content.Lodges;
using static Bathhouse.Content.Paint;
using static Bathhouse.Content.Spot;

namespace Bathhouse.Content;

// The falls, the terraced pools under them, and the hot river with its two bridges.
public static partial class Moonpeak
{
    /// <summary>The z at which the river leaves the lowest terrace.</summary>
    const float RiverHead = WashBack + WashDepth;
    const float RiverBed = -2.6f;

    static readonly Plot UpperBridge = new(FarBank, -10, NearBank, -6.4f);
    static readonly Plot LowerBridge = new(FarBank, 12, NearBank, 15.6f);

    static readonly Color DeepWater = Color.Hex(0x35C3D6);
    static readonly Color Sinter = Color.Hex(0xFFE9D2);

    static void River(Site site)
    {
        var m = site.Model;
        // The x of the middle of the river, from which swimmers, steam and the islet are set off.
        var course = (NearBank + FarBank) / 2;
        (float From, float To, float Level)[] reaches =
        [
            (Back, -1, -0.45f),
            (-1, 19.5f, -1.15f),
            (19.5f, Pavement + 3, -1.85f),
        ];
        foreach (var (i, (from, to, level)) in reaches.Index())
        {
            // The lambda's own m hides the outer one, so this surface goes to the water's model
            // and not to the stonework.
            site.Water(m => m.Meadow(new(FarBank, from, NearBank, to), HotWater, DeepWater, level));
            if (i > 0)
                Fall(site, new(course, reaches[i - 1].Level, from), NearBank - FarBank, reaches[i - 1].Level - level);
            foreach (
                var (at, luck) in Scatter.Over(
                    new(FarBank + 0.2f, MathF.Max(from, RiverHead), FarBank + 0.9f, to),
                    2.3f
                )
            )
                m.Rock(at with { Y = level - 0.1f }, 0.45f + luck * 0.5f, Granite.Lighter(0.15f + luck * 0.3f));
        }
        // Blocks 1.94 deep set every 2 units leave joints of 0.06, and their tops end at -0.02,
        // just under the ground. The remainder keeps the sign of z, so blocks with negative z come
        // out no lighter than the base shade.
        for (var z = Back; z < Pavement; z += 2)
            m.Block(
                new(0.5f, -RiverBed - 0.02f, 1.94f),
                Granite.Lighter(0.25f + z % 4 * 0.03f),
                new(FarBank - 0.2f, RiverBed, z + 1)
            );

        foreach (
            var (x, start, end) in (ReadOnlySpan<(float, float, float)>)
                [(NearBank, RiverHead, Pavement), (FarBank, Back, Pavement)]
        )
        {
            // Each bank gets three runs of rail, broken at the bridge plots, so the openings
            // follow when a bridge is moved.
            Rail(site, x, start, x, UpperBridge.Z0);
            Rail(site, x, UpperBridge.Z1, x, LowerBridge.Z0);
            Rail(site, x, LowerBridge.Z1, x, end);
        }
        Footbridge(site, UpperBridge);
        Footbridge(site, LowerBridge);

        Islet(site, new(course - 0.8f, reaches[1].Level, 4.6f));
        // A swimmer keeps one height, so its whole circle must stay within its reach: the lantern
        // round the islet spans z 2.1 to 7.1, well inside -1 to 19.5.
        site.Swim(Model.Draw(Highlands.SnowMonkey), new(course - 0.4f, reaches[0].Level, -13), 1.3f, 44);
        site.Swim(Model.Draw(FloatingLantern), new(course - 0.5f, reaches[0].Level, -3.6f), 1.4f, -25);
        site.Swim(Model.Draw(FloatingLantern), new(course - 0.8f, reaches[1].Level, 4.6f), 2.5f, 36);
        site.Swim(Model.Draw(FloatingLantern), new(course - 0.9f, reaches[2].Level, 23.5f), 1.6f, 28);
        foreach (var z in (ReadOnlySpan<float>)[-13, -3, 8, 23])
            site.Steam(new(course, -0.9f, z), radius: 3.4f, puffs: 4);
    }

    static void Footbridge(Site site, Plot span)
    {
        var m = site.Model;
        site.Open(span);
        m.Floor(span, new(FloorPattern.Planks, Lacquer.Lighter(0.4f), Lacquer.Lighter(0.2f), 0.7f), walled: false);
        // The beam is 0.35 high and starts at -0.37, so its top ends 0.02 below the planks.
        m.Block(new(span.Width, 0.35f, span.Depth), Lacquer, span.Centre with { Y = -0.37f });
        Rail(site, span.X0, span.Z0, span.X1, span.Z0);
        Rail(site, span.X0, span.Z1, span.X1, span.Z1);
        Garland(site, span.At(0, 0), span.At(1, 0), 5);
        site.LanternPost(span.X0, span.Z1);
        site.LanternPost(span.X1, span.Z1);
        // Opened last, because the calls above work in world coordinates and only the braces use
        // this frame at the middle of the front edge.
        using var _ = m.At(span.At(0.5f, 1));
        m.MirrorX(() => m.Tube([new(4, -1.8f, 0), new(2.8f, -0.85f, 0), new(1, -0.4f, 0)], 0.17f, Lacquer, 4));
    }

    /// <summary>A plum tree that the warm water keeps in flower all winter.</summary>
    static void Islet(Site site, Vector3 at)
    {
        var m = site.Model;
        using var _ = m.At(at);
        m.Crag(1.45f, 1.1f, seed: 8);
        using (m.At(0, 1.1f, 0, yaw: 20, scale: 0.8f))
            m.BlossomTree(Rose);
        site.Petals(0, 0, Rose);
    }

    static void FloatingLantern(Model m)
    {
        m.Block(new(0.75f, 0.1f, 0.75f), Mahogany);
        m.Lantern(new(0, 0.45f, 0), 0.33f, Orange);
    }

    /// <summary>
    /// Sets out the pools, then the falls between them, then the bathers and lanterns. The monkeys,
    /// the capybara and the duck find their pool by its index, so new pools belong at the end of
    /// the list.
    /// </summary>
    static void Terraces(Site site)
    {
        (Vector3 At, float Radius)[] pools =
        [
            (new(-4, 0.5f, -19.2f), 3.7f),
            (new(2.6f, 1.1f, -20.9f), 3.6f),
            (new(7.8f, 0.6f, -20.2f), 2.7f),
            (new(-3.2f, 2, -24), 3.7f),
            (new(6.2f, 2.3f, -25), 3.4f),
            (new(1, 3.3f, -27.6f), 4.2f),
        ];
        var m = site.Model;
        foreach (var (at, radius) in pools)
        {
            Terrace(site, at, radius);
            site.Steam(at, radius, puffs: 4, size: 1.3f);
        }
        // Each lip lies 0.12 above its pool, just over the rim, and each drop ends on the water
        // below: 0.62 - 1.07 = -0.45 is the first river reach, 2.12 - 1.62 = 0.5 is pool 0, 3.42 -
        // 2.32 = 1.1 is pool 1, and the highest fall ends at 3.3 in pool 5. These are plain
        // numbers, so a pool that changes height needs its falls changed by hand.
        Fall(site, new(-4, 0.62f, -15.6f), 2.2f, 1.07f);
        Fall(site, new(-3.6f, 2.12f, -20.4f), 1.6f, 1.62f);
        Fall(site, new(1.6f, 3.42f, -23.5f), 1.8f, 2.32f);
        Fall(site, new(0.4f, FallsHeight, -30.2f), 3.6f, FallsHeight - 3.3f);

        foreach (
            var (pool, x, z, size) in (ReadOnlySpan<(int, float, float, float)>)
                [(1, 1.2f, 0.6f, 1.1f), (1, -0.2f, 1.5f, 0.7f), (4, 0.6f, 0.6f, 1.1f), (3, -1.2f, 0.4f, 1)]
        )
            using (m.At(pools[pool].At + new Vector3(x, 0, z), ToCamera + x * 15, size))
                m.SnowMonkey();
        // The lanterns stand on the rims of pools 3, 5 and 4, at about 0.95 of each radius.
        foreach (
            var at in (ReadOnlySpan<Vector3>)[new(-6.2f, 2, -25.8f), new(5, 3.3f, -27.9f), new(9.3f, 2.3f, -25.8f)]
        )
        {
            using var _ = m.At(at);
            m.StoneLantern();
            site.Halo(new(0, 1.25f, 0), 1.3f);
        }
        site.Swim(Model.Draw(Outdoors.Capybara), pools[2].At, 1.1f, 40);
        site.Swim(Model.Draw(duck => duck.RubberDuck(default, scale: 1.5f)), pools[0].At + Vector3.UnitZ, 1.3f, -20);
    }

    /// <summary>A scalloped basin of pale stone, brim full.</summary>
    /// <param name="centre">Its height is the water's.</param>
    static void Terrace(Site site, Vector3 centre, float radius)
    {
        const int Sides = 20;
        var m = site.Model;
        // The turn depends on the pool's x, so the scallops of neighbouring basins don't line up.
        using var _ = m.At(centre, centre.X * 40);
        // Four bands climb from half a unit below the ground out to the widest ring, up to the rim
        // at 0.1 and back in to just under the water.
        m.Facets(Ring(0.86f, -centre.Y - 0.5f), Ring(0.93f, -0.55f), Color.Hex(0xE9B99B));
        m.Facets(Ring(0.93f, -0.55f), Ring(1.03f, -0.1f), Sinter.Darker(0.04f));
        m.Facets(Ring(1.03f, -0.1f), Ring(0.97f, 0.1f), Sinter);
        m.Facets(Ring(0.97f, 0.1f), Ring(0.87f, -0.02f), Sinter);
        site.Water(m =>
        {
            // At water height the inner lip stands at a reach of about 0.887, so a surface of 0.9
            // runs slightly into the stone and shows no gap.
            var shore = Ring(0.9f, 0);
            var middle = m.Vertex(Vector3.Zero, Vector3.UnitY, DeepWater);
            for (var i = 0; i < Sides; i++)
                m.Triangle(middle, Shallows(i), Shallows(i + 1));
            // The remainder brings corner 20 back to corner 0, which closes the last triangle.
            int Shallows(int i) => m.Vertex(shore[i % Sides], Vector3.UnitY, HotWater.Lighter(0.25f));
        });

        // Five lobes swing the radius by 4.5 percent either way. With 20 sides each lobe gets four
        // corners, where the sine is 0, 1, 0 and -1: a radius of 3.7 at reach 1.03 varies between
        // about 3.64 and 3.98. With 10 sides every corner would hit a zero and the basin would
        // turn out round.
        Vector3[] Ring(float reach, float y) =>
            [
                .. Enumerable
                    .Range(0, Sides)
                    .Select(i => MathF.Tau * i / Sides)
                    .Select(angle => (angle, r: radius * reach * (1 + 0.045f * MathF.Sin(angle * 5))))
                    .Select(point => new Vector3(
                        MathF.Sin(point.angle) * point.r,
                        y,
                        MathF.Cos(point.angle) * point.r
                    )),
            ];
    }

    /// <summary>A sheet of water that pours towards +Z over a lip, with foam at its foot.</summary>
    static void Fall(Site site, Vector3 lip, float width, float drop)
    {
        const float Throw = 0.55f;
        using var _ = site.Model.At(lip);
        site.Model.Cascade(width, drop, Throw, HotWater);
        // The lifetime grows with the root of the drop, and the gravity below is solved from d = g
        // * t * t / 2, so a drop starting from rest lands just as it expires. A drop of 1.07 takes
        // about 0.57 seconds. The drop must be above zero, since its square root is divided by.
        var seconds = MathF.Sqrt(drop) * 0.55f;
        site.Emit(
            "Spray",
            new(0, -0.15f, Throw + 0.15f),
            new(ParticleShapes.Puff, (int)(3 + width * drop * 0.6f), seconds)
            {
                Loops = true,
                Scatter = new(width * 0.45f, 0, 0),
                Gravity = 2 * drop / (seconds * seconds),
                Size = (0.1f, 0.2f + drop * 0.025f),
                Colors = [White.WithAlpha(0.85f)],
            }
        );
    }
}
