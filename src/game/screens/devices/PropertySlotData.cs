namespace Bathhouse;

/// <summary>The record behind a <see cref="PropertySlot"/>.</summary>
public sealed class PropertySlotData : UIItemData
{
    public eRoomPropertyType roomPropertyType;
    public double curValue;

    /// <summary>What the next level adds; 0 or less for nothing.</summary>
    public double nextValue;

    /// <summary>A figure of the room, not of the device.</summary>
    public bool bTitle;

    /// <summary>What the selected device's levels change.</summary>
    public ePropertyType propertyType;

    /// <summary>A level-up has just happened.</summary>
    public bool bLvlup;
}
