namespace Bathhouse;

/// <summary>The counters that a bath keeps for each day.</summary>
public enum eStatisticsType
{
    Ridership = 0,
    Income = 1,
    MicroGameScore = 2,
    MicroGameTimes = 3,
    ClickAd_Director = 4,
    ClickAd_Brainwash = 5,
    ClickAd_Gang = 6,
    ClickAd_HideTip = 7,
    WorkerRepairClean = 8,
    LostAndFoundSuccess = 9,
}
