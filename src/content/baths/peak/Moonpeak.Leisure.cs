/*
 * Builds two rooms of the resort, a game room and a dining terrace, each as an AreaPlan with a
 * floor plot, the mesh of the finished room, its devices and a second mesh for the state before
 * building. GameArea and DiningArea work alike: what they draw inside m.Apart becomes a mesh of
 * its own, while calls made outside it, such as those for the deck and rails, stay out of that
 * mesh. The two plots are shared with WinterGarden, which lays its snow up to their edges.
 * PingPong and Telescope are drawing callbacks that GameArea hands to site.Furnish.
 */
using static Bathhouse.Content.DeviceFamily;
using static Bathhouse.Content.Lodges;
using static Bathhouse.Content.Paint;
using static Bathhouse.Content.Spot;

namespace Bathhouse.Content;

// The game room under the cliff, and the dining terrace over the river.
public static partial class Moonpeak
{
    /// <summary>
    /// Plots are given as X0, Z0, X1, Z1. This one ends at z 13 and DiningFloor begins at z 16;
    /// DiningArea decks the three units between them.
    /// </summary>
    static readonly Plot GameFloor = new(FarEnd, 0.6f, FarRooms, 13);
    static readonly Plot DiningFloor = new(-24, 16, FarBank, 27);

    static AreaPlan GameArea(Site site)
    {
        var m = site.Model;
        // The parts come out as X0, Z0, X1, Z1, so back and front are x values while left and
        // right are z values.
        var (back, left, front, right) = GameFloor;
        var walls = new WallStyle(Color.Hex(0xD9D2FF), Indigo, Gold);
        site.Open(GameFloor);
        var built = m.Apart(() =>
        {
            m.Floor(GameFloor, new(FloorPattern.Checks, Color.Hex(0x9F96EE), Color.Hex(0x8C82E2), 1.55f));
            foreach (var (at, luck) in Scatter.Over(GameFloor.Inset(0.6f), 2.6f))
                FloorStar(m, at, 0.16f + luck * 0.18f);
            site.Wall(back, left + 0.2f, front, left + 0.2f, 1.1f, walls);
            site.Wall(back, right, front, right, Walls.Low, walls);
            m.DoorLamp(new(front, Walls.Low + 0.2f, right), Gold);
            m.RoundRug(-17, 9.4f, 2.5f, Indigo, Gold);
            // The 3 by 1.7 plot repeats the size of the table drawn in PingPong, so the two have
            // to change together.
            site.Furnish(-17, 9.4f, 0, Plot.Around(3, 1.7f), PingPong);
            m.Rug(new(-25.6f, left + 0.6f, -16.2f, 5), Indigo, Sky);
            site.Furnish(-22.6f, 11.4f, 0, Plot.Around(1.2f, 1.2f), Telescope);
        });
        // Three arcades stand in a row along z at 5.2, 7.7 and 10.2, and three racers along x at
        // -23.8, -20.9 and -18.
        DevicePlace[] devices =
        [
            .. Enumerable.Range(0, 3).Select(i => site.Place(Arcade, back + 2.1f, 5.2f + i * 2.5f, MinusX)),
            .. Enumerable.Range(0, 3).Select(i => site.Place(Racer, -23.8f + i * 2.9f, 3.6f, MinusZ)),
            site.Place(Purifier, back + 1, right - 0.9f, PlusX),
            site.Place(TipJar, front - 2.2f, left + 1.3f),
            site.Place(AirCon, back + 1.3f, left + 1.5f, ToCamera),
        ];
        return new(GameFloor.Centre, [new(GameFloor, built, null, devices)])
        {
            Unbuilt = m.Apart(() =>
            {
                // The low wall on the river-bank side repeats the line of the finished one, so the
                // outline of the room stays put when the meshes are exchanged.
                m.Unbuilt(GameFloor, seed: 1);
                m.Wall(back, right, front, right, Walls.Low, Worksite.Wall);
                site.Decorate(front - 0.3f, GameFloor.Centre.Z, PlusX, m => m.Barrier(3.6f));
            }),
            Check = new(1.8f, LowerBridge.Centre.Z),
            Queue = [new(front + 1.3f, 3, MinusZ)],
            Stroll = new(-25, 5.8f, -15, 7.6f),
            LostSpots =
            [
                new(-25.5f, 6.4f),
                new(-25, 9),
                new(-23, 6.6f),
                new(-21.5f, 8.4f),
                new(-20, 6.2f),
                new(-14, 6),
                new(-14.2f, 4.4f),
                new(-14.2f, 10.8f),
            ],
        };
    }

