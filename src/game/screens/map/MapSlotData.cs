namespace Bathhouse;

/// <summary>The record behind a <see cref="MapSlot"/>.</summary>
public sealed class MapSlotData(int nID) : UIItemData
{
    /// <summary>The id of the closing row, which stands for no bath.</summary>
    public const int StillToCome = 0;

    public readonly int nID = nID;
}
