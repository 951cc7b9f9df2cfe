namespace Bathhouse;

/// <summary>An owner's notice, as it stood when the board was drawn.</summary>
public sealed class LostAndFoundSlotData(LostData notice) : UIItemDataFancy
{
    public readonly int nID = notice.nID;
    public readonly int nCustomerID = notice.nCustomerID;
    public readonly int nAreaID = notice.nAreaID;
    public readonly int nColor = notice.nColor;
    public readonly int nTrait = notice.nTrait;
    public readonly int nOtherAreaID = notice.nOtherAreaID;
    public readonly eLostAndFoundType type = notice.type;
}
