/*
 * Init keeps the values that FormFound takes and starts a two-second timer that recycles the
 * marker; a click ends that wait early and opens the form.
 */
namespace Bathhouse;

/// <summary>The marker that the notice board's finder puts over a lost item.</summary>
public sealed class HUDLostItemTip : BaseHUDItem
{
    const float Seconds = 2;

    public LostItem lostItem = null!;
    public int itemArea;
    public int itemID;
    public int itemColor;
    public int itemTrait;
    public int itemType;

    public void Init(LostItem item, int area, int id, int color, int trait, int type)
    {
        (lostItem, itemArea, itemID, itemColor, itemTrait, itemType) = (item, area, id, color, trait, type);
        TimerMgr.Ins.CreateTimer(eTimerName.LostItemTip, Seconds, Recycle, false);
    }

    public void OnClick()
    {
        // Stopped first, or it would recycle the marker again after the click already had.
        TimerMgr.Ins.DestroyTimer(eTimerName.LostItemTip);
        Recycle();
        // The fields are read after Recycle, which must therefore leave them intact.
        FormMgr.Ins.pushPopForm<FormFound>([
            itemArea,
            itemID,
            itemColor,
            itemTrait,
            (eLostAndFoundType)itemType,
            lostItem,
        ]);
    }
}
