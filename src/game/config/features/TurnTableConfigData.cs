namespace Bathhouse;

/// <summary>One sector of the prize wheel, in row order.</summary>
public sealed class TurnTableConfigData
{
    public int ID;

    /// <summary>An <c>eItemType</c>.</summary>
    public int rewardType;

    /// <summary>For gold, minutes of income.</summary>
    public int rewardCount;
    public string iconName = "";
    public float iconScale;
}
