/*
 * Lays out everything in front of the hall: the forecourt and side path, the pavement, the road
 * running into a tunnel, and the valley behind it. Street draws the walkable ground, calls Road,
 * which in turn calls Tunnel, and returns the StreetPlan with the spots where guests, walkers and
 * the bus appear. Valley is separate and starts at the same ValleyEdge where the road's snowy
 * verge ends. The edge constants fix the cross-section for all of them, and the cliffs in Mountain
 * leave their gap by the same values.
 */
using static Bathhouse.Content.Highlands;
using static Bathhouse.Content.Lodges;
using static Bathhouse.Content.Paint;
using static Bathhouse.Content.Spot;

namespace Bathhouse.Content;

// The forecourt, the mountain road with its tunnel, and the valley below it.
public static partial class Moonpeak
{
    // The z of each edge, going away from the hall.
    const float Pavement = 28.5f;
    const float Kerb = 32;
    const float FarKerb = 39.5f;
    const float ValleyEdge = 43;

    const float RoadLevel = -0.16f;
    const float ValleyFloor = -9;

    static readonly Plot Forecourt = new(NearBank, Front, 38, Pavement);
    static readonly FloorStyle Flags = new(FloorPattern.Slabs, Color.Hex(0xE2D3E2), Color.Hex(0xC4B4D2), 1.6f);

    static StreetPlan Street(Site site)
    {
        var m = site.Model;
        // The centre is half the depth of 7.5 back from the pavement, so the path runs from z 21
        // and ends exactly on its edge.
        var path = Plot.Around(3.8f, 7.5f, x: -28.5f, z: Pavement - 3.75f);
        m.Floor(Forecourt, Flags with { Pattern = FloorPattern.Checks, Dark = Color.Hex(0xD6C5DA) }, walled: false);
        m.Floor(path, Flags, walled: false);
        m.Floor(new(BrinkX - 4, Pavement, Horizon, Kerb), Flags with { Tile = 1.9f }, walled: false);
        site.Open(Forecourt);
        site.Open(path);
        // The paving is drawn far beyond both sides, but only the stretch from the path to the end
        // of the forecourt is opened, which joins the two.
        site.Open(new(path.X0, Pavement, Forecourt.X1, Kerb));
        Rail(site, FarBank, Pavement, NearBank, Pavement);
        Road(site);

        // Each end gets a gatehouse here and is handed on in the plan below, so gate and spot
        // can't drift apart.
        Spot[] ends = [new(35, 24.6f, MinusX), new(path.Centre.X, 23.6f, PlusZ)];
        foreach (var (at, yaw) in ends)
            site.Decorate(
                at.X,
                at.Z,
                yaw,
                m =>
                {
                    m.Gatehouse();
                    // The posts are half a unit thick at 2.1 either side, which leaves a passage
                    // of 3.7 between them, nearly the full width of the 3.8 path.
                    m.MirrorX(() => site.Obstruct(Plot.Around(0.5f, 5, x: 2.1f)));
                }
            );

        foreach (var x in (ReadOnlySpan<float>)[-22, -12, 2.5f, 9, 19, 29, 44, 58])
            site.LanternPost(x, Pavement - 0.5f);
        foreach (var x in (ReadOnlySpan<float>)[19.5f, 22.5f])
            site.Furnish(x, Front + 0.6f, PlusZ, Plot.Around(0.4f, 0.4f), m => m.Banner(Indigo));
        site.Furnish(26.6f, Front - 0.6f, PlusZ, Plot.Around(3, 1.6f), m => m.BunStall());
        site.LightPool(new(26.6f, 0, Front + 1), 2.6f);
        site.Steam(new(26, 1.3f, Front - 0.3f), radius: 0.3f, puffs: 3, size: 0.5f);
        foreach (var x in (ReadOnlySpan<float>)[5.7f, 24])
            site.Furnish(x, Pavement - 0.5f, PlusZ, Plot.Around(3.4f, 0.9f), SnowyHedge);
        site.Furnish(3.2f, 24, ToCamera, Plot.Around(3.4f, 3), SnowyBed);
        foreach (var x in (ReadOnlySpan<float>)[-19, -15.5f])
            m.SnowyRock(new(x, -0.03f, Pavement - 0.7f), 0.6f);

        return new()
        {
            Ends = ends,
            EarlyGuests = [new(24, 25.6f), new(4, 29.6f), new(28, 25), new(-4, 30)],
            WorkerArrival = new(Aisle - 3, Front + 3.5f),
            Walks = [Walk(Kerb - 1.9f, 1), Walk(Kerb - 0.9f, -1)],
            DirectorStand = new(17.8f, 17.4f, ToCamera),
            BusStop = new(new Vector3(Aisle, RoadLevel, Kerb + 2), MinusX),
            BusPassengers =
            [
                .. Enumerable
                    .Range(0, 6)
                    .Select(i => new Spot(Aisle - 3 + i * 1.1f, Kerb - 0.8f - i % 2 * 0.9f, MinusZ)),
            ],
        };

        // One end is deep in the tunnel.
        static (Vector3, Vector3) Walk(float z, int way)
        {
            // Six units beyond the cliff line, behind the dark tunnel mouth that Road sets at
            // BrinkX.
            Vector3 tunnel = new(BrinkX - 6, 0, z),
                open = new(Horizon - 10, 0, z);
            return way > 0 ? (tunnel, open) : (open, tunnel);
        }
    }

