/*
 * Places the staff chairs and desk of an office and describes the same places to the game.
 * StaffSeats computes the spots first; the caller then hands that one array, with the same desk
 * position, to both FurnishOffice and Plan, so the drawn chairs and the planned seats coincide.
 */
using static Bathhouse.Content.Spot;

namespace Bathhouse.Content;

/// <summary>What the staff's room has in every bath: three chairs in a row along Z, and the desk.</summary>
public static class Offices
{
    const int SeatCount = 3;
    const float SeatGap = 1.9f;

    /// <summary>
    /// With firstZ 8.5 the seats lie at z 8.5, 10.4 and 12.3.
    /// </summary>
    public static Spot[] StaffSeats(this Site site, float x, float firstZ) =>
        [
            .. Enumerable
                .Range(0, SeatCount)
                .Select(i => site.Locate(x, firstZ + i * SeatGap, PlusX, Fittings.StaffSeatHeight)),
        ];

    public static void FurnishOffice(this Site site, Spot[] seats, int firstCloth, Vector3 desk)
    {
        foreach (var (i, (at, yaw)) in seats.Index())
            site.Furnish(
                at.X,
                at.Z,
                yaw,
                new(-0.7f, -0.7f, 0.7f, 0.3f),
                m => m.StaffChair(Paint.Cloth(firstCloth + i))
            );
        site.Furnish(desk.X, desk.Z, PlusZ, Plot.Around(2.4f, 1.1f), Fittings.StaffDesk);
    }

    /// <summary>
    /// Y 1.15 is half the 2.3 height, which stands the desk's bounds on the floor.
    /// </summary>
    public static AreaPlan Plan(RoomPlan room, Spot[] seats, Vector3 desk) =>
        new(
            room.Floor.Centre,
            [
                room with
                {
                    StaffSeats = seats,
                    StaffDesk = Bounds.Around(desk with { Y = 1.15f }, new(2.4f, 2.3f, 1.2f)),
                },
            ]
        );
}
