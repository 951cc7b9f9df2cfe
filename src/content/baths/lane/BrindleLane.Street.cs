/*
 * Builds the ground and scenery outside the front wall as bands that run along z, each between two
 * of the x constants below. Street lays the near and far pavements, has Road and Canal fill the
 * bands between and beyond, then adds the furniture and returns the places and paths for people
 * and the bus. All three draw through the same site, in world coordinates. The crossing and the
 * bridge are both set at z = 3, in separate constants that have to agree.
 */
using static Bathhouse.Content.Paint;
using static Bathhouse.Content.Spot;

namespace Bathhouse.Content;

// The lane in front of the house, and the canal beyond it.
public static partial class BrindleLane
{
    /// <summary>Farther than the camera ever sees, in x and in z.</summary>
    const float Horizon = 84;

    // The x of each edge, going away from the house.
    const float Kerb = 28.5f;
    const float FarKerb = 36.5f;
    const float Quay = 40.5f;
    const float FarQuay = 47.5f;

    /// <summary>
    /// Both the width of the band along the kerb and the size of its tiles, so the band comes out
    /// one brick wide.
    /// </summary>
    const float BrickBand = 1.1f;
    /// <summary>
    /// Pavements lie at 0; the road and, lower still, the water are sunk below them.
    /// </summary>
    const float RoadLevel = -0.16f;
    const float CanalLevel = -0.9f;

    static readonly FloorStyle Paving = new(FloorPattern.Slabs, Color.Hex(0xEFE9E6), Color.Hex(0xDDD5DA), 1.9f);

    static readonly FloorStyle Bricks = new(FloorPattern.Slabs, Color.Hex(0xF5BFA5), Color.Hex(0xE59F86), BrickBand);

    static StreetPlan Street(Site site)
    {
        var m = site.Model;
        m.Floor(new(Front, -Horizon, Kerb - BrickBand, Horizon), Paving, walled: false);
        m.Floor(new(Kerb - BrickBand, -Horizon, Kerb, Horizon), Bricks, walled: false);
        // This strip is 4 wide, so a tile of 2 gives two columns in running bond.
        m.Floor(new(FarKerb, -Horizon, Quay, Horizon), Bricks with { Tile = 2 }, walled: false);
        // Only this stretch is opened, though the paving runs on to the horizon. The underpasses,
        // the early guests and the near furniture from z = -22.5 to 27.5 lie within it.
        site.Open(new(Front, -32, Kerb, 36));
        Road(site);
        Canal(site);

        Spot[] ends = [new(23.6f, -29.5f, PlusZ), new(23.6f, 33, MinusZ)];
        foreach (var (at, yaw) in ends)
            site.Decorate(
                at.X,
                at.Z,
                yaw,
                m =>
                {
                    m.Underpass(Teal);
                    // Mirrored, this blocks both sides of the underpass, from 1.65 to 2.05 off its
                    // middle, and leaves 3.3 free between them.
                    m.MirrorX(() => site.Obstruct(Plot.Around(0.4f, 5, x: 1.85f)));
                }
            );

        foreach (var z in (ReadOnlySpan<float>)[-22.5f, -16, -9.5f, -3, 3.5f])
            site.Furnish(
                Front + 0.65f,
                z,
                PlusX,
                Plot.Around(3.2f, 0.8f),
                m => m.Planter(3.2f, z % 2 == 0 ? Lemon : Rose)
            );
        // Index extends IEnumerable, which a span cannot be passed as, hence the array here. The
        // banners fall in the gaps between the planters above and take Cloth(2) to Cloth(5).
        foreach (var (i, z) in ((float[])[-19, -12.5f, -6, 0.5f]).Index())
            site.Furnish(Front + 0.6f, z, PlusX, Plot.Around(0.4f, 0.4f), m => m.Banner(Cloth(i + 2)));
        foreach (var z in (ReadOnlySpan<float>)[-10, -5, 20.5f, 27.5f])
            site.Furnish(Kerb - 0.5f, z, PlusX, Plot.Around(2.4f, 0.7f), m => m.Planter(2.4f, z < 0 ? White : Lemon));
        site.Furnish(Front + 1, 14.7f, PlusZ, Plot.Around(0.6f, 2), m => m.Bicycle(Mint));
        site.Furnish(Front + 0.7f, 17.3f, PlusX, Plot.Around(2.3f, 0.8f), m => m.Bench(Wood, Teal));
        foreach (var z in (ReadOnlySpan<float>)[-62, -42, -22, 0, 24, 44, 64])
            site.Furnish(Kerb - 0.45f, z, PlusX, Plot.Around(0.3f, 0.3f), m => m.StreetLamp(Coral));

        // Bus passengers wait in two staggered files: i = 3 stands at x = 26.9, z = 12.8. The bus
        // stop itself is at road level, 2 out from the kerb.
        return new()
        {
            Ends = ends,
            EarlyGuests = [new(25, 19), new(25.2f, -3), new(24.6f, 23), new(25, -9)],
            WorkerArrival = new(Front + 3, 12),
            Walks = [Walk(26.25f, 1), Walk(27.1f, -1), Walk(FarKerb + 0.9f, 1), Walk(FarKerb + 1.8f, -1)],
            DirectorStand = new(18.3f, 12.3f, ToCamera),
            BusStop = new(new Vector3(Kerb + 2, RoadLevel, 13), PlusZ),
            BusPassengers =
            [
                .. Enumerable.Range(0, 6).Select(i => new Spot(Kerb - 0.7f - i % 2 * 0.9f, 9.5f + i * 1.1f, MinusX)),
            ],
        };

        // A way of 1 leads from z = -74 to 74 and -1 leads back, so both walks on a pavement run
        // in opposite directions. They stop 10 short of the horizon.
        static (Vector3, Vector3) Walk(float x, int way) =>
            (new(x, 0, way * (10 - Horizon)), new(x, 0, way * (Horizon - 10)));
    }

