namespace Bathhouse;

/// <summary>One weighted row of a loot group.</summary>
public sealed class DropGroupConfigData
{
    public int dropIndex;
    public int dropGroupID;

    /// <summary>An <c>eItemType</c>.</summary>
    public int dropType;

    /// <summary>The thing's id, then its count or the range of its count.</summary>
    public long[] drops = [];
    public int weight;

    /// <summary>The number of draws, or its range.</summary>
    public int[] dropCount = [];
    public int allowRepeat;
    public string beizhu = "";
}
