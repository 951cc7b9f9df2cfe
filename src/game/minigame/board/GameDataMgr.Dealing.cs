/*
 * Clears the old board, chooses item types, and places two items of each on a jittered grid.
 * startGameByLv runs the steps in order: DrawPairs picks from listItemConfigs, the ids are
 * shuffled, and LayOut calls createItem, which fills mDicItem. The rest of the mini-game reads
 * that dictionary to find partners and to tell when the board is cleared.
 */
namespace Bathhouse;

// Dealing a board of the mini-game.
public sealed partial class GameDataMgr
{
    const int TutorialPairs = 8;

    /// <summary>The items below this one have rules of their own, which the tutorial does not explain.</summary>
    const int FirstPlainItemId = 3;
    const float GridShiftZ = 2;
    const int LowestDrop = 2;
    const int HighestDrop = 4;
    const int FullTurn = 360;
    static readonly Vector2 TutorialSpacing = new(6, 7);
    static readonly Vector2 GridToBox = new(0.25f, 0.125f);

    /// <summary>Deals a new board.</summary>
    /// <param name="bFirst">The first board of a game, which starts without a combo.</param>
    public void startGameByLv(bool bFirst)
    {
        if (bFirst)
            (mComboRate, mComboLast, mStarCount) = (1, 0, 0);
        // The items are reached through the dictionary, so they must be destroyed before it is
        // cleared.
        foreach (var item in mDicItem.Values.SelectMany(pair => pair))
            item.Object.Destroy();
        mDicItem.Clear();
        mListGroundItem.Clear();
        mFreezeCountDown = 0;

        var isTutorial = bFirst && !FirstGameOver;
        var wanted = isTutorial ? TutorialPairs : Rng.Range(Tuning.ItemPairCount[0], Tuning.ItemPairCount[1]);
        var ids = DrawPairs(wanted, isTutorial);
        // Counted from the ids drawn, since fewer pairs than wanted may come back; removeItem
        // subtracts the types left from this to get the pairs cleared.
        mPairCount = ids.Count / 2;
        LayOut(ToolsMgr.Shuffle2(ids), isTutorial ? TutorialSpacing : new(Tuning.ItemDeltaX, Tuning.ItemDeltaZ));
    }

    /// <summary>The fixed range of props, and a miniature of every model that a device of this bath has worn.</summary>
    public List<ItemConfigData> listItemConfigs()
    {
        var shown = Tables.getAllItemConfigData().FindAll(row => row.canShow == 1);
        var always = shown.Where(row =>
            row.ItemID >= Tuning.Match3dDInitID[0] && row.ItemID <= Tuning.Match3dDInitID[1]
        );
        // A model without a shown row yields null, which OfType drops; Union then keeps a row
        // found in both sets once.
        var earned = ModelsReached()
            .Select(model => shown.Find(row => row.ModelName == model))
            .OfType<ItemConfigData>();
        return [.. always.Union(earned)];
    }

    public void createItem(ItemConfigData inItemConfig, SceneObject itemRoot, float inPosX, float inPosZ)
    {
        var id = inItemConfig.ItemID;
        // A model that can't be instantiated leaves its cell empty and its type out of mDicItem.
        if (
            ResMgr.Ins.GetResourceInstantiate(inItemConfig.ModelName, itemRoot, ResouceType.Match3DItemDevice)
            is not { } obj
        )
            return;
        obj.LocalPosition = new(inPosX * GridToBox.X, Rng.Range(LowestDrop, HighestDrop + 1), inPosZ * GridToBox.Y);
        obj.LocalEuler = new(Rng.Range(0, FullTurn), Rng.Range(0, FullTurn), Rng.Range(0, FullTurn));
        var item = obj.Add(new ItemBehaviour { mItemID = id });
        // The first of a pair creates the list and the second joins it.
        mDicItem.TryAdd(id, []);
        mDicItem[id].Add(item);
        // The first guide item offers itself to the plate. Once it is listed there the count is no
        // longer zero, so its twin stays on the board.
        if (!FirstGameOver && id == ConstHandler.Int_GuideMatchItemID && mListGroundItem.Count == 0)
            item.doHintGround();
    }

    /// <summary>
    /// Relies on a device's level ids being consecutive: first id 101 and current id 103 give 101,
    /// 102 and 103. Max stops a negative count, on which Range would throw.
    /// </summary>
    IEnumerable<string> ModelsReached() =>
        from area in CurBathData.dicAreaData
        from room in area.Value.dicRoomData
        from device in room.Value.dictDeviceData.Keys
        let current = GetDeviceCurLvlConfig(area.Key, room.Key, device)
        where current is not null
        let firstId = GetDeviceTargetLvlConfig(device, 1)!.ID
        from id in Enumerable.Range(firstId, Math.Max(0, current.ID - firstId + 1))
        let model = Tables.getDeviceLvlConfigData(id)?.prefabName
        where !string.IsNullOrEmpty(model)
        select model;

    /// <summary>Each chosen type twice, side by side; fewer pairs than wanted when the types run out.</summary>
    List<int> DrawPairs(int wanted, bool isTutorial)
    {
        var types = listItemConfigs().ConvertAll(row => row.ItemID);
        List<int> ids = [];
        if (isTutorial)
        {
            // The guide type leaves the draw because its pair is added by hand; otherwise it could
            // be dealt twice.
            types.RemoveAll(id => id is < FirstPlainItemId or ConstHandler.Int_GuideMatchItemID);
            ids.AddRange(ConstHandler.Int_GuideMatchItemID, ConstHandler.Int_GuideMatchItemID);
        }
        while (ids.Count < 2 * wanted && types.Count > 0)
        {
            var id = types.GetRandomChild();
            // Drawing without replacement keeps each type to one pair, as removeItem takes a whole
            // type at once.
            types.Remove(id);
            ids.AddRange(id, id);
        }
        return ids;
    }

    void LayOut(List<int> ids, Vector2 spacing)
    {
        var (perRow, jitter) = (Tuning.ItemRowCount, Tuning.posRandom);
        // Centres the grid on zero: 4 per row at spacing 6 starts at -9 and gives -9, -3, 3 and 9.
        // Item 5 then falls in column 1 of row 1.
        var first = -spacing * new Vector2(perRow - 1, Tuning.ItemLineCount - 1) / 2;
        for (var i = 0; i < ids.Count; i++)
        {
            if (Tables.getItemConfigData(ids[i]) is not { } row)
                continue;
            var x = first.X + spacing.X * (i % perRow) + Rng.Range(-jitter, jitter);
            var z = first.Y + spacing.Y * (i / perRow) + Rng.Range(-jitter, jitter) + GridShiftZ;
            createItem(row, GameMgr.Ins.mGameMatchScene!.transParent, x, z);
        }
    }
}
