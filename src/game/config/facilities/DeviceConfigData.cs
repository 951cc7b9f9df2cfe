namespace Bathhouse;

/// <summary>One device place. The rooms of an area share their device ids.</summary>
public sealed class DeviceConfigData
{
    public int deviceID;

    /// <summary>The <c>eTaskType</c> whose tasks count this device.</summary>
    public int taskType;
    public string beizhu = "";
    public string IconName = "";

    /// <summary>First and last level row in bath 1.</summary>
    public int[] lvlConfigIDs_Map01 = [];

    /// <summary>First and last level row in bath 2.</summary>
    public int[] lvlConfigIDs_Map02 = [];

    /// <summary>The room's flag marks the affordable device with the highest priority.</summary>
    public int priority;

    /// <summary>The <c>eRoomPropertyType</c> figures that the device moves.</summary>
    public int[] propertyType = [];
}
