namespace Bathhouse;

/// <summary>One thing drawn from a drop group.</summary>
public sealed class DropResult
{
    /// <summary>The position of its row in the group.</summary>
    public int ItemIndex;
    public eItemType ItemType;
    public int ItemID;
    public double ItemCount;
    public float dropProp;
    public int DropGroupID = -1;

    /// <summary>Whether both came from the same row.</summary>
    public bool IsEqual(DropResult dropResult) =>
        DropGroupID == dropResult.DropGroupID && ItemIndex == dropResult.ItemIndex;
}
