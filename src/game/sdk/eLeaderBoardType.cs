namespace Bathhouse;

/// <summary>The leaderboards that a score can be sent to.</summary>
public enum eLeaderBoardType
{
    All,
    Rank_Tower,
}
