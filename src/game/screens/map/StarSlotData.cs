namespace Bathhouse;

/// <summary>The record behind a <see cref="StarSlot"/>.</summary>
public sealed class StarSlotData(bool bShow) : UIItemData
{
    public readonly bool bShow = bShow;
}
