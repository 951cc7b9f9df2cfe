namespace Bathhouse.Tests;

/// <summary>The base of the mini-game's tests: a bath with a full counter, whose owner has played before.</summary>
public abstract class SweepRun : IDisposable
{
    protected SweepRun()
    {
        Data.FirstGameOver = true;
        Game.FillSweepupCounter();
    }

    protected static GlobalConfigData Tuning => ConfigDataMgr.GlobalData;
    protected TestGame Game { get; } = TestGame.InBath(diamonds: 0);
    protected GameDataMgr Data => Game.Data;
    protected List<ItemBehaviour> Plate => Data.mListGroundItem;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Enters a game whose boards hold exactly this range of types.</summary>
    protected FormGame EnterWith(int firstId, int lastId)
    {
        Tuning.Match3dDInitID = [firstId, lastId];
        Tuning.ItemPairCount = [lastId - firstId + 1, 0];
        return Game.EnterMiniGame();
    }
}
