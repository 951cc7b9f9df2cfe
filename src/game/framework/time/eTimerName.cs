namespace Bathhouse;

/// <summary>The named timers; at most one timer is live under each name.</summary>
public enum eTimerName
{
    None,
    Cursor,
    MoodTip,
    Event_BrainWash,
    LostItemTip,
}
