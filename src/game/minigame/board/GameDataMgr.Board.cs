namespace Bathhouse;

// The mini-game's board: what lies on it and on the plate, and what follows when it is cleared.
public sealed partial class GameDataMgr
{
    const float TutorialEndSeconds = 0.5f;
    const int CustomersForFirstGame = 20;

    /// <summary>Both items of every type on the board, in the order dealt; those on the plate too.</summary>
    public readonly Dictionary<int, List<ItemBehaviour>> mDicItem = [];

    /// <summary>The items on the plate, in the order they came: two only while a pair resolves.</summary>
    public readonly List<ItemBehaviour> mListGroundItem = [];

    public MatchSceneBehaviour? MMatchScene { get; set; }

    public float ComboLast
    {
        get => mComboLast;
        set => mComboLast = MathF.Max(value, 0);
    }

    public int Match3DMaxScore
    {
        get => CurBathData.nMatch3DMaxScore;
        set => CurBathData.nMatch3DMaxScore = value;
    }

    /// <summary>Until a first game has ended, every game is the tutorial's.</summary>
    public bool FirstGameOver
    {
        get => playerData.bFirstGameOver;
        set => playerData.bFirstGameOver = value;
    }

    public int CustomersForNextGame =>
        FirstGameOver ? Tuning.sweepupCustomerNum.GetOrLast(CurBathStar) : CustomersForFirstGame;

    public void EnterGameInit()
    {
        mGameEndCountDown = Tuning.gameTime;
        mDicItem.Clear();
    }

    public bool isItemGetPair(int inItemID) => mListGroundItem is [var first, ..] && first.mItemID == inItemID;

    /// <summary>The first item of the type that is still to be brought to the plate.</summary>
    public ItemBehaviour? GetMatchItemOutGround(int nID) => mDicItem.GetValueOrDefault(nID)?.Find(item => item.IsLoose);

    public void removeItem(int itemID)
    {
        if (!mDicItem.Remove(itemID, out var pair))
            return;
        foreach (var item in pair)
        {
            mListGroundItem.Remove(item);
            item.Object.Destroy();
        }

        var cleared = mPairCount - mDicItem.Count;
        if (cleared > CurBathData.mMaxItemPairCount)
        {
            CurBathData.mMaxItemPairCount = cleared;
            SaveGameData(isForce: false);
        }
        if (IsGameSuc())
            restartGame();
    }

    /// <summary>Whether a new board is due. The tutorial has only one: clearing it runs the clock out instead.</summary>
    public bool IsGameSuc()
    {
        if (mDicItem.Count > 0)
            return false;
        if (!FirstGameOver)
            mGameEndCountDown = TutorialEndSeconds;
        return FirstGameOver;
    }

    public void restartGame()
    {
        if (mGameEndCountDown >= 0)
            MsgMgr.Ins.Publish(GameMsg.UPDATE_GAME_RESTART);
    }
}
