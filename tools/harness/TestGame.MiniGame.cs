namespace Bathhouse.Tools;

// The sweep-up game, played with the mouse.
public sealed partial class TestGame
{
    const int MaxDragsForPair = 40;

    public MatchSceneBehaviour Board => GameMgr.Ins.mGameMatchScene!;

    public List<ItemBehaviour> BoardItems => [.. Data.mDicItem.Values.SelectMany(pair => pair)];

    public Vector2 PlatePoint => PointOf(Board.mGround);

    /// <summary>Opens the mini-game and fills its counter, as building the SPA and serving guests would.</summary>
    public void FillSweepupCounter()
    {
        Data.UnlockFunc(eFuncUnlock.MicroGame);
        Data.ServiceCustomerCount = Form<FormMain>().SweepupNum();
    }

    /// <summary>Clicks from the main screen's full counter to a dealt board, and lets the props settle.</summary>
    public FormGame EnterMiniGame()
    {
        Click(Form<FormMain>().go_BtnSweepup);
        Click<FormSweepup>("BtnStart");
        return WaitForBoard();
    }

    public FormGame WaitForBoard()
    {
        WaitUntil(() => IsOpen<FormGame>() && !IsVideoPlaying, LoadSeconds);
        Play(1);
        return Form<FormGame>();
    }

    /// <summary>A point where a press takes the item; null while others cover it.</summary>
    public Vector2? GripOn(ItemBehaviour item) => HittingPoint(item.Object);

    /// <summary>Drags an item somewhere, holds it still and lets go. A covered item is not reached: what lies on it goes.</summary>
    public void Carry(ItemBehaviour item, Vector2 to)
    {
        Press(GripOn(item) ?? PointOf(item));
        MoveTo(to, 0.15);
        Play(0.12);
        Release(to);
    }

    /// <summary>
    /// Drags a pair to the plate: that of the item waiting there, else the type given, else any that lies open.
    /// Returns once the pair has gone from the board, or the time is up.
    /// </summary>
    public void PlayPair(int? itemId = null)
    {
        WaitUntil(() => !BoardItems.Exists(item => item.IsResolving));
        var id =
            Data.mListGroundItem.FirstOrDefault()?.mItemID
            ?? itemId
            ?? BoardItems.MaxBy(item => item.Object.Position.Y)?.mItemID
            ?? 0;
        var pair = Data.mDicItem.GetValueOrDefault(id) ?? [];
        for (var drags = 0; !GameMgr.Ins.bMatch3DOver && pair.Find(item => item.IsLoose) is { } loose; drags++)
        {
            if (drags == MaxDragsForPair)
                throw new PlayException($"{loose.Object} cannot be brought to the plate.");
            // A prop that was in the way may have taken the plate; it goes back.
            if (Data.mListGroundItem is [var other] && other.mItemID != id)
                Carry(other, Screen.Size / 2);
            else
                Carry(loose, PlatePoint);
        }
        WaitUntil(() => !pair.Exists(item => item.IsAlive() && item.IsResolving));
    }

    /// <summary>Lets the clock run out, and the result arrive.</summary>
    public FormMatch3DResult WaitForResult()
    {
        WaitUntil(IsOpen<FormMatch3DResult>, Data.mGameEndCountDown + LoadSeconds);
        Settle();
        return Form<FormMatch3DResult>();
    }
}
