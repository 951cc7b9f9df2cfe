namespace Bathhouse;

// The things that customers leave lying about.
public sealed partial class Bath
{
    const int LastAreaWithLostItems = 3;

    public SceneObject? transLostsPoint;

    /// <summary>Entry n - 1 belongs to the area with id n; each of its children is one spot.</summary>
    public SceneObject[] transLostsArea = [];

    public LostItem? latestItem;

    /// <summary>A random free spot in a built area, or (null, 0).</summary>
    public (SceneObject? Spot, int AreaID) LostsParent()
    {
        List<(SceneObject?, int)> candidates = [];
        foreach (var areaID in Data.CurBathData.dicAreaData.Keys.Where(id => id <= LastAreaWithLostItems))
        {
            var root = transLostsArea[areaID - 1];
            if (root.GetAllInTree<LostItem>().Count >= Tuning.lostAndFoundMax)
                continue;
            foreach (var spot in root.Children.Where(spot => !spot.Children.Any(child => child.IsActive)))
                candidates.Add((spot, areaID));
        }
        return candidates.GetRandomChild();
    }

    public void CreateLost(int lostID, SceneObject parent, int areaID, int nColor, int nTrait, eLostAndFoundType type)
    {
        if (ResMgr.Ins.GetResourceInstantiate($"item_{lostID}", parent, ResouceType.LostAndFound) is not { } model)
            return;

        latestItem = model.GetOrAddComponent<LostItem>();
        latestItem.SetInfo(areaID, lostID, nColor, nTrait, type);
        ResMgr.Ins.GetResourceInstantiate(ConstHandler.ResName_Eff_LostItem, model, ResouceType.PrefabItem);
        MsgMgr.Ins.Publish(GameMsg.Main_lost);
        RedDotMgr.Ins.Notify([eRedDotType.LostAndFound]);
    }

    public void CleanLost(LostItem lost)
    {
        if (latestItem == lost)
            latestItem = null;
        lost.Object.Destroy();
    }

    /// <summary>The last item with that id in the first area that holds one.</summary>
    public LostItem? FindLost(int itemID) =>
        transLostsArea
            .Select(root => root.GetAllInTree<LostItem>().LastOrDefault(item => item.itemID == itemID))
            .FirstOrDefault(item => item is not null);
}
