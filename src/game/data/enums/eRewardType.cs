namespace Bathhouse;

/// <summary>What a reward pays. <see cref="CoinIncome"/> is gold, counted in minutes of the bath's income.</summary>
public enum eRewardType
{
    Coin = 0,
    Diamond = 1,
    CoinIncome = 2,
}
