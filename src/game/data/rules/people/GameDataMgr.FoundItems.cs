namespace Bathhouse;

using Outcome = (eLostAndFoundResult Result, int RewardType, double Amount, int Matches);

// Judging a found item against the notices, and rolling what comes of returning or keeping it.
public sealed partial class GameDataMgr
{
    /// <summary>The first notice for an item of the same type.</summary>
    public (bool, LostData?) FoundThingInPlacard(int lostID)
    {
        var notice = LostItems.Values.FirstOrDefault(item =>
            item.nID / LostIdPerType == lostID / LostIdPerType && item.nCustomerID > 0
        );
        return (notice != null, notice);
    }

    /// <summary>How many of area, type, colour and feature agree with the notice; 0 without one.</summary>
    public int MatchingThings(LostData found, LostData? owner) =>
        owner == null ? 0 : Matches(owner, found.nAreaID, found.type, found.nColor, found.nTrait);

    public int MatchingThings(int nAreaID, int type, int nColorID, int nTraitID, int nLostID) =>
        LostItems.GetValueOrDefault(nLostID) is { nCustomerID: not 0 } notice
            ? Matches(notice, nAreaID, (eLostAndFoundType)type, nColorID, nTraitID)
            : 0;

    /// <summary>Always succeeds for an item that no notice claims, and during the tutorial. Pays nothing yet.</summary>
    public Outcome ReturnThing(LostData found, LostData? owner)
    {
        var matches = MatchingThings(found, owner);
        var row = MatchingRow(matches);
        return matches == 0 || FormGuide.IsInGuide || Succeeds(row.returnSucceed)
            ? Settle(eLostAndFoundResult.returnSucceed, row.returnSucceed, matches)
            : Settle(eLostAndFoundResult.returnFail, row.returnFail, matches);
    }

    /// <summary>Rolls the outcome of keeping the item. Pays nothing yet.</summary>
    public Outcome PrivateThing(LostData found, LostData? owner)
    {
        var matches = MatchingThings(found, owner);
        var row = MatchingRow(matches);
        return Succeeds(row.privateSucceed)
            ? Settle(eLostAndFoundResult.privateSucceed, row.privateSucceed, matches)
            : Settle(eLostAndFoundResult.privateFail, row.privateFail, matches);
    }

    static int Matches(LostData notice, int areaId, eLostAndFoundType type, int color, int trait) =>
        (notice.nAreaID == areaId ? 1 : 0)
        + (notice.type == type ? 1 : 0)
        + (notice.nColor == color ? 1 : 0)
        + (notice.nTrait == trait ? 1 : 0);

    /// <summary>A missing row has no chances and no rewards.</summary>
    /// <param name="terms">Chance, reward type, lowest amount, and the amount that is never reached.</param>
    public (int RewardType, double Amount) RollLostReward(int[] terms)
    {
        if (terms is not [_, var rewardType, var lowest, var highest, ..])
            return ((int)eRewardType.Coin, 0);
        double amount = Rng.Range(lowest, highest);
        // Gold is given in seconds of income, so that it stays worth having as the bath grows.
        if (rewardType == (int)eRewardType.Coin)
            amount *= BathIncomeEachMiniute() / SecondsPerMinute;
        return (rewardType, amount);
    }

    static LostMatchingConfigData MatchingRow(int matches) => Tables.getLostMatchingConfigData(matches) ?? new();

    static bool Succeeds(int[] terms) => terms is [var chance, ..] && RollPercent() < chance;

    Outcome Settle(eLostAndFoundResult result, int[] terms, int matches)
    {
        var (rewardType, amount) = RollLostReward(terms);
        return (result, rewardType, amount, matches);
    }
}
