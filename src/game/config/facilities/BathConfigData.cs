namespace Bathhouse;

/// <summary>One bath: a map with a scene, money and stars of its own.</summary>
public sealed class BathConfigData
{
    public int ID;
    public string beizhu = "";
    public string sceneName = "";
    public string bathIcon = "";
    public string bathSwitchIcon = "";
    public string name = "";
    public string bathDesc = "";
    public int starCount;

    /// <summary>Stars that the current bath needs before this one opens.</summary>
    public int unlockStar;

    /// <summary>Experience for the next star, by stars held.</summary>
    public double[] exp = [];
    public int[] ownAreaIDs = [];
    public double costValue;
}
