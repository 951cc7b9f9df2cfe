/*
 * Lays out the hall and the office and builds the entrance gate. HallArea and OfficeArea each
 * return a plan made from a floor, a picture drawn inside m.Apart and the device places.
 * ChangingCorner and MascotTub draw on the same site.Model, so HallArea has to call them inside
 * its Apart block for them to land in that picture. Entrance hands back the Spot for the guest
 * count. Inside a frame opened with m.At, calls on the Site take local coordinates too.
 */
using static Bathhouse.Content.DeviceFamily;
using static Bathhouse.Content.Paint;
using static Bathhouse.Content.Spot;

namespace Bathhouse.Content;

// The entrance, the hall and the office.
public static partial class BrindleLane
{
    /// <summary>The z of the line from the door to the desk.</summary>
    const float Aisle = 9;

    static readonly Plot HallFloor = new(Middle, 0, Front, GardenSide);
    static readonly Plot OfficeFloor = new(Middle, GardenSide, 13, 27.5f);
    /// <summary>
    /// A line, not an area: both x values are Front, so its Depth of 5.4 is the gate's width and
    /// its centre is at z 9.7.
    /// </summary>
    static readonly Plot Doorway = new(Front, 7, Front, 12.4f);
    static readonly FloorStyle HallTiles = new(FloorPattern.Checks, Cream, Sand.Darker(0.015f), 1.45f);

    static AreaPlan HallArea(Site site)
    {
        var m = site.Model;
        var built = m.Apart(() =>
        {
            m.Floor(HallFloor, HallTiles, walled: false);
            // Centred on Aisle and 2.4 wide; it runs 1.4 past Front, so it reaches out through the
            // door.
            m.Rug(new(13.2f, Aisle - 1.2f, Front + 1.4f, Aisle + 1.2f), Crimson.Lighter(0.12f), Gold);
            ChangingCorner(site);
            MascotTub(site, 9.8f, 14.2f);

            m.Rug(new(14.2f, 14, 19, 18), Mint.Lighter(0.55f), Paper);
            site.Furnish(
                17.2f,
                16,
                0,
                Plot.Around(1.3f, 3.2f),
                m =>
                {
                    m.TeaTable();
                    m.Box(new(0.8f, 0.18f, 0.8f), Coral, new(0, 0, -1.25f), 0.08f);
                    m.Box(new(0.8f, 0.18f, 0.8f), Gold, new(0, 0, 1.25f), 0.08f);
                }
            );
            site.Furnish(20.1f, 5.6f, 0, Plot.Around(0.8f, 0.8f), m => m.PottedPalm(default, Terracotta));
            site.Furnish(2.7f, 0.6f, 0, Plot.Around(0.7f, 0.7f), m => m.PottedPalm(default, Teal));
            site.Furnish(14, 18.3f, 0, Plot.Around(0.7f, 0.7f), m => m.PottedPalm(default, White, 0.8f));

            // The house's mark, inlaid where all the ways cross.
            m.RoundRug(6.6f, 4.6f, 2.3f, Paper, Coral.Lighter(0.35f));
            // The -90 about x lays the upright mark flat, and 2.5 rug heights lift it over the
            // round rug.
            using (m.At(new(6.6f, Floors.RugHeight * 2.5f, 4.6f), new Vector3(-90, ToCamera, 0)))
                m.SteamMark(new(0, -0.1f, 0), 3, Coral.Lighter(0.35f));
            site.Furnish(20.15f, 14.6f, PlusX, Plot.Around(2.4f, 0.8f), Fittings.SlipperRack);
        });
        // Three of the four queue posts stand outside HallFloor, yet they belong to this plan and
        // so come with the hall.
        DevicePlace[] devices =
        [
            site.Place(FrontDesk, 12.6f, Aisle, PlusX),
            site.Place(Sofa, 15.2f, 16, PlusX),
            site.Place(Plant, 19.8f, 17.7f),
            site.Place(QueuePost, 19.6f, 2.9f),
            site.Place(QueuePost, -2, -13.5f, PlusX),
            site.Place(QueuePost, -9.2f, 1.9f),
            site.Place(QueuePost, -5.6f, 4.85f),
        ];
        // The first queue spot is 1.6 in front of the desk and faces it: the guest looks along -x,
        // the desk along +x.
        return new(HallFloor.Centre, [new(HallFloor, built, null, devices)])
        {
            Queue = [new(14.2f, Aisle, MinusX), new(23.5f, Aisle, PlusZ)],
        };
    }