    static AreaPlan DiningArea(Site site)
    {
        var m = site.Model;
        var (back, left, front, right) = DiningFloor;
        var walls = new WallStyle(Color.Hex(0xFFE9C7), Lacquer, Mahogany);
        // Fills the gap between the rooms, from the game room's last z (13) to this room's first
        // (16), and takes both from the plots so that it follows them.
        Deck(site, new(back, GameFloor.Z1, FarRooms, left));
        site.Open(DiningFloor);
        Rail(site, back, GameFloor.Z1, back, left);
        Rail(site, back, right, front, right);
        var built = m.Apart(() =>
        {
            m.Floor(DiningFloor, new(FloorPattern.Slabs, Color.Hex(0xFFD9A0), Color.Hex(0xF7B673), 1.2f));
            site.Wall(back, left, back, right, 2.6f, walls);
            site.Wall(back, left, FarRooms, left, Walls.Low, walls);
            m.DoorLamp(new(FarRooms, Walls.Low + 0.2f, left), Mahogany);
            m.Rug(new(back + 0.2f, left + 0.4f, back + 2.9f, right - 0.4f), White, Steel);
            // The rugs lie 4.6 apart in z, the same step as the two rows of tables below.
            foreach (var z in (ReadOnlySpan<float>)[19.3f, 23.9f])
                m.Rug(Plot.Around(10.2f, 3.7f, -14.6f, z), Paper, Lacquer.Lighter(0.15f));
            using (m.At(back, 0, DiningFloor.Centre.Z, PlusX))
            {
                m.SnowyRoof(new(0, 2.8f, -0.3f), DiningFloor.Depth + 1, 1.5f, 0.7f);
                // Eleven tags hang 0.7 apart from -3.5 to 3.5, centred on the wall; numbers 0, 3,
                // 6 and 9 are lacquered and the rest are pine.
                for (var tag = 0; tag < 11; tag++)
                    m.Panel(0.4f, 0.75f, tag % 3 == 0 ? Lacquer : Pine, new(tag * 0.7f - 3.5f, 1.75f, 0.13f));
            }
            Garland(site, new(back, 0, left), new(FarRooms - 0.6f, 0, left), 6);
        });
        // The integer division i / 2 picks the column and i % 2 the row, giving three columns of
        // two tables: i = 5 lands at x -11.4 - 2 * 3.3 = -18 and z 18.6 + 4.6 = 23.2.
        DevicePlace[] devices =
        [
            .. Enumerable.Range(0, 6).Select(i => site.Place(DiningTable, -11.4f - i / 2 * 3.3f, 18.6f + i % 2 * 4.6f)),
            site.Place(Chef, back + 1, 20.6f, PlusX),
            site.Place(AirCon, back + 1, left + 1.2f, PlusX),
            site.Place(Buffet, back + 1.3f, 24.7f, PlusX),
        ];
        return new(DiningFloor.Centre, [new(DiningFloor, built, null, devices)])
        {
            Unbuilt = m.Apart(() =>
            {
                m.Unbuilt(DiningFloor, seed: 3);
                m.Wall(back, left, back, right, Walls.Low, Worksite.Wall);
                m.Wall(back, left, FarRooms, left, Walls.Low, Worksite.Wall);
                site.Decorate((FarRooms + front) / 2, left + 0.3f, PlusZ, m => m.Barrier(3.2f));
            }),
            Check = new(3.6f, 12.6f),
            Queue = [new(-13.2f, left - 1.2f, PlusX)],
            Stroll = new(3, 10.4f, 9.5f, 13.8f),
        };
    }

    static void PingPong(Model m)
    {
        m.Table(new(3, 0.9f, 1.7f), Mint, White);
        // The line lies 0.01 above the 0.9 table top and the bats 0.01 above that, so no two flat
        // faces share a height.
        m.Tile(2.9f, 0.05f, White, new(0, 0.91f, 0));
        m.Block(new(0.04f, 0.24f, 1.8f), Paper, new(0, 0.9f, 0));
        m.Disc(0.2f, Lacquer, new(0.95f, 0.92f, 0.4f), 8);
        m.Disc(0.2f, Indigo, new(-1, 0.92f, -0.35f), 8);
        m.Ball(0.08f, Orange, new(0.55f, 0.98f, -0.3f), 5);
    }

    static void Telescope(Model m)
    {
        m.Around(3, _ => m.Rod(new(0, 0, 0.6f), new(0, 1.3f, 0), 0.05f, Walnut, 4));
        // The tube passes over x 0 at a height of about 1.5, just above the point at 1.3 where the
        // three legs meet.
        m.Tube([new(0.5f, 1.15f, -0.4f), new(-0.6f, 1.9f, 0.45f)], 0.1f, Gold, 7, 0.24f);
    }
}
