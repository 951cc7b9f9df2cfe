namespace Bathhouse;

// Making lost items: on a timer, as a rescue for a player who can afford nothing, and for the tutorial.
public sealed partial class GameDataMgr
{
    const int LostIdPerType = 10000;
    const int LostIdPerColor = 1000;
    const int OwnerChanceWhenFew = 50;
    const int OwnerChanceWhenMany = 20;
    const int LastServiceAreaId = 4;

    static readonly (LostLook Look, int Owner)[] tutorialItems =
    [
        (new(eLostAndFoundType.Ring, Color: 1, Trait: 101), 21),
        (new(eLostAndFoundType.Backbag, Color: 4, Trait: 106), 22),
        (new(eLostAndFoundType.Cellphone, Color: 5, Trait: 103), 27),
    ];

    public DateTime LostFound_RefreshTime
    {
        get =>
            TimedWait.Clamp(
                ref CurBathData.dtLostFound_RefreshTime,
                TimeSpan.FromMinutes(Tuning.lostAndFoundInterval),
                Now
            );
        set => CurBathData.dtLostFound_RefreshTime = value;
    }

    Dictionary<int, LostData> LostItems => CurBathData.dicOwnerLostProperty;

    /// <summary>Every lost item of the bath, with or without an owner.</summary>
    public Dictionary<int, LostData> OwnerLostProperty() => LostItems;

    /// <param name="bForceCreateAItem">Makes the tutorial's next item now.</param>
    public void UpdateLostProperty(bool bForceCreateAItem)
    {
        if (!IsFuncUnlock(eFuncUnlock.LostAndFound))
            return;
        var now = Now;
        if (bForceCreateAItem || GameMgr.Ins.dtLostAndFoundCD < now && Gold < MinCost())
        {
            GameMgr.Ins.dtLostAndFoundCD = now.AddSeconds(Tuning.LostAndFoundCD);
            if (TryLoseItem(withOwner: true, bForceCreateAItem))
                LostFound_RefreshTime = now.AddMinutes(Tuning.lostAndFoundInterval);
        }
        else if (LostFound_RefreshTime < now)
        {
            LostFound_RefreshTime = now.AddMinutes(Tuning.lostAndFoundInterval);
            var ownerChance = LostItems.Count < Tuning.lostAndFoundMin ? OwnerChanceWhenFew : OwnerChanceWhenMany;
            if (LostItems.Count < Tuning.lostAndFoundMax)
                TryLoseItem(withOwner: RollPercent() < ownerChance, forTutorial: false);
        }
    }

    /// <summary>
    /// Draws an item, its owner (or 0) and a free spot; no item when there is no spot or no draw fits. A type has at
    /// most one owned item, a customer owns at most one, and two of a type differ in both colour and feature.
    /// </summary>
    /// <param name="bInBulletin">The item should have an owner, whose notice goes on the board.</param>
    public (LostData?, int, SceneObject?) LostItemData(bool bInBulletin, bool bForceCreateAItem)
    {
        if (LoadedBath?.LostsParent() is not ({ } spot, var areaId))
            return default;
        var otherAreaId = CurBathData
            .dicAreaData.Keys.Where(id => id <= LastServiceAreaId && id != areaId)
            .ToList()
            .GetRandomChild();

        if (bForceCreateAItem)
            foreach (var (look, owner) in tutorialItems)
                if (!LostItems.ContainsKey(look.Id))
                    return (Item(look), owner, spot);

        var rows = Tables.getAllLostAndFoundConfigData();
        for (var attempt = 0; attempt <= rows.Count && rows.GetRandomChild() is { } row; attempt++)
        {
            var look = new LostLook(
                (eLostAndFoundType)row.type,
                row.color.GetRandomChild(),
                row.trait.GetRandomChild()
            );
            if (
                !LostItems.Values.Any(item =>
                    item.type == look.Type && (bInBulletin || item.nColor == look.Color || item.nTrait == look.Trait)
                )
            )
                return (Item(look), bInBulletin ? DrawOwner(look.Type) : 0, spot);
        }
        return default;

        LostData Item(LostLook look) => new(look.Id, areaId, look.Color, look.Trait, otherAreaId, look.Type);
    }

    /// <summary>Forgets an item that has been settled.</summary>
    public void CleanOwnerLostProperty(int itemID)
    {
        if (LostItems.ContainsKey(itemID))
            CancelAddLost(itemID);
    }

    public void CancelAddLost(int itemID)
    {
        LostItems.RemoveKeepingOrder(itemID);
        RedDotMgr.Ins.Notify([eRedDotType.LostAndFound]);
    }

    bool TryLoseItem(bool withOwner, bool forTutorial)
    {
        if (LostItemData(withOwner, forTutorial) is not ({ } item, var owner, { } spot))
            return false;
        item.nCustomerID = owner;
        if (owner > 0)
            item.nInfoID = Tables.getCustomerConfigData(owner)?.infoDesc.GetRandomChild() ?? 0;
        LostItems[item.nID] = item;
        LoadedBath!.CreateLost(item.nID, spot, item.nAreaID, item.nColor, item.nTrait, item.type);
        return true;
    }

    int DrawOwner(eLostAndFoundType type) =>
        Tables
            .getAllCustomerConfigData()
            .FindAll(row =>
                row.lostfoundIDs.Contains((int)type) && LostItems.Values.All(item => item.nCustomerID != row.ID)
            )
            .GetRandomChild()
            ?.ID
        ?? 0;

    readonly record struct LostLook(eLostAndFoundType Type, int Color, int Trait)
    {
        public int Id => (int)Type * LostIdPerType + Color * LostIdPerColor + Trait;
    }
}
