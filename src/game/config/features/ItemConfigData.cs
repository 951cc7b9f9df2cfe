namespace Bathhouse;

/// <summary>One prop of the sweep-up game.</summary>
public sealed class ItemConfigData
{
    public int ItemID;
    public string ModelName = "";

    /// <summary>0 gives score; anything else gives time.</summary>
    public int addType;
    public int canShow;
}
