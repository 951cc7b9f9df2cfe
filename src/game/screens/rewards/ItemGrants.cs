/*
 * Pays out an item by its type: gold and diamonds go through GetReward, which is asked to fly them
 * as well, while bulbs and frozen raise a skill count and start their own effect. Other types
 * match no case and give nothing.
 */
namespace Bathhouse;

static class ItemGrants
{
    /// <summary>Gives the player an amount of the item, and flies it to its counter.</summary>
    public static void Grant(this eItemType item, double amount)
    {
        var data = Data;
        switch (item)
        {
            case eItemType.Gold:
                data.GetReward(eRewardType.Coin, amount, bShowItemFly: true);
                break;
            case eItemType.Diamond:
                data.GetReward(eRewardType.Diamond, amount, bShowItemFly: true);
                break;
            case eItemType.Bulb:
                // Skills are counted whole, and the cast cuts the fraction off: 2.9 adds 2.
                data.addSkillCount(eGameSkill.gameTip, (int)amount);
                ToolsMgr.ShowGetBulbFlyEff(amount);
                break;
            case eItemType.Frozen:
                data.addSkillCount(eGameSkill.frozen, (int)amount);
                ToolsMgr.ShowGetFrozenFlyEff(amount);
                break;
        }
    }
}
