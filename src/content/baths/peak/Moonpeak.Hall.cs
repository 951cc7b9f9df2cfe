/*
 * Builds Moonpeak's entrance: the hall, the office beside it and the round gate. HallArea and
 * OfficeArea open their floor, draw the furnishings through Apart and pass the result with the
 * devices into a plan. MoonGate draws straight into the site's model and returns the spot for the
 * guest number. Helpers that move the model's origin also place water, steam and obstacles in
 * those local coordinates, so such calls belong inside the At scope.
 */
using static Bathhouse.Content.DeviceFamily;
using static Bathhouse.Content.Highlands;
using static Bathhouse.Content.Lodges;
using static Bathhouse.Content.Paint;
using static Bathhouse.Content.Spot;

namespace Bathhouse.Content;

// The moon gate, the hall and the office.
public static partial class Moonpeak
{
    /// <summary>The x of the line from the gate to the desk, and of the two changing booths.</summary>
    const float Aisle = 14;
    const float BoothIn = 11.2f;
    const float BoothOut = 5.6f;

    /// <summary>
    /// Begins where the corridor of the first wash row ends, at z 5.5.
    /// </summary>
    static readonly Plot HallFloor = new(NearBank, WashFront + Corridor, NearEnd, Front);
    /// <summary>
    /// Must stay below HallFloor: static fields are set in the order written, and this one reads
    /// HallFloor.Z0.
    /// </summary>
    static readonly Plot OfficeFloor = new(NearEnd, HallFloor.Z0, 33.5f, 17);
    /// <summary>
    /// A plot without depth, 6.4 wide around x 13.3. The front walls stop at its X0 and X1, which
    /// leaves the opening for the gate.
    /// </summary>
    static readonly Plot Gateway = Plot.Around(6.4f, 0, Aisle - 0.7f, Front);

    static AreaPlan HallArea(Site site)
    {
        const float BackRow = 6.6f;
        var m = site.Model;
        site.Open(HallFloor);
        site.Wall(NearBank, Front, Gateway.X0, Front, Walls.Low, LodgeWall);
        site.Wall(Gateway.X1, Front, NearEnd, Front, Walls.Low, LodgeWall);
        // Starts only at the office's far side. Between the end of the office partition and this
        // wall lies the way into the office.
        site.Wall(NearEnd, OfficeFloor.Z1, NearEnd, Front, Walls.Low, LodgeWall);
        var built = m.Apart(() =>
        {
            m.Floor(HallFloor, new(FloorPattern.Checks, Color.Hex(0xFFF2D9), Color.Hex(0xFBDDAE), 1.7f), false);
            // Raised to rug height so that it does not share a plane with the floor.
            m.Tile(HallFloor.Width, 0.3f, Lacquer, HallFloor.At(0.5f, 0.01f) with { Y = Floors.RugHeight });
            StarCarpet(m, new(Aisle - 2.2f, 13.7f, Aisle + 0.9f, Front + 2));
            // The entry booth is at 11.2 and the other at 5.6; the lockers and the palm at 8.4
            // stand midway between them.
            foreach (var (x, cloth) in (ReadOnlySpan<(float, Color)>)[(BoothIn, Indigo), (BoothOut, Lacquer)])
            {
                site.Furnish(x, BackRow, PlusZ, Plot.Around(2.7f, 1.4f), m => m.ChangingBooth(cloth, Mahogany));
                m.RoundRug(x, 9.2f, 1.2f, cloth.Lighter(0.25f), Gold);
            }
            site.Furnish(8.4f, BackRow - 0.3f, PlusZ, Plot.Around(2.7f, 0.8f), m => m.Lockers(4, 3, Mahogany, Gold));
            Fireside(site, 19.8f, BackRow);
            MoonFountain(site, 4.2f, 17.9f);
            site.Furnish(21.6f, Front - 0.8f, PlusZ, Plot.Around(2.4f, 0.8f), Fittings.SlipperRack);
            site.Furnish(8.4f, Front - 0.9f, 0, Plot.Around(0.8f, 0.8f), m => m.PottedPalm(default, Indigo));
            site.Furnish(20.6f, 14.8f, PlusZ, Plot.Around(2.2f, 1.2f), Luggage);
        });
        // The queue posts stand at the waiting places of other areas, outside the hall's floor,
        // yet belong to the hall's room plan.
        DevicePlace[] devices =
        [
            site.Place(FrontDesk, Aisle, 13),
            site.Place(Sofa, 17.9f, 10.2f, PlusX),
            site.Place(Plant, 22.8f, 18.2f),
            site.Place(QueuePost, NearBank + 0.6f, -4.6f, PlusX),
            site.Place(QueuePost, FarBank - 0.6f, UpperBridge.Z0 - 1.4f, PlusX),
            site.Place(QueuePost, FarRooms + 0.3f, 2, PlusX),
            site.Place(QueuePost, -14.2f, GameFloor.Z1 + 0.5f),
        ];
        return new(HallFloor.Centre, [new(HallFloor, built, null, devices)])
        {
            Queue = [new(Aisle, 14.6f, MinusZ), new(Aisle, 23.9f, MinusX)],
        };
    }

