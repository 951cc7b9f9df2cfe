namespace Bathhouse;

/// <summary>One room of an area.</summary>
public sealed class RoomConfigData
{
    public int ID;
    public string beizhu = "";
    public int areaID;

    /// <summary>The room's number within its area.</summary>
    public int grid;

    /// <summary>Stars needed.</summary>
    public int limit;
    public string roomName = "";

    /// <summary>In the order of the room's device places in the scene.</summary>
    public int[] ownDeviceIDs = [];
    public int sort;
    public long buildCost;

    /// <summary>Seconds per service; in the hall, arrivals per minute.</summary>
    public int initServiceTime;

    /// <summary>Devices that start at level 1.</summary>
    public int[] initDeviceID = [];

    /// <summary>Key of the name's format, which takes <see cref="grid"/>.</summary>
    public string areaName = "";
    public string areaDesc = "";
    public string area_Icon = "";

    /// <summary>The <c>eRoomPropertyType</c> figures shown above the room's devices.</summary>
    public int[] propertyType = [];

    /// <summary>The <c>eTaskType</c> that building the room advances.</summary>
    public int taskType;
}
