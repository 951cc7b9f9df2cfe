/*
 * Plans the foot-bath and massage areas and builds the open court between them. WashArea and
 * SpaArea return an AreaPlan; each has a local Room function that turns a room number into a plot,
 * so the numbering fixes where a room lies. Spring returns nothing and works by calls on the Site
 * and its Model. Plots are given as low x, low z, high x, high z. Veranda ties the massage wings
 * to the court's walks, so moving it shifts both.
 */
using static Bathhouse.Content.Paint;
using static Bathhouse.Content.Spot;

namespace Bathhouse.Content;

// The foot-bath rows, the massage wings, and the hot spring between them.
public static partial class BrindleLane
{
    /// <summary>The x and the z of the massage rooms' fronts.</summary>
    const float Veranda = -19;

    static readonly FloorStyle Boards = new(FloorPattern.Planks, Pine.Lighter(0.25f), Rattan, 0.7f);

    static readonly RoomStyle WashStyle = new(
        new(FloorPattern.Checks, Aqua, Color.Hex(0xA0DBE7), 1.05f),
        new(Color.Hex(0xF1FBFC), Color.Hex(0x62BFD6), Wood),
        Gold
    );

    static readonly RoomStyle SpaStyle = new(
        new(FloorPattern.Checks, Lilac, Color.Hex(0xD7BEF1), 1.15f),
        new(Color.Hex(0xFDF0F7), Violet, Walnut),
        Rose
    );

    static AreaPlan WashArea(Site site)
    {
        const float Width = 6.5f,
            Depth = 6,
            FrontRow = 11.5f,
            BackRow = Middle;
        var m = site.Model;
        // This corridor runs from x 17.5 to Front; the next line fills the gap between the back
        // row and the front row, which starts at 11.5.
        m.Floor(new(FrontRow + Depth, Back, Front, 0), Boards);
        m.Floor(new(BackRow + Depth, Back, FrontRow, 0), Boards);
        foreach (var x in (ReadOnlySpan<float>)[9.75f, 19.25f])
        {
            m.Rug(Plot.Around(1.5f, 22, x - 0.2f, -12), Paper, Mint);
            // Dots go from z -22 to -2, eleven in a row, at twice the rug's height so that they
            // lie above it.
            for (var z = -22f; z < -1; z += 2)
                m.Disc(0.36f, Mint.Lighter(0.45f), new(x - 0.2f, Floors.RugHeight * 2, z), 8);
            site.Furnish(x, Back + 0.8f, PlusZ, Plot.Around(2.6f, 0.8f), m => m.Lockers(4, 2, Wood, Sky));
        }

        // Rooms open in pairs, outwards from the hall, so that early walks are short.
        RoomPlan Room(int number)
        {
            // Rooms 0 and 1 are in the front row, 2 and 3 in the back, and 4 to 7 repeat this two
            // places further out. Room 5 gives row 11.5 and place 3, so its z runs from -26 to
            // -19.5.
            var (x, place) = (number / 2 % 2 == 0 ? FrontRow : BackRow, number / 4 * 2 + number % 2);
            var floor = new Plot(x, -Width * (place + 1), x + Depth, -Width * place);
            return site.WashRoom(
                new(floor, PlusX, EndsRow: place == 0),
                WashStyle with
                {
                    Accent = Cloth(number + 2).Lighter(0.2f),
                },
                number
            );
        }

        // Eight numbers fill four places in each of the two rows. The list keeps number order, so
        // a room's index is its number.
        return new(new(11.5f, 0, -6.5f), [.. Enumerable.Range(0, 8).Select(Room)])
        {
            Check = new(9.5f, 3.5f),
            Queue = [new(17, 1.7f, PlusX)],
            Stroll = new(8, 3, 16, 5),
            LostSpots =
            [
                new(18.7f, -4.5f),
                new(18.9f, -7.5f),
                new(18.6f, -11),
                new(18.9f, -16.5f),
                new(8.8f, -1.2f),
                new(8.8f, -5),
                new(8.8f, -11.5f),
                new(8.8f, -18),
            ],
        };
    }