    static void StarCarpet(Model m, Plot plot)
    {
        m.Rug(plot, Indigo.Lighter(0.1f), Gold);
        // About one star for each 1.3 square, with a radius from 0.16 to 0.32.
        foreach (var (at, luck) in Scatter.Over(plot.Inset(0.3f), 1.3f))
            FloorStar(m, at, 0.16f + luck * 0.16f);
    }

    static void FloorStar(Model m, Vector3 at, float radius)
    {
        // Twice the rug height keeps the star above the carpet. The turn comes from x, so stars
        // look scattered but stay the same each time.
        using var _ = m.At(at with { Y = Floors.RugHeight * 2 }, at.X * 70, radius);
        m.Glow(() =>
            m.Around(5, _ => m.Polygon(Lemon, Vector3.UnitY, new(-0.34f, 0, 0), new(0.34f, 0, 0), Vector3.UnitZ))
        );
    }

    /// <summary>
    /// The point given is the hearth's; the tea table stands 3.7 in front of it, with two cushions
    /// 1.4 from the table's centre.
    /// </summary>
    static void Fireside(Site site, float x, float z)
    {
        var m = site.Model;
        site.Furnish(x, z, PlusZ, new(-1.9f, -0.6f, 1.9f, 1.1f), Lodges.Hearth);
        site.LightPool(new(x, 0, z + 1.8f), 2.6f);
        m.RoundRug(x + 0.2f, z + 3.7f, 2.4f, Lacquer.Lighter(0.15f), Gold);
        site.Furnish(x + 0.4f, z + 3.7f, 0, Plot.Around(1.3f, 1.3f), Fittings.TeaTable);
        m.Box(new(0.8f, 0.18f, 0.8f), Gold, new(x + 0.4f, 0, z + 5.1f), 0.08f);
        m.Box(new(0.8f, 0.18f, 0.8f), Indigo, new(x + 1.8f, 0, z + 3.7f), 0.08f);
    }

    /// <summary>Brindle on holiday, in a marble basin under a golden moon.</summary>
    static void MoonFountain(Site site, float x, float z)
    {
        const float Radius = 2;
        var m = site.Model;
        // From here to the end (0, 0) is the basin's centre, also for the water, steam and
        // obstacle.
        using var _ = m.At(x, 0, z, ToCamera);
        m.RoundRug(0, 0, Radius + 0.7f, Indigo.Lighter(0.1f), Gold);
        // The profile climbs the outside, crosses the rim at 0.6 and goes down inside to 0.4.
        m.Lathe(
            [new(Radius - 0.2f, 0), new(Radius, 0.6f), new(Radius - 0.3f, 0.6f), new(Radius - 0.3f, 0.4f)],
            White,
            sides: 16
        );
        m.Torus(Radius, 0.06f, Gold, new(0, 0.58f, 0), 16, 3);
        // The water's radius of 1.75 passes the inner wall at 1.7, so no gap shows at its edge.
        // The cat below is set at the same height of 0.48.
        site.Water(m => m.Disc(Radius - 0.25f, HotWater, new(0, 0.48f, 0), 16));
        using (m.At(0, 0.48f, 0.3f, yaw: 8, scale: 0.9f))
            m.BathingCat();
        // The pole starts under the water, which hides its foot.
        m.Rod(new(0.2f, 0.4f, -1.5f), new(0.2f, 2.1f, -1.5f), 0.07f, Gold, 5);
        m.Crescent(new(0.2f, 2.8f, -1.4f), 1, Gold);
        site.Steam(new(0, 0.3f, 0), Radius, puffs: 4, size: 0.6f);
        site.Obstruct(0, 0, Radius);
    }

    /// <summary>A porter's trolley, piled high.</summary>
    static void Luggage(Model m)
    {
        m.Box(new(2.1f, 0.16f, 1.1f), Lacquer, new(0, 0.2f, 0));
        m.MirrorX(() =>
        {
            // The rail ends at x 0, where it meets its mirror image to form one arch.
            m.Tube([new(1, 0.3f, 0), new(1, 1.7f, 0), new(0.6f, 2.15f, 0), new(0, 2.25f, 0)], 0.055f, Gold, 4);
            m.Ball(0.13f, Charcoal, new(0.8f, 0.12f, 0.45f), 5);
        });
        // The cases rest on the trolley's deck, whose top is 0.2 + 0.16 = 0.36. The second sits on
        // the first at about 0.9.
        m.Box(new(1.1f, 0.55f, 0.85f), Teal, new(-0.3f, 0.36f, 0), 0.1f);
        m.Box(new(0.85f, 0.4f, 0.7f), Rattan, new(-0.3f, 0.9f, 0), 0.1f, new(0, 14, 0));
        m.Box(new(0.45f, 0.9f, 0.75f), Rose, new(0.58f, 0.36f, 0), 0.1f);
    }

