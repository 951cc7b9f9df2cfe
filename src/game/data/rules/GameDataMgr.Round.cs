namespace Bathhouse;

// The state of a mini-game round. It is not saved, and only the mini-game reads and writes it.
public sealed partial class GameDataMgr
{
    const float ReferenceAspect = 0.5625f;
    const float AspectSpan = 0.12347561f;

    /// <summary>0 on a 9:16 screen, and more on a taller one.</summary>
    public readonly float mAspectDelta = (ReferenceAspect - (float)Screen.Width / Screen.Height) / AspectSpan;

    public float mGameEndCountDown;

    /// <summary>While above 0, the game clock stands.</summary>
    public float mFreezeCountDown;
    public int mStarCount;
    public int mComboRate = 1;

    /// <summary>Seconds left of the combo window.</summary>
    public float mComboLast;
    public int nCurScore;

    /// <summary>Pairs dealt on the current board.</summary>
    public int mPairCount;
}
