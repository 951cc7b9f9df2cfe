namespace Bathhouse;

/// <summary>One level of one device in one bath.</summary>
public sealed class DeviceLvlConfigData
{
    public int ID;
    public string beizhu = "";
    public int deviceID;
    public int level;
    public string prefabName = "";
    public string deviceName = "";
    public string deviceDesc = "";
    public int starLimit;

    /// <summary>An <c>eCostType</c>.</summary>
    public int costType;

    /// <summary>The price of reaching this level.</summary>
    public double lvlupCosts;

    /// <summary>An <c>ePropertyType</c>: what <see cref="propertyIncome"/> means.</summary>
    public int propertyType;
    public double propertyIncome;
    public int exp;

    /// <summary>Where the model stands under its place; empty for the origin.</summary>
    public float[] localPos = [];
}
