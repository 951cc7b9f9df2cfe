namespace Bathhouse;

/// <summary>The suffix of a number that was divided by 1000 <see cref="ID"/> times.</summary>
public sealed class UnitConfigData
{
    public int ID;
    public string unit = "";
}