    static AreaPlan SpaArea(Site site)
    {
        const float Width = 7;
        var m = site.Model;

        // The wings take turns, outwards from the sauna in the corner.
        RoomPlan Room(int number)
        {
            // Three rooms per wing start at -19, -12 and -5. Even numbers spread along x and odd
            // ones along z, with the two axes swapped; room 3 spans z -12 to -5.
            var (start, isLast) = (Veranda + number / 2 * Width, number / 2 == 2);
            Berth berth =
                number % 2 == 0
                    ? new(new(start, Back, start + Width, Veranda), PlusZ, isLast)
                    : new(new(Back, start, Veranda, start + Width), PlusX, isLast);
            return site.SpaRoom(berth, SpaStyle, number + 1);
        }

        var corner = new Plot(Back, Back, Veranda, Veranda);
        // Called outside the Built drawing, so the corner is blocked whichever of its two pictures
        // is shown.
        site.Obstruct(corner);
        RoomPlan[] rooms = [.. Enumerable.Range(0, 6).Select(Room)];
        return new(new(Veranda - 0.5f, 0, Veranda - 0.5f), rooms)
        {
            Annexes = [corner],
            Built = m.Apart(() =>
            {
                m.Floor(corner, Boards);
                site.Decorate(-22.7f, -22.7f, ToCamera, Fittings.Sauna);
                m.BambooClump(new(-25, 0, -20), 4, 3.6f);
                m.BambooClump(new(-20, 0, -25), 4, 3.6f);
            }),
            Unbuilt = m.Apart(() => m.Unbuilt(corner, seed: 0)),
            Check = new(-1.8f, -0.3f),
            Queue = [new(-0.8f, -13.5f, MinusZ)],
            Stroll = new(-14, -18, -4, -16.4f),
            LostSpots =
            [
                new(-17.6f, -6),
                new(-17.6f, -8.6f),
                new(-17.4f, -3),
                new(-14, -17.6f),
                new(-9, -17.5f),
                new(-4, -17.6f),
                new(-6.5f, -17.2f),
                new(-14, -1.2f),
            ],
        };
    }

