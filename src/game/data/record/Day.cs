namespace Bathhouse;

/// <summary>A calendar day: the key of the daily statistics.</summary>
[Serializable]
public struct Day(int year, int dayOfYear)
{
    public int Year = year;
    public int DayOfYear = dayOfYear;

    public readonly bool IsEqualDay(DateTime dateTime) => dateTime.Year == Year && dateTime.DayOfYear == DayOfYear;
}