    static void ChangingCorner(Site site)
    {
        var m = site.Model;
        site.Wall(Middle, DiningFloor.Z0, Middle, GardenSide, Walls.Partition, HouseWall);
        foreach (var (z, cloth) in (ReadOnlySpan<(float, Color)>)[(9.6f, Cornflower), (15.6f, Coral)])
        {
            site.Furnish(2.9f, z, PlusX, Plot.Around(2.7f, 1.4f), m => m.ChangingBooth(cloth, Wood));
            m.RoundRug(5.4f, z, 1.25f, cloth.Lighter(0.55f), cloth);
        }
        site.Furnish(2.6f, 12.6f, PlusX, Plot.Around(2.7f, 0.8f), m => m.Lockers(4, 3, Wood, Mint));
        site.Furnish(2.7f, 17.9f, PlusX, Plot.Around(1.2f, 0.9f), Fittings.MilkFridge);
        site.Furnish(2.7f, 7.5f, PlusX, Plot.Around(1.2f, 0.7f), Fittings.WashPails);
    }

    /// <summary>Brindle, soaking in a cedar tub.</summary>
    static void MascotTub(Site site, float x, float z)
    {
        const float Radius = 1.55f;
        var m = site.Model;
        using var _ = m.At(x, 0, z);
        m.RoundRug(0, 0, Radius + 0.6f, Aqua, White);
        // Sixteen staves 0.62 wide go round a circle of radius 1.47, whose sixteenth part is about
        // 0.58, so neighbours overlap and leave no gaps.
        m.Around(
            16,
            stave =>
                m.Block(new(0.62f, 0.7f, 0.16f), stave % 2 == 0 ? Wood : Wood.Lighter(0.16f), new(0, 0, Radius - 0.08f))
        );
        m.Torus(Radius + 0.02f, 0.045f, Gold, new(0, 0.35f, 0), 16, 3);
        // Water stands at 0.55, below the top of staves 0.7 high. The cat is set at the same
        // height and the duck at 0.53, so the three heights must change together.
        site.Water(m => m.Disc(Radius - 0.1f, Water, new(0, 0.55f, 0), 16));
        using (m.At(-0.1f, 0.55f, -0.1f, yaw: 55))
            m.BathingCat();
        m.RubberDuck(new(0.1f, 0.53f, 1.1f), yaw: 70, scale: 0.9f);
        site.Steam(new(0, 0.3f, 0), Radius, puffs: 4, size: 0.6f);
        // Zero is the tub's centre here, because the frame from m.At is still open.
        site.Obstruct(0, 0, Radius);
    }