    /// <summary>The round gate. Returns where the number of guests is written, above everyone's heads.</summary>
    static Spot MoonGate(Site site)
    {
        // With the hub at 1.6 the ring's lowest part lies under the floor, and at floor level the
        // opening is about 4.8 wide. The sign's middle comes to 5.
        const float Radius = 2.9f,
            Hub = 1.6f,
            SignHeight = Hub + Radius + 0.5f;
        var m = site.Model;
        var half = Gateway.Width / 2;
        using var _ = m.At(Gateway.Centre);
        m.Torus(Radius, 0.3f, Lacquer, new(0, Hub, 0), 28, 6, new(90, 0, 0));
        m.Glow(() => m.Torus(Radius - 0.28f, 0.1f, Lamplight, new(0, Hub, 0.12f), 28, 4, new(90, 0, 0)));
        m.MirrorX(() =>
        {
            m.Box(new(1.3f, 0.8f, 1), Stone, new(half - 0.3f, 0, 0), 0.1f);
            site.Obstruct(half - 0.3f, 0, 0.6f);
            site.LanternPost(half + 0.9f, 1);
        });
        m.Box(new(3.5f, 1.25f, 0.3f), Gold, new(0, SignHeight - 0.625f, 0.3f));
        m.SnowyRoof(new(0, SignHeight + 0.85f, -0.1f), 4.8f, 1.7f, 0.8f);
        // The board's face is at 0.45, so the panel at 0.46 and the marks at 0.48 stay in front of
        // it.
        m.Glow(() => m.Panel(3.25f, 1, Indigo, new(0, SignHeight, 0.46f)));
        m.Crescent(new(1.15f, SignHeight, 0.48f), 0.38f, Lemon);
        m.GuestMark(new(0.35f, SignHeight, 0.48f), Paper);
        // Located while the gate's transform is still in force, which turns these local numbers
        // into a place on the site.
        return site.Locate(-0.75f, 0.5f, y: SignHeight);
    }

    static AreaPlan OfficeArea(Site site)
    {
        // The partition ends here and leaves 3.2 open towards the hall, up to the office's edge at
        // z 17.
        const float Door = 13.8f;
        var m = site.Model;
        // Unpacked in the order X0, Z0, X1, Z1, so back and front are x values while left and
        // right are z values.
        var (back, left, front, right) = OfficeFloor;
        var walls = new WallStyle(Pine.Lighter(0.4f), Walnut, Mahogany);
        // One array serves both FurnishOffice and the plan. The seats run from z 8.5 to 12.3 and
        // so end before the doorway.
        var seats = site.StaffSeats(back + 1.1f, left + 3);
        var desk = new Vector3(29.2f, 0, 11.4f);
        site.Open(OfficeFloor);
        var built = m.Apart(() =>
        {
            m.Floor(OfficeFloor, new(FloorPattern.Checks, Color.Hex(0xD9E8FB), Color.Hex(0xB9D0F2), 1.2f));
            site.Wall(back, left, back, Door, Walls.Partition, walls);
            site.Wall(back, left, front, left, 2.6f, walls);
            site.Wall(back, right, front, right, Walls.Low, walls);
            site.Wall(front, left, front, right, Walls.Low, walls);
            m.SnowyRoof(new(OfficeFloor.Centre.X, 2.8f, left - 0.2f), OfficeFloor.Width + 1, 1.4f, 0.7f);
            // At 0.12 from the wall's middle line the window sits on the plaster, whose face is at
            // 0.11, and its frame clears the skirting.
            m.LatticeWindow(new(front - 2, 1.75f, left + 0.12f), 1.9f, 0.8f, Mahogany);
            site.FurnishOffice(seats, firstCloth: 2, desk);
            site.Furnish(back + 1, left + 0.8f, PlusZ, Plot.Around(1.2f, 0.9f), Fittings.MilkFridge);
            // Centred on the same point as the repair car's place below; move the two together.
            m.Rug(Plot.Around(2.2f, 3.2f, 31.8f, 14.8f), Slate.Lighter(0.35f), Lemon);
        });
        DevicePlace[] devices =
        [
            site.Place(Workbench, 28.2f, left + 0.75f),
            site.Place(CleaningCart, 32.2f, left + 2.4f),
            site.Place(RepairCar, 31.8f, 14.8f),
        ];
        return Offices.Plan(new(OfficeFloor, built, null, devices), seats, desk);
    }
}
