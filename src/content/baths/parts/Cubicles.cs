/*
 * Draws small private rooms, finished and as worksites, and returns each as a RoomPlan. WashRoom
 * and SpaRoom supply only the furnishing, as a callback, and Cubicle does the rest: it sets up a
 * frame about the berth's centre, draws floor and walls, runs the callback inside that frame and
 * collects the devices it returns. Positions in the callbacks are therefore local to the room,
 * whichever way its door faces.
 */
using static Bathhouse.Content.DeviceFamily;

namespace Bathhouse.Content;

/// <summary>
/// The private rooms of the wash and massage areas. Each is drawn about its centre with the door
/// towards +Z and the side that is far from the camera towards +X.
/// </summary>
public static class Cubicles
{
    /// <summary>
    /// Measured from the near side wall to the jamb where the front wall begins.
    /// </summary>
    const float DoorWidth = 2.5f;

    /// <summary>Needs a floor 6.5 wide and 6 deep.</summary>
    public static RoomPlan WashRoom(this Site site, Berth berth, RoomStyle style, int number) =>
        site.Cubicle(
            berth,
            style,
            number,
            m =>
            {
                m.Rug(new(-1.2f, -2.0f, 1.7f, 1.1f), Paint.Paper, style.Accent);
                m.Block(new(0.24f, 0.07f, 0.5f), style.Accent, new(-1.2f, 0, 1.6f));
                m.Block(new(0.24f, 0.07f, 0.5f), style.Accent, new(-0.88f, 0, 1.65f), new(0, 14, 0));
                // Offsets from the room's centre: with a floor 6.5 wide, the TV at x = 2.6 stands
                // 0.65 from the edge.
                return
                [
                    site.Place(Waiter, 1.1f, 0.22f, yaw: -112),
                    site.Place(FootChair, 0.15f, -0.95f),
                    site.Place(Bucket, 0.15f, -0.29f),
                    site.Place(Cabinet, -1.75f, -2.25f),
                    site.Place(Plant, 2.25f, -2.05f),
                    site.Place(TV, 2.6f, 1.5f, Spot.MinusX),
                ];
            }
        );

    /// <summary>Needs a floor 7 wide and 7 deep.</summary>
    public static RoomPlan SpaRoom(this Site site, Berth berth, RoomStyle style, int number) =>
        site.Cubicle(
            berth,
            style,
            number,
            m =>
            {
                m.RoundRug(0.3f, -0.2f, 2.1f, Paint.Paper, style.Accent);
                // The door opens at the low x end of the front, so the sofa and orchid, which
                // stand near the front, keep to positive x.
                return
                [
                    site.Place(Massager, 0.15f, -1.3f),
                    site.Place(Bed, 0.4f, -0.2f, Spot.MinusX),
                    site.Place(Sofa, 2.65f, 1.9f, Spot.MinusX),
                    site.Place(Lamp, -2.55f, -0.2f),
                    site.Place(Orchid, 0.6f, 2.6f, yaw: -45),
                    site.Place(TV, -2.0f, -2.8f),
                ];
            }
        );

    static RoomPlan Cubicle(
        this Site site,
        Berth berth,
        RoomStyle style,
        int number,
        Func<Model, DevicePlace[]> furnish
    )
    {
        var m = site.Model;
        var facesX = berth.Facing == Spot.PlusX;
        // The frame is turned a quarter for a door towards +X, so width and depth change places. A
        // wash room facing that way needs a berth 6 wide and 6.5 deep in the world.
        var floor = facesX
            ? Plot.Around(berth.Floor.Depth, berth.Floor.Width)
            : Plot.Around(berth.Floor.Width, berth.Floor.Depth);
        // Turning alone brings local +X to the far side only for a door towards +X. For +Z the x
        // axis is mirrored as well. The frame holds until the method returns, so both looks are
        // drawn in it.
        using var _ = m.At(berth.Floor.Centre, new Vector3(0, berth.Facing, 0), new(facesX ? 1 : -1, 1, 1));
        // The inset keeps the walls inside the berth's own floor.
        var (near, back, far, front) = floor.Inset(Walls.Thickness / 2 + 0.07f);
        var jamb = near + DoorWidth;

        // Filled by the callback inside Apart, so the finished look has to be drawn before the
        // plan is returned.
        DevicePlace[] devices = [];
        var built = m.Apart(() =>
        {
            m.Floor(floor, style.Floor);
            // Starts at the floor's edge, not at the inset, so that no gap is left towards the
            // neighbour.
            site.Wall(floor.X0, back, far, back, Walls.Partition, style.Wall);
            site.Wall(far, back, far, front, Walls.Partition - 0.25f, style.Wall);
            site.Wall(jamb, front, far, front, Walls.Low, style.Wall);
            // Otherwise the next room's far wall closes this side.
            if (berth.EndsRow)
                site.Wall(near, back, near, front, Walls.Low, style.Wall);
            m.DoorLamp(new(jamb, Walls.Low + 0.2f, front), style.Wall.Timber);
            m.Tile(DoorWidth, 0.44f, style.Wall.Skirting, new(jamb - DoorWidth / 2 - 0.2f, Floors.RugHeight, front));
            m.TowelHooks(new(near + 1.2f, 1.45f, back + Walls.Thickness / 2), style.Accent);
            using (m.At(far - Walls.Thickness / 2, 0, 0, Spot.MinusX))
                m.Mural(new(-0.7f, 1.0f, -0.08f), 1.3f, 0.5f, style.Wall.Timber);
            devices = furnish(m);
        });
        var unbuilt = m.Apart(() =>
        {
            // The room number serves as the seed here.
            m.Unbuilt(floor, number);
            m.Wall(floor.X0, back, far, back, Walls.Low, Worksite.Wall);
            m.Wall(far, back, far, front, Walls.Low, Worksite.Wall);
        });
        // The plan takes the berth's plot in world coordinates, not the local floor.
        return new(berth.Floor, built, unbuilt, devices);
    }
}
