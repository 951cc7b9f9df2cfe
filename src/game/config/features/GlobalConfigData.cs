namespace Bathhouse;

/// <summary>The one row of game-wide tuning values. A range leaves out its end unless it says otherwise.</summary>
public sealed class GlobalConfigData
{
    public int adCommonCD;

    /// <summary>Video spins a day.</summary>
    public int turnTableLimit;

    /// <summary>Seconds of strolling after a service.</summary>
    public int customerPatrolTime;
    public int jobRefreshHour;

    /// <summary>Refreshes per cycle bought with diamonds, then with videos.</summary>
    public int[] jobRefreshTime = [];
    public int jobRefreshCost;
    public int[] techniciandialogIDs_idle = [];
    public int[] techniciandialogIDs_working = [];

    /// <summary>Minutes.</summary>
    public int lostAndFoundInterval;
    public int lostAndFoundMax;

    /// <summary>Below this many items, a new one is likelier to have an owner.</summary>
    public int lostAndFoundMin;

    /// <summary>Seconds between items made for a player who can afford nothing.</summary>
    public int LostAndFoundCD;

    /// <summary>Every so many uses, a device wears out with this chance.</summary>
    public float[] deviceBrokenParam = [];

    /// <summary>The queue devices of the wash, SPA, game and dining areas.</summary>
    public int[] QueueID = [];

    /// <summary>Range of diamonds.</summary>
    public int[] pleadAdsReward = [];
    public int moodLimit;

    /// <summary>Percent.</summary>
    public int dimissionProbability;
    public int stayValue;
    public int[] workerMoodMinus = [];
    public int[] workerMoodAdd = [];

    /// <summary>Guests being served that it takes to please a glass heart.</summary>
    public int glassHeart;
    public int[][] Match3DReward = [];

    /// <summary>Per segment of the result bar: multiplier, width.</summary>
    public int[][] Match3DMultiply = [];
    public int gameTime;
    public float comboLastTime;
    public float releaseForceProp;
    public float followMovePropXZ;
    public float followMovePropY;

    /// <summary>Points per score star, seconds per time star, star factor of item 1.</summary>
    public int[] addBase = [];

    /// <summary>Starting uses, cool-down seconds.</summary>
    public int[] gameTipTimes = [];

    /// <summary>Starting uses, seconds frozen, cool-down seconds.</summary>
    public int[] frozenTimes = [];

    /// <summary>Range of pairs on a board.</summary>
    public int[] ItemPairCount = [];

    /// <summary>Grid rows, along z.</summary>
    public int ItemLineCount;

    /// <summary>Items per row, along x.</summary>
    public int ItemRowCount;
    public float ItemDeltaX;
    public float ItemDeltaZ;
    public float posRandom;

    /// <summary>Guests to serve for one sweep-up game, by stars held.</summary>
    public int[] sweepupCustomerNum = [];

    /// <summary>Minutes; also the wait for a free spin.</summary>
    public int tipIncomeCD;
    public float tipIncomeValue;

    /// <summary>Minutes.</summary>
    public int tipIncomeMax;

    /// <summary>First and last prop that every board may use.</summary>
    public int[] Match3dDInitID = [];
    public float workerMoveSpeed;

    /// <summary>Minutes away before offline income is offered.</summary>
    public int outlineInit;

    /// <summary>Most minutes away that are paid.</summary>
    public int outlineMax;

    /// <summary>Share of the usual income paid while away.</summary>
    public float outlineValue;
    public int gameInitValue;
    public string[] mapTips = [];
    public string[] gameTips = [];
    public int[] getExpByVideo = [];

    /// <summary>Per offer: diamonds, claims a day, videos needed (-1 is free), cool-down minutes.</summary>
    public int[][] getDiamondsByVideo = [];

    /// <summary>Per offer: diamonds, minutes of income.</summary>
    public double[][] getCoinByDiamonds = [];
}
