/*
 * Pairs an account level with the experience its level-up costs.
 */
namespace Bathhouse;

/// <summary>One account level.</summary>
public sealed class AccountLvlConfigData
{
    public int ID;
    public int lvl;
    public double lvlupCostExp;
}