    /// <summary>The gate and its sign. Returns where the number of guests is written, above everyone's heads.</summary>
    static Spot Entrance(Site site)
    {
        const float Height = 3.9f,
            SignHeight = Height + 0.55f;
        var m = site.Model;
        var half = Doorway.Depth / 2;
        // Turns the gate so that local x runs along the wall and local z points out of the door;
        // the pieces below and the returned spot rely on it.
        using var _ = m.At(Front, 0, Doorway.Centre.Z, PlusX);
        m.MirrorX(() =>
        {
            m.Cylinder(0.42f, 0.45f, Stone, new(half, 0, 0), 8);
            m.Cylinder(0.25f, Height, Crimson, new(half, 0, 0), 8);
            m.Rod(new(half, 3.3f, 0), new(half, 3.3f, 0.85f), 0.06f, Walnut, 4);
            m.Lantern(new(half, 2.75f, 0.75f), 0.42f, Lamplight);
            site.Obstruct(half, 0, 0.4f);
        });
        m.Box(new(Doorway.Depth + 1, 0.26f, 0.3f), Crimson, new(0, Height - 0.3f, 0));
        m.Curtain(new(0, Height - 0.3f, 0.05f), Doorway.Depth - 0.6f, 0.55f, 6, Indigo);
        m.Coping(new(0, Height, 0), Doorway.Depth + 1.6f, 1.1f, RoofTiles);

        // The sign is built in thin layers: the board's face is at z 0.68, the panel at 0.69 and
        // the guest mark at 0.71; the round plate's face is at 0.76, with its dot at 0.77 and mark
        // at 0.79. Moving one can bury the next.
        m.Box(new(3.4f, 1.25f, 0.16f), Gold, new(-0.3f, SignHeight - 0.625f, 0.6f));
        m.Cylinder(0.85f, 0.2f, Gold, new(1.45f, SignHeight, 0.56f), 16, turn: new(90, 0, 0));
        m.GuestMark(new(0.15f, SignHeight, 0.71f), Lemon);
        m.Glow(() =>
        {
            m.Panel(3.15f, 1, Indigo, new(-0.3f, SignHeight, 0.69f));
            m.Dot(0.72f, Paper, new(1.45f, SignHeight, 0.77f), 16);
            m.SteamMark(new(1.45f, SignHeight - 0.04f, 0.79f), 1.05f, Coral);
        });
        // Evaluated before the frame closes, so the point is still taken relative to the gate.
        return site.Locate(-1, 0.7f, y: SignHeight);
    }

    static AreaPlan OfficeArea(Site site)
    {
        const float Door = 10.4f;
        var m = site.Model;
        // A Plot unpacks as low x, low z, high x, high z, so left and right are z values here.
        var (back, left, front, right) = OfficeFloor;
        var walls = new WallStyle(Color.Hex(0xF2FAE6), Mint, Walnut);
        // Seats and desk go both to the furniture and to Offices.Plan, so the plan and the picture
        // agree on where they are.
        var seats = site.StaffSeats(back + 1.1f, 22);
        var desk = new Vector3(7.2f, 0, 25.7f);
        var built = m.Apart(() =>
        {
            m.Floor(OfficeFloor, new(FloorPattern.Checks, Color.Hex(0xD5F0D8), Color.Hex(0xBCE5C8), 1.2f));
            // Stops at x 10.4 while the floor goes on to 13, leaving an opening 2.6 wide on the
            // hall's side.
            site.Wall(back, left, Door, left, Walls.Partition, walls);
            site.Wall(back, left, back, right, 2.6f, walls);
            site.Wall(back, right, front, right, Walls.Low, walls);
            site.Wall(front, left, front, right, Walls.Low, walls);
            // Local x runs along the back wall, so the windows fall 1.5 either side of z 23.9; the
            // 0.12 brings them forward of the wall's line.
            using (m.At(back + 0.12f, 0, 23.9f, PlusX))
                m.MirrorX(() => m.LatticeWindow(new(1.5f, 1.85f, 0), 1.9f, 0.8f, Wood));
            site.FurnishOffice(seats, firstCloth: 0, desk);
            site.Furnish(2.9f, 20, 0, Plot.Around(0.8f, 0.8f), m => m.PottedPalm(default, White));
            // Centred on the same point as the RepairCar place below, so move both together.
            m.Rug(Plot.Around(2.2f, 3.2f, 11.3f, 25.3f), Slate.Lighter(0.35f), Lemon);
        });
        DevicePlace[] devices =
        [
            site.Place(Workbench, 5.7f, 19.75f),
            site.Place(CleaningCart, 8.8f, 20.4f),
            site.Place(RepairCar, 11.3f, 25.3f),
        ];
        return Offices.Plan(new(OfficeFloor, built, null, devices), seats, desk);
    }
}
