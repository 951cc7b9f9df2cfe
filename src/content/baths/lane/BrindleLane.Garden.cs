/*
 * Draws what lies outside the bath house: Garden plants the near grounds and ends with the
 * BoilerHouse, while Town lays lawns, houses and woods out to Horizon. Fixed things are placed by
 * hand; loose ones come from Scatter.Over, which yields a point and a luck number that
 * WoodlandPatch and Wildflowers use to pick and vary a shape. Points too near the pond, the office
 * or a home are skipped.
 */
using static Bathhouse.Content.Paint;
using static Bathhouse.Content.Spot;

namespace Bathhouse.Content;

// The garden, the boiler house, and the town and woods out to the horizon.
public static partial class BrindleLane
{
    static Mesh Cherry => Model.Cached("Tree/Cherry", m => m.BlossomTree(Blossom), upright: true);
    static Mesh PaleCherry =>
        Model.Cached("Tree/PaleCherry", m => m.BlossomTree(Blossom.Lighter(0.35f)), upright: true);
    static Mesh Lime => Model.Cached("Tree/Lime", m => m.RoundTree(Leaf), upright: true);

    static void Garden(Site site)
    {
        var m = site.Model;
        var pond = new Vector3(-9, 0.04f, 28);
        site.RockPool(pond, 5.2f, Color.Hex(0x62D2DC), Color.Hex(0x36AEC6));
        // Spans 11.5 against the pond's width of 10.4, leaving 0.55 on either bank.
        site.Decorate(pond.X, pond.Z, PlusX, m => m.Bridge(11.5f, Crimson));
        site.Swim(Model.Draw(fish => fish.Koi(Coral)), pond, 3.0f, 26);
        site.Swim(Model.Draw(fish => fish.Koi(Gold)), pond, 2.1f, -19);
        m.LilyPad(pond + new Vector3(1.5f, 0.03f, 3.2f), Rose);
        m.LilyPad(pond + new Vector3(0.5f, 0.03f, 3.5f));
        m.LilyPad(pond + new Vector3(-1.5f, 0.03f, -3.3f), White);
        // Seventeen stones run from x -2.5 to 19.9 and weave up to 1.9 either side of z 30.2. The
        // -0.03 sinks them, so 0.05 shows.
        for (var step = 0; step < 17; step++)
            m.Cylinder(
                0.55f,
                0.08f,
                Concrete.Lighter(0.3f),
                new(-2.5f + step * 1.4f, -0.03f, 30.2f + MathF.Sin(step * 0.42f - 1) * 1.9f),
                7
            );

        // A tea corner, in view from the first moment.
        site.Decorate(16.2f, 22.3f, PlusX, m => m.Bench(Crimson, Walnut));
        site.Decorate(15.2f, 24.3f, 0, m => m.Parasol(Coral));
        site.Decorate(19.6f, 20.6f, 0, Outdoors.StoneLantern);
        site.Decorate(-2, 23, 0, Outdoors.StoneLantern);
        site.Decorate(
            -4,
            21.8f,
            PlusZ,
            m =>
            {
                m.Signboard(Paper, Walnut, RoofTiles);
                using var _ = m.At(new(0, 1.5f, 0.08f), new Vector3(0, 90, 90), new(1.8f));
                m.Koi(Coral);
            }
        );
        // White and rose alternate as long as GardenSide + 3.5 is a multiple of 1.5, since every
        // second such multiple divides by 3.
        for (var z = GardenSide + 3.5f; z < 29; z += 1.5f)
            m.Bush(new(Front - 0.7f, 0, z), 0.9f, Leaf, z % 3 == 0 ? White : Rose);
        // The hedge follows GameFloor.Z1 up to 1 short of the dining floor and GardenSide from
        // there on. The last x is -0.6, so the Cloth index, taken from -x, doesn't drop below 0.
        for (var x = -24f; x < 1; x += 2.6f)
            m.Bush(
                new(x, 0, (x < DiningFloor.X0 - 1 ? GameFloor.Z1 : GardenSide) + 1.3f),
                0.85f,
                Fern.Lighter(0.15f),
                Cloth((int)-x).Lighter(0.4f)
            );

        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [(18.5f, 29), (-17, 23.5f), (-2, 35), (10, 36), (-19, 33), (-31, 19), (17, -30.5f)]
        )
            site.Plant(x > 0 ? Cherry : PaleCherry, x, z);
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [(-24, 25), (4, 35.5f), (-11, 38), (-31, 8), (-30, -4), (7, -30), (-4, -31), (-15, -30)]
        )
            site.Plant(Lime, x, z);
        // The scattered area overlaps both the office and the pond, so both are tested; 6.2 keeps
        // flowers 1 clear of the pond's radius of 5.2.
        foreach (var (at, luck) in Scatter.Over(new(-28, 21, 19, 40), 2.9f))
            if (OfficeFloor.Margin(at) < -1 && Vector3.Distance(at, pond) > 6.2f)
                Wildflowers(m, at, luck);

        site.Petals(18.5f, 29, Blossom);
        BoilerHouse(site);
    }

    /// <summary>Behind the back corner, with the tall chimney that every bath house has.</summary>
    static void BoilerHouse(Site site)
    {
        const float Height = 12;
        var m = site.Model;
        // From here x and z are local to the boiler house. The stack nests a second frame 7 to its
        // side, which is why Steam is given 0 for both.
        using var _ = m.At(-33, 0, -22, PlusX);
        m.House(Terracotta.Lighter(0.25f), RoofTiles);
        using var stack = m.At(7, 0, 0);
        // Six bands of height 2 taper without steps: band 0 goes from 1.15 to 1.09, where band 1
        // begins. Band 4, from 8 to 10, is pale and backs the steam mark at 8.9.
        for (var band = 0; band < 6; band++)
            m.Cylinder(
                1.15f - 0.06f * band,
                Height / 6,
                band == 4 ? Paper : Terracotta.Lighter(band % 2 * 0.1f),
                new(0, band * Height / 6, 0),
                top: 1.09f - 0.06f * band
            );
        m.Cylinder(0.95f, 0.4f, Walnut, new(0, Height, 0));
        m.Disc(0.65f, Charcoal, new(0, Height + 0.41f, 0));
        // At 8.9 the stack's radius is about 0.88, so 0.93 keeps the mark just clear of the curve.
        m.SteamMark(new(0, 8.9f, 0.93f), 1, Coral);
        site.Steam(new(0, Height + 0.4f, 0), radius: 0.3f, puffs: 6, size: 1.8f);
    }

    static void Town(Site site)
    {
        var m = site.Model;
        // These plots surround the house and leave out the strip between Front and FarQuay; the
        // fourth fills the notch beside the dining floor.
        Plot[] lawns =
        [
            new(-Horizon, -Horizon, Back, Horizon),
            new(Back, -Horizon, Front, Back),
            new(Back, GardenSide, Front, Horizon),
            new(Back, GameFloor.Z1, DiningFloor.X0, GardenSide),
            new(FarQuay, -Horizon, Horizon, Horizon),
        ];
        foreach (var lawn in lawns)
            m.Meadow(lawn, Grass.Lighter(0.08f), Color.Hex(0x8FD081));

        List<Spot> homes =
        [
            new(-42, 2, PlusX),
            new(-44, 27, PlusX),
            new(-8, -42),
            new(-30, -46),
            new(-54, -26, PlusX),
            new(-16, 54),
            new(60, 22, PlusX),
            new(62, -12),
            new(66, 48),
        ];
        // Counted before the row near Front joins the list; below, it tells the cottages, which
        // get no awning, from the row, which does.
        var cottages = homes.Count;
        foreach (var z in (ReadOnlySpan<float>)[-37.5f, -47, -56.5f, -66, -75.5f, 42, 51.5f, 61, 70.5f])
            homes.Add(new(Front - 4.2f, z, PlusX));
        for (var i = 0; i < homes.Count; i++)
            using (m.At(homes[i].Position, homes[i].Yaw))
                m.House(
                    Cloth(i * 2).Lighter(0.72f),
                    i % 3 == 0 ? Terracotta
                        : i % 3 == 1 ? RoofTiles
                        : Teal,
                    i < cottages ? null : Cloth(i * 2)
                );

        Plot[] woods =
        [
            new(-Horizon, -Horizon, Back - 10, Horizon),
            new(Back - 10, -Horizon, 11, Back - 7),
            new(Back - 10, 41, 11, Horizon),
            new(FarQuay + 3, -Horizon, Horizon, Horizon),
        ];
        // The list of homes must be complete by now, since a patch is kept when it stands more
        // than 7.5 from every home.
        foreach (var (at, luck) in woods.SelectMany(wood => Scatter.Over(wood, 7)))
            if (homes.TrueForAll(home => Vector3.Distance(home.Position, at) > 7.5f))
                WoodlandPatch(m, at, luck);
    }

    static void WoodlandPatch(Model m, Vector3 at, float luck)
    {
        // One luck number drives everything: the large factors bring out its later digits, so turn
        // and size look unrelated to the kind of plant. Luck 0.31 gives 1116 degrees, which is 36,
        // a scale of about 0.935 and a round tree.
        using var _ = m.At(at, luck * 3600, 0.9f + luck * 97 % 1 * 0.5f);
        if (luck < 0.22f)
            m.Conifer(Fern);
        else if (luck < 0.55f)
            m.RoundTree(Color.Lerp(Leaf, Bamboo, luck * 53 % 1 * 0.6f), sides: 7);
        else if (luck < 0.75f)
            m.RoundTree(Blossom, sides: 7);
        else
        {
            m.Bush(default, 1.2f, Leaf);
            m.Rock(new(1.6f, -0.03f, 0.8f), 0.6f, Stone);
        }
    }

    static void Wildflowers(Model m, Vector3 at, float luck)
    {
        // Leaves grow at each point given; a flower joins them above 0.45, rose up to 0.6, white
        // up to 0.8, then lemon.
        m.Rosette(at, 3, 0.45f, 45, Leaf, 0.14f);
        if (luck > 0.45f)
            m.Flower(
                at + new Vector3(0.1f, 0.3f, 0.1f),
                0.2f,
                luck > 0.8f ? Lemon
                    : luck > 0.6f ? White
                    : Rose
            );
    }
}
