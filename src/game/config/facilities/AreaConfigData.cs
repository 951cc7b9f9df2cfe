namespace Bathhouse;

/// <summary>One of the six areas; both baths share the row.</summary>
public sealed class AreaConfigData
{
    public int ID;
    public string beizhu = "";

    /// <summary>An <c>eAreaType</c>.</summary>
    public int areaType;
    public string prefabName = "";

    /// <summary>In the order in which the rooms stand in the scene.</summary>
    public int[] ownRoomID = [];

    /// <summary>Stars needed; 0 builds the area with the bath.</summary>
    public int limit;
    public long buildCost;
    public string areaName = "";
    public string areaDesc = "";
    public string area_Icon = "";

    /// <summary>Rooms that come free with the area.</summary>
    public int[] initRoomIDs = [];

    /// <summary>The hall device whose value is the length of this area's queue.</summary>
    public int queueDeviceID;

    /// <summary>The queue's <c>eRoomPropertyType</c>.</summary>
    public int propertyType;
}
