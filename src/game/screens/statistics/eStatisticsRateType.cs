namespace Bathhouse;

/// <summary>The axes of the statistics screen's radar.</summary>
public enum eStatisticsRateType
{
    Ridership = 0,
    Income = 1,
    Worker = 2,
    MicroGame = 3,
    Star = 4,
}
