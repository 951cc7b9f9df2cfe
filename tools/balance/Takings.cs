/*
 * Estimates trade from the devices that stand in an Estate at level 1 or higher. Of finds how many
 * guests the hall draws, offers that whole flow to each other area, and caps it by what the area's
 * seats can turn over. Seats and Values reduce a room to pay and seconds per visit.
 */
namespace Bathhouse.Tools;

/// <summary>An estimate of a bath's trade per minute.</summary>
/// <param name="Gold">What guests pay, given how many come and how far they walk.</param>
/// <param name="Shown">The income that the screens show, which assumes no seat is ever empty. Rewards count in it.</param>
public readonly record struct Takings(double Services, double Gold, double Shown)
{
    const double SecondsFromQueueToSeat = 6;
    const double SecondsBetweenAdmissions = 2.25;
    const double MeanArrivalJitter = -0.5;

    public static Takings Of(Estate estate)
    {
        var rooms = estate.Fittings.Where(fitting => fitting.Level > 0).GroupBy(fitting => fitting.Room).ToList();
        var hall = rooms.First(room => room.Key.areaID == (int)eAreaType.Hall);
        var ridership = hall.Key.initServiceTime + Values(hall, ePropertyType.Ridership).Sum();
        // Ten guests a minute come every 60 / 10 - 0.5 = 5.5 seconds, which makes 10.9. The floor
        // of 2.25 seconds holds the flow to 26.7, however high the ridership.
        var guests = 60 / Math.Max(SecondsBetweenAdmissions, 60 / ridership + MeanArrivalJitter);

        Takings total = default;
        foreach (
            var area in rooms.Where(room => room.Key.areaID < (int)eAreaType.Hall).GroupBy(room => room.Key.areaID)
        )
        {
            var seats = area.SelectMany(Seats).ToList();
            var capacity = seats.Sum(seat => 60 / (seat.Seconds + SecondsFromQueueToSeat));
            var services = Math.Min(guests, capacity);
            total = new(
                total.Services + services,
                total.Gold + services * seats.Average(seat => seat.Pay),
                total.Shown + seats.Sum(seat => seat.Pay * 60 / seat.Seconds)
            );
        }
        return total;
    }

    static IEnumerable<(double Pay, double Seconds)> Seats(IGrouping<RoomConfigData, Estate.Fitting> room)
    {
        // Seconds saved add up over the devices, but only the last timeAdd counts, as a share of
        // what remains: 20 seconds less 2, at 0.05, leave 17.1.
        var seconds =
            (room.Key.initServiceTime - Values(room, ePropertyType.minusTime).Sum())
            * (1 - Values(room, ePropertyType.timeAdd).LastOrDefault());
        var pay = Values(room, ePropertyType.addIncome);
        var seatPerDevice = (eAreaType)room.Key.areaID is eAreaType.Game or eAreaType.Dining;
        return seatPerDevice ? pay.Select(each => (each, seconds)) : [(pay.Sum(), seconds)];
    }

    static IEnumerable<double> Values(IEnumerable<Estate.Fitting> room, ePropertyType effect) =>
        room.Select(fitting => fitting.Current!)
            .Where(row => row.propertyType == (int)effect)
            .Select(row => row.propertyIncome);
}
