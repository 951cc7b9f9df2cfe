namespace Bathhouse;

/// <summary>A lost item. One with an owner is also that owner's notice on the board.</summary>
[Serializable]
public class LostData(int nID, int nAreaID, int nColor, int nTrait, int nOtherAreaID, eLostAndFoundType type)
{
    /// <summary>Type × 10000 + colour × 1000 + feature.</summary>
    public int nID = nID;
    public eLostAndFoundType type = type;
    public int nAreaID = nAreaID;
    public int nColor = nColor;
    public int nTrait = nTrait;

    /// <summary>Another area that the owner says they visited, or 0.</summary>
    public int nOtherAreaID = nOtherAreaID;

    /// <summary>The owner's customer row, or 0.</summary>
    public int nCustomerID;

    /// <summary>The trait row that holds the text of the owner's notice, or 0.</summary>
    public int nInfoID;
}
