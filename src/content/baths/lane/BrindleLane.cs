using static Bathhouse.Content.Paint;
using static Bathhouse.Content.Spot;

namespace Bathhouse.Content;

/// <summary>
/// The first bath: a small-town house in a blossom garden. On screen +X runs down to the left, to
/// the street, and +Z down to the right. Guests go clockwise round the hot spring: hall, foot
/// baths, massage rooms, game room, dining room.
/// </summary>
public static partial class BrindleLane
{
    public const string SceneName = "Bath01";

    /// <summary>The two back walls stand at this x and this z.</summary>
    const float Back = -26;

    /// <summary>The x of the wall along the street.</summary>
    const float Front = 21;

    /// <summary>The x and the z at which the spring's court ends.</summary>
    const float Middle = 2;

    /// <summary>The z of the wall along the garden.</summary>
    const float GardenSide = 19;

    static readonly WallStyle HouseWall = new(Paper, Wood, Walnut);
    static readonly Color RoofTiles = Color.Hex(0x4F8FB8);

    public static BathPlan Draw()
    {
        var site = new Site();
        Shell(site);
        Spring(site);
        Garden(site);
        Town(site);
        return new()
        {
            Wash = WashArea(site),
            Spa = SpaArea(site),
            Game = GameArea(site),
            Dining = DiningArea(site),
            Hall = HallArea(site),
            Office = OfficeArea(site),
            DressIn = new(5.4f, 9.6f),
            DressOut = new(5.4f, 15.6f),
            Exit = new(Front + 1, 11),
            Street = Street(site),
            GuestCount = Entrance(site),
            CameraRange = new(Back, Back, 31, 30),
            FirstView = new(12, 0, 2),
            Backdrop = Grass,
            Grounds = site.Finish(),
        };
    }

    /// <summary>The outer walls: high and windowed at the back, cut low where they would hide the rooms.</summary>
    static void Shell(Site site)
    {
        var m = site.Model;
        site.Open(new(Back, Back, Front, GameFloor.Z1));
        site.Open(new(DiningFloor.X0, GameFloor.Z1, Front, GardenSide));
        site.Open(OfficeFloor);

        const float Behind = Back - 0.15f;
        site.Wall(Behind, Behind, Front, Behind, Walls.High, HouseWall);
        site.Wall(Behind, Behind, Behind, GameFloor.Z1, Walls.High, HouseWall);
        site.Wall(Front, Behind, Front, Doorway.Z0, Walls.Low, HouseWall);
        site.Wall(Front, Doorway.Z1, Front, GardenSide, Walls.Low, HouseWall);
        site.Wall(OfficeFloor.X1, GardenSide, Front, GardenSide, Walls.Low, HouseWall);
        site.Wall(DiningFloor.X0, GardenSide, Middle, GardenSide, Walls.Low, HouseWall);
        site.Wall(Behind, GameFloor.Z1, GameFloor.X1, GameFloor.Z1, Walls.Low, HouseWall);

        using (m.At(Behind, 0, Behind))
            BackWall(m, Front - Behind, bays: 14, muralBay: 10);
        using (m.At(new(Behind, 0, Behind), new Vector3(0, PlusX, 0), new(-1, 1, 1)))
            BackWall(m, GameFloor.Z1 - Behind, bays: 12, muralBay: 10);
    }

    /// <summary>Dresses a high wall that runs along +X from the origin.</summary>
    static void BackWall(Model m, float length, int bays, int muralBay)
    {
        m.Coping(new(length / 2, Walls.High + 0.1f, 0), length + 1, 1.3f, RoofTiles);
        var bay = length / bays;
        m.Mural(new((muralBay + 1) * bay, 3.05f, 0.16f), bay * 2 - 0.7f, 2.0f, Walnut);
        for (var i = 0; i < bays; i++)
        {
            var middle = new Vector3((i + 0.5f) * bay, 3.0f, 0.12f);
            if (i == muralBay || i == muralBay + 1)
                continue;
            if (i % 2 == 0)
                m.RoundWindow(middle, 0.85f, Walnut);
            else
                m.LatticeWindow(middle, 2.0f, 1.3f, Wood);
            if (i > 0)
                m.Lantern(new(i * bay, 3.55f, 0.6f), 0.3f, Coral);
        }
    }
}
