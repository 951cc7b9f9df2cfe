namespace Bathhouse;

/// <summary>Titles by stars held, and the ascending thresholds of the radar's five axes.</summary>
public sealed class StatisticsConfigData
{
    public int ID;
    public string[] titlePerStar = [];
    public float[] surpassRatePerStar = [];
    public double[] rate_ridership = [];
    public double[] rate_income = [];
    public double[] rate_worker = [];
    public double[] rate_microGame = [];
    public double[] rate_star = [];
}
