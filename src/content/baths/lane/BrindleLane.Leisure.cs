/*
 * Lays out two neighbouring rooms of the bath and returns each as an AreaPlan. Draw calls GameArea
 * and then DiningArea, after Shell and before site.Finish, and both draw through the one model
 * held by site. Each draws its finished look and its worksite look in separate Apart calls, so
 * that a plan carries both, and lists its devices and the spots for queueing and strolling.
 * ClawMachine is a prop that GameArea passes to Furnish as a callback.
 */
using static Bathhouse.Content.DeviceFamily;
using static Bathhouse.Content.Paint;
using static Bathhouse.Content.Spot;

namespace Bathhouse.Content;

// The game room and the dining room, which open on one passage.
public static partial class BrindleLane
{
    /// <summary>
    /// Arguments run x0, z0, x1, z1. Shell reads these plots too, so moving an edge also moves
    /// outer walls. The bounds are constants, so they do not depend on the order in which the
    /// static fields of a partial class are set.
    /// </summary>
    static readonly Plot GameFloor = new(Back, Middle, -11, 15);
    static readonly Plot DiningFloor = new(-11, 7, Middle, GardenSide);

    static AreaPlan GameArea(Site site)
    {
        var m = site.Model;
        // No wall is drawn along the front, x = -11: DiningArea draws the shared one from z = 7
        // on, and z = 2 to 7 stays open to the passage.
        var (back, left, front, _) = GameFloor;
        var walls = new WallStyle(Color.Hex(0xE4E6FF), Cornflower, Gold);
        var built = m.Apart(() =>
        {
            m.Floor(GameFloor, new(FloorPattern.Diamonds, Color.Hex(0xC3CCFF), Color.Hex(0x96A3F2), 1.5f));
            site.Wall(back + 0.2f, left + 0.2f, front, left + 0.2f, 1.1f, walls);
            m.Wall(back + 0.2f, left + 0.2f, back + 0.2f, GameFloor.Z1 - 0.3f, Walls.Partition, walls);
            m.Rug(new(-21.6f, 9.2f, -13, 13.6f), Slate, White);

            // A lit dance floor.
            m.Glow(() =>
            {
                // Four columns by three rows; a 1.1 step leaves 0.1 between tiles. For i = 5 the
                // column is 1 and the row 1, so the tile lies at x = -18.5, z = 6 with Cloth(11).
                // Adding i / 4 shifts the colours from row to row.
                for (var i = 0; i < 12; i++)
                    m.Tile(
                        1.0f,
                        1.0f,
                        Cloth(i * 2 + i / 4).Lighter(0.3f),
                        new(-19.6f + i % 4 * 1.1f, Floors.RugHeight, 4.9f + i / 4 * 1.1f)
                    );
            });
            site.Furnish(-21.2f, 3.2f, PlusZ, Plot.Around(1.4f, 1.3f), ClawMachine);
        });
        DevicePlace[] devices =
        [
            site.Place(Arcade, -23.9f, 6, MinusX),
            site.Place(Arcade, -23.9f, 8.8f, MinusX),
            site.Place(Arcade, -23.9f, 11.6f, MinusX),
            site.Place(Racer, -20.1f, 12, MinusZ),
            site.Place(Racer, -17.3f, 12, MinusZ),
            site.Place(Racer, -14.5f, 12, MinusZ),
            site.Place(Purifier, -24.9f, 13.9f, PlusX),
            site.Place(TipJar, -14.5f, 3.2f, PlusZ),
            site.Place(AirCon, -24.8f, 3.3f, ToCamera),
        ];
        return new(GameFloor.Centre, [new(GameFloor, built, null, devices)])
        {
            Unbuilt = m.Apart(() =>
            {
                m.Unbuilt(GameFloor, seed: 2);
                m.Wall(back + 0.2f, left + 0.2f, front, left + 0.2f, Walls.Low, Worksite.Wall);
                // Stands in the opening to the passage, 0.3 inside the room.
                site.Decorate(front - 0.3f, 4.6f, PlusX, m => m.Barrier(3.6f));
            }),
            Check = new(-0.5f, 1),
            Queue = [new(-9.8f, 3, MinusX)],
            Stroll = new(-20, 4.8f, -14, 7.6f),
            LostSpots =
            [
                new(-21.5f, 5.5f),
                new(-20, 4.9f),
                new(-17, 3.7f),
                new(-13.5f, 5.2f),
                new(-15, 6.6f),
                new(-18, 6.2f),
                new(-23, 13.6f),
                new(-12.5f, 3.6f),
            ],
        };
    }

