/*
 * Holds a lost item's details and hands them, with itself, to the found screen when tapped.
 * SetInfo must come first: it fills the fields, shows the object and starts listening for the tap.
 */
namespace Bathhouse;

/// <summary>A lost thing lying in the bath, waiting to be tapped.</summary>
public sealed class LostItem : DirtyNode
{
    public int itemArea;
    public int itemID;
    public int itemColor;
    public int itemTrait;
    public eLostAndFoundType itemType;

    public void SetInfo(int areaID, int nID, int color, int trait, eLostAndFoundType type)
    {
        (itemArea, itemID, itemColor, itemTrait, itemType) = (areaID, nID, color, trait, type);
        Object.SetActive(true);
        ColliderClick.Listen(Object, OnClick);
    }

    public void OnClick() =>
        FormMgr.Ins.pushPopForm<FormFound>([itemArea, itemID, itemColor, itemTrait, itemType, this]);
}
