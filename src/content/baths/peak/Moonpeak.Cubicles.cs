/*
 * Lays out Moonpeak's wash rooms and spa rooms on their decks. Both area methods lay the walkways
 * first, then map a list of room numbers to floors, opening each floor before building its room,
 * and return an AreaPlan with the rooms in that order. The constants tie the rows to the
 * corridors, and the hall's floor is measured from them too, so a changed size moves several
 * neighbours.
 */
using static Bathhouse.Content.Paint;
using static Bathhouse.Content.Spot;

namespace Bathhouse.Content;

// The foot-bath terraces on the near bank and the massage rooms on the far one.
public static partial class Moonpeak
{
    const float WashWidth = 6.5f;
    const float WashDepth = 6;
    const float Corridor = 3.5f;

    /// <summary>The z of the first row's doors, and of the last row's back.</summary>
    const float WashFront = 2;
    /// <summary>
    /// Three rows and the two corridors between them: 2 - 18 - 7 = -23.
    /// </summary>
    const float WashBack = WashFront - 3 * WashDepth - 2 * Corridor;

    const float SpaSize = 7;

    static readonly RoomStyle WashStyle = new(
        new(FloorPattern.Slabs, Color.Hex(0xCDF5E2), Color.Hex(0x9BE0CA), 1.3f),
        new(Color.Hex(0xF3FCF1), Jade, Pine),
        Gold
    );

    static readonly RoomStyle SpaStyle = new(
        new(FloorPattern.Slabs, Color.Hex(0xFFDDE4), Color.Hex(0xF5B1C8), 1.4f),
        new(Color.Hex(0xFFF3EC), Plum.Lighter(0.15f), Walnut),
        Plum
    );

    static AreaPlan WashArea(Site site)
    {
        Deck(site, new(NearBank, RiverHead, NearRooms, HallFloor.Z0));
        // Each row has its corridor in front of the doors. Row 1 has doors at -7.5 and a corridor
        // up to -4, just where the back of row 0 lies.
        for (var row = 0; row < 3; row++)
        {
            var doors = DoorsOf(row);
            Deck(site, new(NearRooms, doors, NearEnd, doors + Corridor));
            site.Model.Rug(new(NearRooms, doors + 0.9f, NearEnd - 1.4f, doors + 2.3f), Mint.Lighter(0.45f), Paper);
            Rail(site, NearEnd, doors, NearEnd, doors + Corridor);
            site.LanternPost(NearEnd - 0.55f, doors + Corridor - 0.7f);
        }
        Rail(site, NearBank, RiverHead, NearEnd - 2 * WashWidth, RiverHead);

        // Rooms open outwards from the hall and the river, so that early walks are short.
        (int Row, int Place)[] order = [(0, 0), (0, 1), (1, 0), (0, 2), (1, 1), (1, 2), (2, 1), (2, 2)];
        // Select passes the index as number. Room 4 is berth (1, 1): its doors are at -7.5 and its
        // floor runs back to -13.5.
        RoomPlan Room((int Row, int Place) berth, int number)
        {
            var (x, doors) = (NearRooms + berth.Place * WashWidth, DoorsOf(berth.Row));
            var floor = new Plot(x, doors - WashDepth, x + WashWidth, doors);
            site.Open(floor);
            var style = WashStyle with { Accent = number % 2 == 0 ? Gold : Coral };
            return site.WashRoom(new(floor, PlusZ, EndsRow: berth.Place == 2), style, number + 3);
        }

        return new(new(11, 0, -5.5f), [.. order.Select(Room)])
        {
            Check = new(3, 3.5f),
            Queue = [new(1.6f, -3.4f, MinusZ)],
            Stroll = new(5, 2.9f, 15, 4.6f),
            LostSpots =
            [
                new(2, -14.8f),
                new(7, -16),
                new(13, -16.1f),
                new(19.5f, -16.1f),
                new(7, -6.6f),
                new(13, -6.6f),
                new(19.5f, -6.6f),
                new(13.4f, 3),
            ],
        };

        static float DoorsOf(int row) => WashFront - row * (WashDepth + Corridor);
    }

    static AreaPlan SpaArea(Site site)
    {
        // Two rows of rooms, with the corridor between BackDoors and FrontRow.
        const float FrontRow = FarRooms - SpaSize,
            BackDoors = FarEnd + SpaSize;
        var m = site.Model;
        // The bridge's width sets a band of Z that is kept free of rooms in both rows.
        var (left, right) = (UpperBridge.Z0, UpperBridge.Z1);
        Deck(site, new(FarRooms, Back, FarBank, DiningFloor.Z0));
        Deck(site, new(BackDoors, Back, FrontRow, GameFloor.Z0));
        // This piece leads along that band, between the front rooms, into the back corridor.
        Deck(site, new(FrontRow, left, FarRooms, right));
        m.Rug(new(BackDoors + 0.9f, Back + 1.4f, BackDoors + 2.3f, GameFloor.Z0 - 0.6f), Violet.Lighter(0.3f), Paper);
        m.Rug(new(BackDoors + 2.3f, left + 0.9f, FarBank - 0.4f, right - 0.9f), Violet.Lighter(0.3f), Paper);
        site.LanternPost(BackDoors + Corridor / 2, Back + 0.6f);

        // The way from the bridge ends at a raked garden.
        var garden = new Plot(FarEnd, left, BackDoors, right);
        m.Floor(garden, new(FloorPattern.Planks, Paper, Sand, 0.3f));
        m.BambooClump(garden.At(0.15f, 0.4f), 5, 3.6f);
        m.Rock(garden.At(0.45f, 0.3f), 0.8f, Slate);
        site.Decorate(BackDoors - 1.4f, garden.Centre.Z - 0.3f, 0, Outdoors.StoneLantern);

        // Indexed by number % 3: one side of the band, the other side, then one room further out
        // on the first side.
        float[] starts = [left - SpaSize, right, left - 2 * SpaSize];
        RoomPlan Room(int number)
        {
            // Rooms 0 to 2 form the front row and 3 to 5 the back. Room 4 starts at FarEnd and
            // right.
            var (x, z) = (number < 3 ? FrontRow : FarEnd, starts[number % 3]);
            var floor = new Plot(x, z, x + SpaSize, z + SpaSize);
            site.Open(floor);
            // The first two rooms of each row border the band, and these get EndsRow.
            return site.SpaRoom(new(floor, PlusX, EndsRow: number % 3 < 2), SpaStyle, number);
        }

        return new(new(FarRooms - SpaSize / 2, 0, UpperBridge.Centre.Z), [.. Enumerable.Range(0, 6).Select(Room)])
        {
            Unbuilt = m.Apart(() => site.Decorate(FarRooms - 0.4f, UpperBridge.Centre.Z, PlusX, m => m.Barrier(2.8f))),
            Check = new(3, 6),
            Queue = [new(FarBank - 1.6f, left - 1, PlusZ)],
            Stroll = new(FarRooms + 0.8f, left, FarBank - 1.2f, GameFloor.Z0),
            LostSpots =
            [
                new(-11.6f, -15),
                new(-11.6f, -4.5f),
                new(-11.4f, -2),
                new(-15, -9),
                new(-18.5f, -9),
                new(-22, -8.5f),
                new(-22.1f, -14.5f),
                new(-22.1f, -20),
            ],
        };
    }
}