    static AreaPlan DiningArea(Site site)
    {
        // The low wall along the passage starts at this x, which leaves a doorway 3.6 wide between
        // it and the back wall at -11.
        const float Door = -7.4f;
        var m = site.Model;
        var (back, left, front, right) = DiningFloor;
        var walls = new WallStyle(Color.Hex(0xFFF0D2), Coral, Mahogany);
        // The passage, z = 2 to 7, is drawn outside Apart, so it belongs to neither look of the
        // dining room. Its edges are not shaded, as it runs on into other floors.
        m.Floor(new(back, Middle, front, left), HallTiles, walled: false);
        var built = m.Apart(() =>
        {
            m.Floor(DiningFloor, new(FloorPattern.Checks, Color.Hex(0xFFE3B8), Color.Hex(0xFFC493), 1.2f));
            site.Wall(back, left, back, right, Walls.Partition, walls);
            site.Wall(Door, left, front, left, Walls.Low, walls);
            m.DoorLamp(new(Door, Walls.Low + 0.2f, left), Mahogany);
            m.Rug(new(back + 0.2f, 9.6f, -8.2f, right - 0.4f), White, Steel);

            // One rug under each row of tables; keep these in step with the table positions below.
            foreach (var z in (ReadOnlySpan<float>)[10.2f, 15])
                m.Rug(Plot.Around(7.8f, 3.7f, -3.6f, z), Coral.Lighter(0.45f), Paper);
            site.Furnish(-3.6f, right - 0.75f, PlusZ, Plot.Around(4.8f, 0.8f), m => m.Planter(4.8f, Lemon));

            // The menu hangs on tags above the kitchen.
            using (m.At(back, 0, (left + right) / 2, PlusX))
            {
                // In this frame x runs along the back wall, which is 12 long, so the mirrored rods
                // stand at its two ends, 6 either way from the middle.
                m.MirrorX(() => m.Rod(new(6, 0, 0), new(6, 3.5f, 0), 0.09f, Mahogany));
                m.LanternString(new(-6, 3.45f, 0), new(6, 3.45f, 0), 7, Coral, Lamplight);
                // Tags run from x = -1.7 to 2.7, and numbers 0, 3 and 6 are gold.
                for (var tag = 0; tag < 9; tag++)
                    m.Panel(0.36f, 0.62f, tag % 3 == 0 ? Gold : Pine, new(tag * 0.55f - 1.7f, 1.2f, 0.13f));
            }
        });
        // Tables fill two rows of three: i = 4 gives column 1 and row 1, so x = -3.6 and z = 14.2.
        DevicePlace[] devices =
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i => site.Place(DiningTable, -6.3f + i % 3 * 2.7f, 9.4f + i / 3 * 4.8f, PlusZ)),
            site.Place(Chef, -10, 12.2f, PlusX),
            site.Place(AirCon, -10, 8.9f, PlusX),
            site.Place(Buffet, -9.7f, 16.4f, PlusX),
        ];
        return new(DiningFloor.Centre, [new(DiningFloor, built, null, devices)])
        {
            Unbuilt = m.Apart(() =>
            {
                m.Unbuilt(DiningFloor, seed: 4);
                m.Wall(back, left, back, right, Walls.Low, Worksite.Wall);
                m.Wall(Door, left, front, left, Walls.Low, Worksite.Wall);
                // Centred in the doorway, at x = -9.2.
                site.Decorate((back + Door) / 2, left + 0.3f, PlusZ, m => m.Barrier(2.8f));
            }),
            Check = new(3, 4.3f),
            Queue = [new(-7.6f, 5.9f, MinusX)],
            Stroll = new(3, 3, 8, 6.5f),
        };
    }

    static void ClawMachine(Model m)
    {
        m.Box(new(1.35f, 0.9f, 1.25f), Rose);
        // The legs start at 0.9, the height of the base, and are 1.1 tall, so they end at 2.0,
        // where the head is placed. Change these together.
        m.Legs(new(1.3f, 1.1f, 1.2f), White, new(0, 0.9f, 0), 0.08f);
        m.Box(new(1.45f, 0.35f, 1.35f), Rose, new(0, 2.0f, 0));
        m.Star(0.22f, Lemon, new(0, 2.2f, 0.68f));
        // Two rows of three: prize 4 lies at x = 0, z = 0.3.
        for (var prize = 0; prize < 6; prize++)
            m.Ball(0.2f, Cloth(prize), new(prize % 3 * 0.38f - 0.38f, 1.02f, prize / 3 * 0.45f - 0.15f), 6);
        m.Rod(new(0, 2, 0.2f), new(0, 1.5f, 0.2f), 0.03f, Steel, 3);
    }
}