    /// <summary>A snowman at the foot of a little pine.</summary>
    static void SnowyBed(Model m)
    {
        m.Dome(new(1.9f, 0.3f, 1.6f), Snow);
        using (m.At(0.7f, 0.1f, -0.4f, scale: 0.65f))
            m.SnowyPine(Spruce);
        using (m.At(-0.7f, 0.15f, 0.4f, scale: 0.8f))
            m.Snowman(Indigo);
    }

    /// <summary>A trough of camellias, which flower in the snow.</summary>
    static void SnowyHedge(Model m)
    {
        m.Box(new(3.4f, 0.4f, 0.9f), Stone);
        m.Box(new(3.2f, 0.2f, 0.75f), Snow, new(0, 0.32f, 0), 0.09f);
        for (var i = -1; i <= 1; i++)
            m.Bush(new(i * 1.05f, 0.45f, 0), 0.6f, Spruce.Lighter(0.1f), Lacquer);
    }

    static void Road(Site site)
    {
        const float Crown = (Kerb + FarKerb) / 2;
        var m = site.Model;
        m.Meadow(new(BrinkX - 4, Kerb, Horizon, FarKerb), Color.Hex(0x6E70A5), Color.Hex(0x5F6198), RoadLevel);
        SnowCover(m, new(BrinkX, FarKerb, Horizon, ValleyEdge));
        // The kerb of snow is 0.2 high but stands on the lowered road, so only 0.04 shows above
        // the pavement.
        m.Block(new(Horizon - BrinkX, 0.2f, 0.3f), Snow, new((Horizon + BrinkX) / 2, RoadLevel, Kerb));
        m.Block(new(Horizon - BrinkX, 0.25f, 0.1f), Paper, new((Horizon + BrinkX) / 2, 0.5f, FarKerb + 0.4f));
        for (var x = BrinkX + 2; x < Horizon; x += 4)
        {
            // Lifted by the height of a rug so that the lane marks don't coincide with the road
            // surface.
            m.Tile(1.8f, 0.2f, Lemon, new(x, RoadLevel + Floors.RugHeight, Crown));
            m.Block(new(0.24f, 0.9f, 0.24f), Lacquer, new(x, 0, FarKerb + 0.4f));
            m.Dome(new(2.3f, 0.3f + Scatter.Of((int)x, 2) * 0.2f, 0.6f), Snow, new(x + 2, RoadLevel, FarKerb), 6);
        }
        foreach (var (at, luck) in Scatter.Over(new(BrinkX + 6, ValleyEdge - 1.6f, Horizon, ValleyEdge), 7))
            using (m.At(at, luck * 360, 0.5f + luck * 0.3f))
                m.SnowyPine(Spruce, sides: 6);
        // Centred between the pavement's inner edge and the far kerb, at z 34 and 11 wide, so that
        // walkers and cars share one mouth.
        using (m.At(BrinkX, RoadLevel, (Pavement + FarKerb) / 2, PlusX))
            Tunnel(site, FarKerb - Pavement);

        Vector3 start = new(-Horizon, RoadLevel, FarKerb - 2),
            end = start with { X = Horizon * 2 };
        // Both cars keep the same route and period, so the second holds its lead of 0.45 of a
        // trip, about 15.3 seconds, and they don't meet.
        site.Travel(Model.Draw(car => car.Car(Lacquer)), start, end, period: 34);
        site.Travel(Model.Draw(car => car.Car(Gold)), start, end, period: 34, lead: 0.45f);
    }

