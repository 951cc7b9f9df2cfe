/*
 * Poses small furnished room corners from the game's own models and registers each as an icon
 * under a fixed name. Every scene method first lays floor, rug and two walls through Corner, then
 * adds devices through Place and people through the Person extension. All of them share one view
 * and one coordinate frame, with the floor's top at height 0 and the origin in its middle.
 */
using static Bathhouse.Content.DeviceFamily;

namespace Bathhouse.Content;

/// <summary>What a room or an area will look like once it is built and furnished, for the dialog that offers it.</summary>
static class RoomPictures
{
    /// <summary>
    /// The build dialog also derives the height of its stage from this.
    /// </summary>
    public static readonly Vector2 Size = new(620, 440);

    /// <summary>
    /// The floor runs from -2.3 to 2.3 along x and z, so devices must stay inside that range.
    /// </summary>
    const float Side = 4.6f;
    const float WallHeight = 1.9f;
    const float WallThickness = 0.2f;

    static readonly Color Plaster = Color.Hex(0xFFE9C4);
    static readonly PortraitView View = new(Yaw: 40, Pitch: 24) { Frame = (new(0, 1, 0), 5.2f) };

    public static void Register()
    {
        Portrait.RegisterIcon("icon_room_wash", Size, () => Model.Draw(FootBath), View);
        Portrait.RegisterIcon("icon_room_spa", Size, () => Model.Draw(SpaSuite), View);
        Portrait.RegisterIcon("icon_room_game", Size, () => Model.Draw(GameCorner), View);
        Portrait.RegisterIcon("icon_room_dining", Size, () => Model.Draw(DiningCorner), View);
    }

    static void FootBath(Model m)
    {
        Corner(m, floor: Color.Hex(0xA9DFE8), rug: Paint.Mint);
        Place(m, FootChair, 0.8f, -0.3f);
        Place(m, Bucket, 0.8f, 0.36f);
        Place(m, Cabinet, -1.3f, -1.85f);
        Place(m, Plant, -1.75f, 1.9f);
        // Repeats the chair's x and z, raised to its seat; move the two together or the guest sits
        // on air.
        m.Person(Guest(2), Clips.Bask, 0, new(0.8f, WashShapes.SeatHeight, -0.3f), yaw: 0);
        m.Person(StaffLooks.Attendant(Uniform.Wash, 0), Clips.Greet, 0, new(-0.9f, 0, 0.7f), yaw: 50);
    }

    static void SpaSuite(Model m)
    {
        Corner(m, floor: Color.Hex(0xDBC5F2), rug: Paint.Blossom);
        Place(m, Bed, 0.6f, 0.2f);
        Place(m, Lamp, -1.7f, -1.7f);
        Place(m, Orchid, -1.7f, 1.8f);
        m.Person(Guest(6), Clips.LieOnBack, 0, new(0.6f, SpaShapes.MattressHeight, 0.2f), yaw: 0);
        m.Person(StaffLooks.Attendant(Uniform.Spa, 1), Clips.Knead, 0.2f, new(-0.55f, 0, 0.5f), yaw: 90);
    }

    static void GameCorner(Model m)
    {
        Corner(m, floor: Color.Hex(0xC3CCFF), rug: Paint.Cornflower);
        Place(m, Arcade, 0.7f, -0.9f, yaw: 200);
        Place(m, Racer, -0.6f, 1, yaw: -110);
        Place(m, Purifier, -1.75f, -1.75f);
        m.Person(Guest(3), Clips.PlayGame, 0, new(0.7f, GameShapes.SeatHeight, -0.9f), yaw: 200);
        // The later phase keeps this player from holding the same pose as the first, who uses the
        // same clip. Position and yaw match the racer's.
        m.Person(Guest(8), Clips.PlayGame, 0.4f, new(-0.6f, GameShapes.SeatHeight, 1), yaw: -110);
    }

    static void DiningCorner(Model m)
    {
        Corner(m, floor: Color.Hex(0xFFE3B8), rug: Paint.Coral);
        Place(m, Chef, -2f, 1, yaw: 90);
        Place(m, DiningTable, -0.3f, -0.8f, yaw: 40);
        Place(m, Plant, 1.8f, -1.8f);
        m.Person(StaffLooks.Attendant(Uniform.Chef, 0), Clips.Stand, 0, new(-2f, 0, 1), yaw: 90);
        m.Person(Guest(5), Clips.Eat, 0, new(-0.3f, DiningShapes.SeatHeight, -0.8f), yaw: 40);
    }

    /// <summary>
    /// The number picks the customer's look and is also passed on to the robe, so it must be a
    /// valid index into All.
    /// </summary>
    static Look Guest(int number) => Robes.Towelling(CustomerLooks.All[number], number);

    static void Corner(Model m, Color floor, Color rug)
    {
        m.Box(new(Side, 0.3f, Side), floor, new(0, -0.3f, 0));
        m.RoundRug(0.45f, 0.35f, 1.6f, Paint.Paper, rug);
        // Only two adjacent sides get a wall, which leaves the others open to the view.
        foreach (var yaw in (float[])[0, 90])
        {
            // Disposed at the end of each pass, so the second wall is turned by 90 alone.
            using var _ = m.At(Vector3.Zero, yaw);
            // With these sizes z is -2.4, which puts the wall's inner face at -2.3, flush with the
            // floor's edge. It starts at -0.3 to cover the floor's side too.
            var foot = new Vector3(0, -0.3f, -(Side + WallThickness) / 2);
            m.Box(new(Side + 0.2f, WallHeight + 0.3f, WallThickness), Plaster, foot);
            m.Box(new(Side + 0.4f, 0.16f, WallThickness + 0.12f), Paint.Wood, foot with { Y = WallHeight });
        }
    }

    static void Place(Model m, DeviceFamily device, float x, float z, float yaw = 0)
    {
        // The placement lasts until the method returns, so the next device starts from the room's
        // own frame.
        using var _ = m.At(x, 0, z, yaw);
        device.Shape(m, Tier.Fine);
    }
}
