/*
 * Reduces a date-time to its year and day of the year.
 */
namespace Bathhouse;

public static class DateTimeExtension
{
    public static Day GetDay(this DateTime dateTime) => new(dateTime.Year, dateTime.DayOfYear);
}