    /// <summary>The open court at the heart of the house.</summary>
    static void Spring(Site site)
    {
        const float Deck = Veranda + 3;
        var lawn = new Plot(Deck, Deck, -2.4f, -0.2f);
        var m = site.Model;
        var pool = new Vector3(-9.4f, 0.35f, -8.4f);
        m.Floor(new(Veranda, Veranda, Deck, Middle), Boards);
        // The yaw and the mirrored x together swap x and z, so this floor covers x from Deck to
        // Middle and z from Veranda to Deck. Starting at Deck instead of Veranda keeps it off the
        // corner that the first walk already covers.
        using (m.At(Vector3.Zero, new Vector3(0, PlusX, 0), new(-1, 1, 1)))
            m.Floor(new(Veranda, Deck, Deck, Middle), Boards);
        var flags = new FloorStyle(FloorPattern.Slabs, Color.Hex(0xFBE2CB), Color.Hex(0xEBC3AB), 1.1f);
        m.Floor(new(lawn.X1, Deck, Middle, Middle), flags, walled: false);
        // Stops at lawn.X1, where the strip laid just before begins, so the paving doesn't overlap
        // at the corner.
        m.Floor(new(Deck, lawn.Z1, lawn.X1, Middle), flags, walled: false);
        m.Meadow(lawn, Grass.Lighter(0.1f), Grass, height: 0);
        // Lies at rug height and reaches 1.1 beyond the pool's radius of 5, which leaves a pale
        // ring around it.
        m.Disc(6.1f, Paper, pool with { Y = Floors.RugHeight }, 28);
        site.Furnish(-7.6f, -1.4f, PlusX, Plot.Around(1, 2.2f), m => m.Lounger(Coral));
        site.Furnish(-10.6f, -1.4f, PlusX, Plot.Around(1, 2.2f), m => m.Lounger(Cornflower));

        site.RockPool(pool, 5, Water, Color.Hex(0x3FBCE6));
        site.Swim(Model.Draw(Outdoors.Capybara), pool, 2.6f, 60);
        site.Swim(Model.Draw(duck => duck.RubberDuck(default, scale: 1.5f)), pool, 1.2f, -22);
        site.Decorate(
            pool.X,
            pool.Z,
            0,
            m =>
            {
                // Turns of 47 degrees put the seventh orange at 282, so the ring has one wider
                // gap; distances alternate between 3.45 and 3.65.
                for (var orange = 0; orange < 7; orange++)
                    using (m.At(Vector3.Zero, orange * 47))
                        m.Ball(0.15f, Orange, new(0, pool.Y + 0.04f, 3.45f + orange % 2 * 0.2f), 6);
            }
        );
        // Going 3.3 back on both axes is about 4.7 from the pool's centre, so the rocks straddle
        // the rim at 5.
        site.Furnish(pool.X - 3.3f, pool.Z - 3.3f, ToCamera, Plot.Around(5, 2.6f), Cascade);
        site.Steam(pool, radius: 4.2f, puffs: 14);
        site.Plant(Cherry, -14.6f, -11.2f);
        site.Petals(-14, -11, Blossom);
        site.Furnish(-4.6f, -13.4f, 0, Plot.Around(0.9f, 0.9f), Outdoors.StoneLantern);
        site.Furnish(-14, -4.2f, 0, Plot.Around(0.9f, 0.9f), Outdoors.StoneLantern);
        site.Furnish(
            -4.2f,
            -2.6f,
            ToCamera,
            Plot.Around(3, 1.6f),
            m =>
            {
                m.WashPails();
                m.MirrorX(() => m.Bush(new(1.25f, 0, -0.1f), 0.75f, Leaf, Rose));
            }
        );
        site.Furnish(-8, -14.2f, 0, Plot.Around(1.4f, 1.2f), m => m.Bush(default, 0.9f, Leaf, White));

        site.Furnish(-11.2f, -14, 0, Plot.Around(0.8f, 0.8f), m => m.BambooClump(default, 5, 3.6f));
    }

    /// <summary>The heap of rocks that the spring falls from.</summary>
    static void Cascade(Model m)
    {
        m.Rock(new(-1.2f, 0, 0), 1.5f, Slate.Lighter(0.2f));
        m.Rock(new(1.2f, 0, -0.1f), 1.3f, Stone);
        m.Ellipsoid(new(1.2f, 1.5f, 0.95f), Slate.Lighter(0.1f), new(0, 0.9f, -0.4f), 6);
        m.Bush(new(-1.2f, 1.0f, -0.1f), 0.6f, Leaf);
        // The pipe slopes down by 0.15. The water below starts at z 0.95, inside the pipe's end at
        // 1.0, which hides the join.
        m.Rod(new(0, 2.1f, -0.2f), new(0, 1.95f, 1.0f), 0.17f, Bamboo);
        m.Glow(() =>
        {
            m.Tube(
                [new(0, 1.95f, 0.95f), new(0, 1.7f, 1.35f), new(0, 1.1f, 1.6f), new(0, 0.3f, 1.7f)],
                0.11f,
                Water.Lighter(0.4f),
                5,
                0.2f
            );
            // The splash sits where the stream ends, at 0.35 to match the pool's height in Spring.
            using var _ = m.At(0, 0.35f, 1.7f);
            m.Around(5, i => m.Ball(0.18f + i % 2 * 0.06f, White, new(0, 0, 0.28f), 6));
        });
    }
}
