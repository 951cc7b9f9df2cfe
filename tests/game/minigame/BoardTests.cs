/*
 * Pins down the rules of the mini-game's board: which props are dealt, how one is held, thrown and
 * laid on the plate, and how a matching pair resolves and pays. The base class opens a bath with a
 * full counter and an experienced owner. Settings that shape the deal are changed before the game
 * is entered, because entering deals the first board. After that, the tests move props by pointer
 * and let physics run before looking at the plate, the score or the clock.
 */
namespace Bathhouse.Tests;

public sealed class BoardTests : SweepRun
{
    /// <summary>
    /// A screen point clear of the plate; a prop carried here leaves it.
    /// </summary>
    static readonly Vector2 OpenFloor = new(540, 1400);

    [Fact]
    public void The_first_game_has_one_board_of_plain_props_with_a_duck_on_the_plate()
    {
        // The base constructor marks the first game as played, so this must be undone before
        // entering.
        Data.FirstGameOver = false;
        Game.EnterMiniGame();
        Assert.Equal(8, Data.mDicItem.Count);
        // Ids 1 and 2 bring extra points or time, and the first game does without them.
        Assert.All(Data.mDicItem.Keys, id => Assert.True(id >= 3));
        var duck = Assert.Single(Plate);
        Assert.Equal(18, duck.mItemID);
        // The match for a prop on the plate is its twin still lying outside, never the prop
        // itself.
        Assert.Same(Data.mDicItem[18].Single(item => item != duck), Data.GetMatchItemOutGround(18));

        // Clearing the only board ends this game at once instead of dealing another.
        while (Data.mDicItem.Count > 0)
            Game.PlayPair();
        Game.WaitUntil(Game.IsOpen<FormMatch3DResult>, seconds: 6);
        Assert.Empty(Data.mDicItem);
        Assert.True(Data.FirstGameOver);
        Assert.Equal(8, Data.CurBathData.mMaxItemPairCount);
    }

    [Fact]
    public void A_board_deals_fewer_pairs_when_types_are_short_and_miniatures_come_with_the_devices()
    {
        (Tuning.Match3dDInitID, Tuning.ItemPairCount) = ([3, 5], [10, 11]);
        Game.EnterMiniGame();
        Assert.Equal([3, 4, 5], Data.mDicItem.Keys.Order());
        // A type is dealt as one pair, so the ids 3 to 5 yield three pairs and six props, although
        // ten pairs are asked for.
        Assert.Equal((3, 6), (Data.mPairCount, Game.BoardItems.Count));

        // Owning all devices adds ids 25 to 28 to the choice, outside the configured range of 3 to
        // 5.
        Data.GiveEverything();
        Assert.Equal([3, 4, 5, 25, 26, 27, 28], Data.listItemConfigs().Select(row => row.ItemID).Order());
    }

    [Fact]
    public void A_wrong_item_is_flung_back_and_the_waiting_one_can_be_taken_off()
    {
        EnterWith(3, 5);
        var (first, wrong) = (Data.mDicItem[3][0], Data.mDicItem[4][0]);
        Game.Carry(first, Game.PlatePoint);
        Game.Carry(wrong, Game.PlatePoint);
        Game.Play(1.5);
        Assert.Equal([first], Plate);
        Assert.Contains("wrong_item", Game.Sounds);
        Assert.True(wrong.Object.LocalPosition.Z > -2);

        Game.Carry(first, OpenFloor);
        Assert.Empty(Plate);
        // The same prop is accepted now that the plate is empty: refusal depends on what is
        // waiting there.
        Game.Carry(wrong, Game.PlatePoint);
        Assert.Equal([wrong], Plate);
    }

    [Fact]
    public void A_held_item_stays_under_the_pointer_flies_on_when_thrown_and_keeps_its_size()
    {
        EnterWith(3, 3);
        var item = Game.BoardItems[0];
        // Repeated grabs come first, so that a scale change left behind by one of them would add
        // up and fail the size check below.
        for (var clicks = 0; clicks < 5; clicks++)
            Game.ClickAt(Game.PointOf(item));
        Game.Press(Game.PointOf(item));
        Game.MoveTo(new(200, 1400));
        Game.Play(0.3);
        Assert.True(Vector2.Distance(Game.Board.mSelf.WorldToScreen(item.Object.Position).XY(), Pointer.Position) < 2);

        Game.MoveTo(new(400, 1400), seconds: 0.1);
        Game.Release(Pointer.Position);
        var releasedAt = item.Object.Position.X;
        Game.Play(0.3);
        Assert.True(item.Object.Position.X > releasedAt + 3);
        Assert.Equal(item.scale, item.Object.LocalScale);

        // A target outside the board is brought back within reach: x is cut from 6 to 4 and y
        // raised from 0 to 4.
        Assert.Equal(new(4, 4, -9), Game.Board.getItemTargetInfo(new(6, 0, 381)));
    }

    [Fact]
    public void An_item_that_falls_on_the_plate_is_taken()
    {
        EnterWith(3, 4);
        var item = Game.BoardItems[0];
        // Placed 4 above the plate and let go without a pointer, so falling alone must count as
        // laying it down.
        item.Object.Position = Game.Board.mGround.Position + new Vector3(0, 4, 0);
        Game.Play(1);
        Assert.Equal([item], Plate);
    }

    [Fact]
    public void A_resolving_pair_cannot_be_grabbed_and_a_hint_waits_for_the_next()
    {
        EnterWith(3, 5);
        var scores = new List<int>();
        MsgMgr.Ins.Subscribe<int>(GameMsg.DO_GAME_SCORE, scores.Add);
        var pair = Data.mDicItem.Values.First();
        pair.ForEach(item => Game.Carry(item, Game.PlatePoint));
        // The pair on the plate is still resolving, so the hint must play a different one
        // afterwards. That second match scores 2 because the combo has risen, and one of three
        // types is left.
        Data.useSkill_Help();
        // Nothing else in the loop lets time pass, so it ends only because pressing and releasing
        // move the game on.
        while (pair[0].IsAlive())
        {
            Game.Press(Game.PointOf(pair[0]));
            Assert.DoesNotContain(Game.Board.mCatchItem, pair);
            Game.Release(Pointer.Position);
        }
        Game.Play(2);
        Assert.Equal([1, 2], scores);
        Assert.Single(Data.mDicItem);
        Assert.Empty(Plate);
    }

    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(2, 0, 2)]
    [InlineData(3, 1, 0)]
    public void Gems_score_double_and_hourglasses_buy_time(int itemId, int points, int seconds)
    {
        EnterWith(1, 3);
        // A running freeze holds the clock still, so the only change in it is the time the pair
        // buys. This is the first pair, so no combo multiplies its points.
        Data.mFreezeCountDown = 100;
        var (score, clock) = (Data.nCurScore, Data.mGameEndCountDown);
        Game.PlayPair(itemId);
        Game.Play(1.5);
        Assert.Equal((score + points, clock + seconds), (Data.nCurScore, Data.mGameEndCountDown));
    }
}
