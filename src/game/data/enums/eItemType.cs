namespace Bathhouse;

/// <summary>What a drop, the get-item dialog or the prize wheel hands out.</summary>
public enum eItemType
{
    Gold = 0,
    Diamond = 1,
    Bulb = 2,
    Frozen = 3,
}
