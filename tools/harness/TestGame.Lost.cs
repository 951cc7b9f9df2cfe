namespace Bathhouse.Tools;

// Leaving things about the bath, in place of waiting for a guest to.
public sealed partial class TestGame
{
    /// <param name="id">Type × 10000 + colour × 1000 + feature.</param>
    /// <param name="owner">The customer who posts a notice for it, or 0.</param>
    public LostItem Lose(int id, int owner = 0)
    {
        var (spot, area) = Bath.LostsParent();
        var entry = new LostData(id, area, id / 1000 % 10, id % 1000, 0, (eLostAndFoundType)(id / 10000));
        if (owner > 0)
            (entry.nCustomerID, entry.nInfoID) = (owner, ConfigDataMgr.Ins.getCustomerConfigData(owner)!.infoDesc[0]);
        Data.OwnerLostProperty()[id] = entry;
        Bath.CreateLost(
            id,
            spot ?? throw new PlayException("No spot is free."),
            area,
            entry.nColor,
            entry.nTrait,
            entry.type
        );
        return Bath.latestItem!;
    }

    /// <summary>Looks at a lost item, taps it and lets its dialog arrive.</summary>
    public FormFound PickUp(LostItem item)
    {
        LookAt(item);
        Click(item);
        Settle();
        return Form<FormFound>();
    }

    /// <summary>Fixes how returning or keeping an item with a notice turns out.</summary>
    public void RigLostOutcomes(bool succeed)
    {
        foreach (var row in ConfigDataMgr.Ins.getAllLostMatchingConfigData().Where(row => row.ID > 0))
            row.returnSucceed[0] = row.privateSucceed[0] = succeed ? 100 : 0;
    }
}