    static void Road(Site site)
    {
        // Paint lies a rug's height above the road, as the two would flicker if they shared a
        // level.
        const float Crown = (Kerb + FarKerb) / 2,
            Crossing = 3,
            Paintwork = RoadLevel + Floors.RugHeight;
        var m = site.Model;
        m.Meadow(new(Kerb, -Horizon, FarKerb, Horizon), Slate.Lighter(0.06f), Slate, RoadLevel);
        for (var z = -Horizon; z < Horizon; z += 4)
        {
            foreach (var x in (ReadOnlySpan<float>)[Kerb, FarKerb])
                m.Block(new(0.35f, 0.2f, 3.94f), Concrete.Lighter(0.3f), new(x, RoadLevel, z));
            // Leaves out the dash that would run into the crossing: z = 4 is 1 away and is
            // skipped, while z = 0 is 3 away and is drawn.
            if (MathF.Abs(z - Crossing) > 2.5f)
                m.Tile(0.2f, 1.8f, Cream, new(Crown, Paintwork, z));
        }
        // Six stripes, from x = 29.5 to 35.5.
        for (var x = Kerb + 1; x < FarKerb - 0.5f; x += 1.2f)
            m.Tile(0.65f, 3.2f, Paper, new(x, Paintwork, Crossing));

        // Starting and ending at twice the horizon hides the jump when the loop begins again.
        Vector3 start = new(FarKerb - 2, RoadLevel, Horizon * 2),
            end = start with { Z = -Horizon * 2 };
        site.Travel(Model.Draw(car => car.Car(Mint)), start, end, period: 38);
        // The same period as the first car keeps the gap constant: 0.42 of a 336 long run is about
        // 141.
        site.Travel(Model.Draw(car => car.Car(Cornflower)), start, end, period: 38, lead: 0.42f);
    }

    static void Canal(Site site)
    {
        const float Course = (Quay + FarQuay) / 2,
            BridgeAt = 3;
        var m = site.Model;
        // Reaches 1 past the far quay line, so the water's edge ends behind the wall blocks there.
        site.Water(m => m.Meadow(new(Quay, -Horizon, FarQuay + 1, Horizon), Water, Color.Hex(0x52C4EA), CanalLevel));
        // Blocks are 2.95 long on a step of 3, which leaves a thin joint. The remainder keeps the
        // sign of z, so odd blocks are lightened by 0 below zero and by 0.2 above, even ones by
        // 0.1.
        for (var z = -Horizon; z < Horizon; z += 3)
            foreach (var x in (ReadOnlySpan<float>)[Quay, FarQuay])
                m.Block(new(0.6f, 1.2f, 2.95f), Stone.Lighter(0.1f + z % 2 * 0.1f), new(x, CanalLevel - 0.1f, z));
        site.Decorate(Course, BridgeAt, PlusX, m => m.Bridge(9, Crimson));
        site.Swim(
            Model.Draw(duck => duck.RubberDuck(default, scale: 1.8f)),
            new(Course - 0.5f, CanalLevel, 14),
            1.6f,
            30
        );
        foreach (var z in (ReadOnlySpan<float>)[-14, 27])
            using (m.At(Quay + 1.7f, CanalLevel, z))
                m.Boat();

        for (var z = -63; z < 70; z += 12)
        {
            // Alternates the two trees. Two tests are needed because remainders of negative
            // numbers are negative: 33 gives 9, but -39 gives -15.
            site.Plant(z % 24 == 9 || z % 24 == -15 ? Cherry : PaleCherry, Quay - 1.1f, z);
            m.Disc(0.9f, Grass, new(Quay - 1.1f, Floors.RugHeight, z));
            // Leaves the bridge's landing free: the tree at z = -3 gets no bench at 3. This works
            // by exact match, so a bridge moved off the 12 step grid would no longer suppress a
            // bench.
            if (z + 6 != BridgeAt)
                site.Decorate(Quay - 1.1f, z + 6, PlusX, m => m.Bench(Wood, Teal));
        }
    }
}
