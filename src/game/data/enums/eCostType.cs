namespace Bathhouse;

/// <summary>The currency of a price.</summary>
public enum eCostType
{
    Coin = 0,
    Diamond = 1,
}
