namespace Bathhouse;

/// <summary>Compares days without boxing them. It is saved with the statistics map.</summary>
[Serializable]
public class DayEqualityComparer : IEqualityComparer<Day>
{
    public bool Equals(Day x, Day y) => x.Year == y.Year && x.DayOfYear == y.DayOfYear;

    public int GetHashCode(Day obj) => obj.Year ^ obj.DayOfYear;
}
