using static Bathhouse.Content.Highlands;
using static Bathhouse.Content.Lodges;
using static Bathhouse.Content.Paint;
using static Bathhouse.Content.Spot;

namespace Bathhouse.Content;

/// <summary>
/// The second bath: a mountain resort at dusk, on both banks of a hot river. On screen +X runs down
/// to the left and +Z down to the right, to the road. Guests go up the near bank (hall, foot baths),
/// cross below the falls, come down the far bank (massage, games, dining) and cross back.
/// </summary>
public static partial class Moonpeak
{
    public const string SceneName = "Bath02";

    /// <summary>Farther than the camera ever sees, in x and in z.</summary>
    const float Horizon = 96;

    // The x of each bank, and of the rooms beyond the walk along it.
    const float NearBank = 0;
    const float FarBank = -8;
    const float NearRooms = NearBank + 4.5f;
    const float FarRooms = FarBank - 4.5f;

    /// <summary>The x at which the buildings end, on the near side and under the cliff.</summary>
    const float NearEnd = 24;
    const float FarEnd = -30;

    /// <summary>The z of the walls under the cliff, and of the hall's front.</summary>
    const float Back = -24;
    const float Front = 21;

    static readonly WallStyle LodgeWall = new(Cream, Mahogany, Lacquer);
    static readonly FloorStyle Decking = new(FloorPattern.Planks, Color.Hex(0xE9BC8C), Color.Hex(0xD29C6E), 0.75f);

    public static BathPlan Draw()
    {
        var site = new Site();
        BackWalls(site);
        River(site);
        Terraces(site);
        Mountain(site);
        WinterGarden(site);
        Valley(site);
        return new()
        {
            Wash = WashArea(site),
            Spa = SpaArea(site),
            Game = GameArea(site),
            Dining = DiningArea(site),
            Hall = HallArea(site),
            Office = OfficeArea(site),
            DressIn = new(BoothIn, 9.4f),
            DressOut = new(BoothOut, 9.4f),
            Exit = new(Aisle - 1.7f, Front + 1),
            Street = Street(site),
            GuestCount = MoonGate(site),
            CameraRange = new(FarEnd - 2, -31, 34, 36),
            FirstView = new(7, 0, 3.5f),
            Backdrop = Snowfield,
            Grounds = site.Finish(),
        };
    }

    /// <summary>The high walls that keep the cliff's snow off the rooms.</summary>
    static void BackWalls(Site site)
    {
        const float Gap = 0.15f;
        Gallery(site, new(NearEnd - 2 * WashWidth, WashBack - Gap), 2 * WashWidth);
        Gallery(site, new(FarEnd - Gap, Back - Gap), FarBank - FarEnd);
        Gallery(site, new(FarEnd - Gap, GameFloor.Z1, PlusX), GameFloor.Z1 - Back + Gap);
    }

    /// <summary>A roofed wall of lit paper screens, which runs along the spot's own +X.</summary>
    static void Gallery(Site site, Spot start, float length)
    {
        var m = site.Model;
        var bays = (int)MathF.Round(length / 3.3f);
        using var _ = m.At(start.Position, start.Yaw);
        site.Wall(0, 0, length, 0, Walls.High, LodgeWall);
        m.SnowyRoof(new(length / 2, Walls.High + 0.2f, -0.3f), length + 1.6f, 2.4f, 1.1f);
        for (var bay = 0; bay < bays; bay++)
        {
            m.LatticeWindow(new(length * (bay + 0.5f) / bays, 2.95f, 0.12f), 2.3f, 1.7f, Mahogany);
            if (bay % 2 == 0)
                continue;
            var lamp = new Vector3(length * bay / bays, 3.5f, 0.85f);
            m.Lantern(lamp, 0.38f, Orange);
            site.Halo(lamp, 1.1f);
        }
    }

    /// <summary>Boards that people walk on.</summary>
    static void Deck(Site site, Plot plot)
    {
        site.Model.Floor(plot, Decking, walled: false);
        site.Open(plot);
    }

    /// <summary>A railing that nobody crosses.</summary>
    static void Rail(Site site, float x0, float z0, float x1, float z1)
    {
        site.Model.Railing(new(x0, 0, z0), new(x1, 0, z1));
        site.Obstruct(new Plot(x0, z0, x1, z1).Inset(-0.1f));
    }

    /// <summary>Lit lanterns on a cord between two poles.</summary>
    static void Garland(Site site, Vector3 start, Vector3 end, int lanterns)
    {
        const float Height = 4;
        foreach (var foot in (ReadOnlySpan<Vector3>)[start, end])
        {
            site.Model.Rod(foot, foot with { Y = Height + 0.1f }, 0.11f, Mahogany, 5);
            site.Model.Ball(0.17f, Gold, foot with { Y = Height + 0.2f }, 5);
        }
        site.Model.LanternString(start with { Y = Height }, end with { Y = Height }, lanterns, Orange, Coral, Lemon);
    }
}
