namespace Bathhouse;

/// <summary>The features that open one by one as the player advances.</summary>
public enum eFuncUnlock
{
    MainTask = 0,
    Event = 1,
    Event_BrainWash = 2,
    Event_Director = 3,
    Worker = 4,
    LostAndFound = 5,
    Statistic = 6,
    SwitchMap = 7,
    MicroGame = 8,
    TurnTable = 9,
    OfflineIncome = 10,
}