    /// <summary>
    /// Draws in the frame its caller has opened, with the middle of the mouth at the origin and +Z
    /// pointing out of the rock.
    /// </summary>
    static void Tunnel(Site site, float width)
    {
        const int Stones = 13;
        const float Height = 5.6f;
        var m = site.Model;
        m.Block(new(width + 8, Upland + 0.6f, 1), Granite, new(0, 0, -0.5f));
        m.Box(new(width + 8.4f, 0.5f, 1.6f), Snow, new(0, Upland + 0.5f, -0.5f), 0.2f);
        // Thirteen points at steps of 15 degrees trace the mouth. The square root lifts the
        // shoulders: at 30 degrees the height is 0.71 * 5.6, about 3.96, where a plain sine would
        // give 2.8. Abs is needed because MathF.PI is slightly more than pi, so the last sine
        // comes out a hair below zero and its root would be NaN. The z of 0.02 keeps the dark fill
        // in front of the wall face at 0.
        Vector3[] arch =
        [
            .. Enumerable
                .Range(0, Stones)
                .Select(i => MathF.SinCos(MathF.PI * i / (Stones - 1)))
                .Select(turn => new Vector3(
                    turn.Cos * (width / 2 + 0.4f),
                    MathF.Sqrt(MathF.Abs(turn.Sin)) * Height,
                    0.02f
                )),
        ];
        m.Polygon(Ink, Vector3.UnitZ, arch);
        m.Tube(arch, 0.45f, Stone, 4);
        m.MirrorX(() =>
        {
            m.Lantern(new(width / 2 + 1.4f, 4, 0.6f), 0.45f, Orange);
            site.Halo(new(width / 2 + 1.4f, 4, 0.6f), 1.3f);
        });
    }

    /// <summary>The drop beyond the road, where the river falls into a lake among the woods.</summary>
    static void Valley(Site site)
    {
        const float Cable = ValleyEdge + 9;
        var m = site.Model;
        // The water lies 0.1 above the valley floor, at -8.9, in line with the river so that the
        // fall comes down into it.
        var lake = new Vector3((NearBank + FarBank) / 2, ValleyFloor + 0.1f, ValleyEdge + 6);
        var floor = new Plot(-Horizon, ValleyEdge, Horizon, Horizon);
        m.Meadow(floor, Snowfield.Darker(0.08f), Snowfield.Darker(0.2f), ValleyFloor);
        // The rock face is centred on its height, so it reaches from just below the valley floor
        // up to -0.03, where the snowy verge begins.
        m.Panel(2 * Horizon, -ValleyFloor, Granite.Darker(0.2f), new(0, ValleyFloor / 2 - 0.03f, ValleyEdge));
        var seed = 500;
        // Crags hide that face, except within 4.5 of the lake's x, where the river comes out.
        // Beyond the cliff line they rise to the upland, 15.5 instead of 9 above the floor.
        // Arguments run left to right, so the height uses the seed before it is raised and the
        // shape the one after.
        for (var x = -Horizon; x < Horizon; x += 4.4f)
            if (MathF.Abs(x - lake.X) > 4.5f)
                using (m.At(x, ValleyFloor, ValleyEdge + 0.6f))
                    m.Crag(3, (x < BrinkX ? Upland : 0) - ValleyFloor + Scatter.Of(seed, 1) * 0.6f, seed += 2);
        m.Panel(4.8f, 0.9f, Ink, new(lake.X, -0.85f, ValleyEdge + 0.02f));
        // The fall starts at -1.2 and drops 9 - 1.3 = 7.7, which ends on the lake at -8.9.
        Fall(site, new(lake.X, -1.2f, ValleyEdge + 0.5f), 4.4f, -ValleyFloor - 1.3f);
        using (m.At(lake))
        {
            site.Water(m => m.Fade(8, DeepWater, HotWater, sides: 16));
            m.Around(22, i => m.SnowyRock(new(0, -0.1f, 8), 0.8f + Scatter.Of(i, 6) * 0.7f));
            site.Steam(default, radius: 6, puffs: 6, size: 1.6f);
        }
        // Distance is measured flat, without the lake's depth, and 10 keeps trees clear of the
        // shore stones at 8.
        foreach (var (at, luck) in Scatter.Over(floor with { Z0 = ValleyEdge + 4 }, 5.4f))
            if (Vector2.Distance(at.XZ(), lake.XZ()) > 10)
                Woodland(m, at with { Y = ValleyFloor }, luck);

        // The rod and the cabins use the same two points, so the gondolas stay on the cable.
        Vector3 foot = new(Horizon, 3, Cable),
            head = new(-Horizon, 3, Cable);
        m.Rod(foot, head, 0.06f, Charcoal, 3);
        for (var x = -64f; x < Horizon; x += 44)
            m.Tube(
                [new(x, ValleyFloor, Cable - 1.8f), new(x, foot.Y + 0.5f, Cable - 1.8f), new(x, foot.Y + 0.2f, Cable)],
                0.4f,
                Lacquer,
                5,
                0.15f
            );
        // Five cabins share a trip of 80 seconds, one every 16. The divisor must be a float, since
        // whole-number division would give each a lead of 0.
        for (var cabin = 0; cabin < 5; cabin++)
            site.Travel(Model.Draw(m => m.Gondola(Cloth(cabin))), foot, head, period: 80, lead: cabin / 5f);
    }
}
