namespace Bathhouse;

/// <summary>The record behind a <see cref="DeviceSlot"/>.</summary>
public sealed class DeviceSlotData : UIItemData
{
    public int nDeviceID;
    public int nRoomID;
    public int nAreaID;
    public bool bSelected;
    public required DeviceData deviceData;
    public DeviceConfigData? deviceConfig;
}
