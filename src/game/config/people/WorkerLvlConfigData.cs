namespace Bathhouse;

/// <summary>One level of a worker.</summary>
public sealed class WorkerLvlConfigData
{
    public int ID;
    public string beizhu = "";
    public int level;

    /// <summary>The price of leaving this level for the next.</summary>
    public double lvlupCosts;
}
